/*
 * Draws the potions drunk against those needed as a label and a fill from 0 to 1. SetFillAmount
 * sets the fill at once and UpdateProgress animates it; both first kill the tween kept in _fill,
 * since a tween still running would write over the new value.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The potion panel's bar of potions drunk against potions needed.</summary>
public sealed class PoisonProgress : QVBehaviour
{
    public required Node progress;
    public required Label poisonProgressText;
    public required Image poisonProgress;
    public float fillDuration = 0.75f;
    public Label? potionNumberText;

    private Tween? _fill;

    public void SetProgressText(int did, int need) => poisonProgressText.Text = $"{did}/{need}";

    /// <summary>
    /// Starts from the fill now on show, so a drink that comes in mid-animation carries on from
    /// there without a jump.
    /// </summary>
    public void UpdateProgress(float newVal, Action? callback) => UpdateProgress(poisonProgress.Fill, newVal, callback);

    public void UpdateProgress(float oldVal, float newVal, Action? callback)
    {
        _fill?.Kill();
        poisonProgress.Fill = oldVal;
        _fill = poisonProgress.TweenFill(newVal, fillDuration).Then(callback);
    }

    public void SetFillAmount(float fill)
    {
        _fill?.Kill();
        poisonProgress.Fill = fill;
    }

    public void ToggleProgess(bool on) => progress.SetActive(on);

    public void MakeBarMoveIn() => progress.Get<UIMoveOutEffect>()?.MoveIn();

    public void MakeBarMoveOut() => progress.Get<UIMoveOutEffect>()?.MoveOut();

    protected override void OnCreate() => EventGlobalManager.Existing?.OnPotionNumberChange.Add(OnPotionNumberChange);

    protected override void OnDestroy() => EventGlobalManager.Existing?.OnPotionNumberChange.Remove(OnPotionNumberChange);

    private void OnPotionNumberChange()
    {
    }
}
