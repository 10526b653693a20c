/*
 * Advances the skin offer by one victory each time the component is enabled. SetVariables sets how
 * many victories the offer needs and must run before that, as Share divides by this number.
 * OnEnable saves the new count and animates from the old share to the new one. OnUncovered then
 * reactivates the parent panel and, at the full count, shows the offer and starts a new round.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>Uncovers the skin on offer by one step. Switching it on counts a victory, and the last step makes the offer.</summary>
public sealed class SkinProgress : Component
{
    public required Image skinPreview;
    public required Image skinCover;
    public required Image progressFill;
    public required Label fillRateText;
    public float fillDuration = 0.5f;

    private int _numberOfLevelToGetSkin = 1;
    private string _currentSelectedSkinName = "";

    private static GameData.VictoryData Victory => GameManager.Instance.data.victory;

    private float Share => Victory.levelPassCount / (float)_numberOfLevelToGetSkin;

    public void SetSkinPreview(Sprite? avatar)
    {
        skinPreview.Sprite = avatar;
        skinCover.Sprite = avatar;
    }

    public void SetVariables(string name)
    {
        _currentSelectedSkinName = name;
        // Later offers take longer: 2 victories for the first, 3 for the second, 4 for the third
        // to sixth and 5 after that.
        _numberOfLevelToGetSkin = Victory.offerCount switch
        {
            0 => 2,
            1 => 3,
            <= 5 => 4,
            _ => 5,
        };
    }

    protected override void OnEnable()
    {
        float before = Share;
        ShowShare(before);
        // The old share is read before this step, as the tween's start. With 2 victories needed,
        // the first one runs from 0% to 50%.
        Victory.levelPassCount = Counts.Add(Victory.levelPassCount, 1);
        Database.SaveData();
        Tween.Value(this, before, Share, fillDuration, ShowShare).Then(OnUncovered);
    }

    protected override void OnDisable()
    {
        this.KillTweens();
    }

    private void ShowShare(float share)
    {
        skinCover.Fill = 1 - share;
        progressFill.Fill = share;
        // The clamp keeps the text at 100% if the count exceeds the need.
        fillRateText.Set($"{Maths.RoundToInt(Maths.Clamp01(share) * 100)}%");
    }

    private void OnUncovered()
    {
        Node.GetInParent<UIPanel>()?.SetActiveScreen(true);
        if (Victory.levelPassCount < _numberOfLevelToGetSkin)
        {
            return;
        }

        PopupOfferItem.Show(_currentSelectedSkinName);
        Victory.receivedPreviousSkin = true;
        Victory.levelPassCount = 0;
        Victory.offerCount = Counts.Add(Victory.offerCount, 1);
        Database.SaveData();
    }
}
