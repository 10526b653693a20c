/*
 * Collects a star rating and acts on it when the player confirms. Opening it preselects full
 * marks, a click on a star moves the choice through SetStar, and OnConfirmRate reads that choice
 * to open the store page or show a toast. Confirming and cancelling both pass through Close, which
 * records the first closing in the user data.
 */
namespace Vantorrow.Game.UI;

/// <summary>Asks for a rating. Full marks lead to the store page; anything less earns a thank-you.</summary>
public sealed class PopupRate : UIPanel
{
    public const int FullMarks = 5;

    public required Image[] imgStar;

    /// <summary>A chosen star, then an unchosen one.</summary>
    public required Sprite[] sprStar;

    private int _starCount = FullMarks;

    public static void Show() => Open<PopupRate>(UiPanelType.PopupRate).OnAppear();

    public override UiPanelType GetId() => UiPanelType.PopupRate;

    public override void OnAppear()
    {
        base.OnAppear();
        SetStar(FullMarks);
    }

    /// <param name="index">The star's position from 0, but <see cref="FullMarks"/> for the last.</param>
    public void OnClickRate(int index)
    {
        AudioAssistant.Shot(TypeSound.Button);
        QVVibrate.Haptic(QvHapticTypes.SoftImpact);
        SetStar(index);
    }

    public void OnConfirmRate()
    {
        AudioAssistant.Shot(TypeSound.Button);
        QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        Close();
        // An earlier full rating stays: a later, lower score leaves the flag true.
        Gm.data.user.rated |= _starCount >= FullMarks;
        // Full marks with no store prefix configured, or with no game settings, fall through to
        // the thank-you.
        if (_starCount >= FullMarks && Gm.gameSetting is { storePagePrefix.Length: > 0 } settings)
        {
            WebPage.Open(settings.storePagePrefix + Uri.EscapeDataString(settings.packageName));
        }
        else
        {
            PopupNotification.Show(GameConst.FeedbackThanks);
        }

        // Close has saved before rated was changed, if it saved at all, so the flag needs this
        // save.
        Database.SaveData();
    }

    public void OnCancelRate()
    {
        SessionController.Instance.CheckIfShouldShowInteractSession();
        AudioAssistant.Shot(TypeSound.Button);
        Close();
    }

    public override void Close()
    {
        base.Close();
        if (!Gm.data.user.hasPlayerRatedOnce)
        {
            Gm.data.user.hasPlayerRatedOnce = true;
            Database.SaveData();
        }
    }

    private void SetStar(int starCount)
    {
        _starCount = starCount;
        for (var i = 0; i < imgStar.Length; i++)
        {
            // The index counts from 0 and its own star is included: index 2 lights three stars.
            imgStar[i].Sprite = sprStar[i <= _starCount ? 0 : 1];
        }
    }
}
