namespace Vantorrow.Game.UI;

/// <summary>What the displays of all three modes share: the mouse capture, the crosshair, the notices and the opening countdown.</summary>
public abstract class HudScreen : UIPanel
{
    protected const float IntroSeconds = 4;
    private const float FlickScale = 1.2f;
    private const float FlickSeconds = 0.15f;

    private static readonly PerWorld<HudScreen?> LastOpened = new();

    public bool isPlayingByPC = true;
    public required Label levelIntroText;
    public required Image crossHair;
    public required Curve crossHairCurve;
    public required Image reloadCooldown;
    public required PlayerNotificationZone playerNotificationZone;

    private Routine? _intro;

    /// <summary>The display that was opened last. It may have closed since: see <see cref="IsShowing"/>.</summary>
    public static HudScreen? Current => LastOpened.Value;

    public bool IsShowing => IsOpen;

    public override bool CapturesMouse => true;

    public override void OnAppear()
    {
        base.OnAppear();
        LastOpened.Value = this;
        crossHair.Node.LocalScale = Vector3.One;
    }

    public void ShowPlayerNotification(string content, bool shouldShake, bool isGold = false)
    {
        playerNotificationZone.ShowNotification(content, shouldShake, isGold);
    }

    public void CrossHairFlick()
    {
        crossHair.Node.KillTweens();
        crossHair.Node.LocalScale = Vector3.One;
        crossHair.Node.TweenScale(FlickScale, FlickSeconds).Eased(crossHairCurve);
    }

    /// <summary>Counts "3, 2, 1" after the given words, then shouts; the line that it stands in for comes back afterwards.</summary>
    protected void StartLevelIntro(string countdown, string shout, Label replacedLine)
    {
        StopRoutine(_intro);
        _intro = StartRoutine(LevelIntro(countdown, shout, replacedLine));
    }

    private IEnumerator<Wait> LevelIntro(string countdown, string shout, Label replacedLine)
    {
        replacedLine.Node.SetActive(false);
        levelIntroText.Node.Restart();
        for (float left = IntroSeconds; left > 0;)
        {
            left -= Time.Delta;
            if (left <= 1)
            {
                levelIntroText.Text = shout;
            }
            else
            {
                levelIntroText.Set($"{countdown}{Math.Min((int)left, (int)IntroSeconds - 1)}");
            }

            yield return Wait.NextFrame;
        }

        replacedLine.Node.SetActive(true);
    }
}
