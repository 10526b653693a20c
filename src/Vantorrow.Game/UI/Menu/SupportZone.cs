/*
 * Keeps the two buttons' badges and the gift countdown in step with the user's record by reading
 * it anew every frame, and opens the matching screen on a click.
 */
namespace Vantorrow.Game.UI;

/// <summary>The lucky wheel's and the timed gift's buttons, with their badges and the gift's countdown.</summary>
public sealed class SupportZone : QVBehaviour
{
    private const int SpinsPerBox = 5;
    private const int Boxes = 4;

    public required Node buttonLuckyWheelReadyNoti;
    public required Node buttonGiftReadyNoti;
    public required Button buttonLuckyWheel;
    public required Button buttonGift;
    public required Label giftTimerText;

    protected override void OnEnable()
    {
        buttonLuckyWheel.Clicked.Add(ShowLuckyWheel);
        buttonGift.Clicked.Add(ShowGift);
        // Refreshes at once, so that the zone does not appear with the texts and badges of its
        // last showing.
        OnFrame();
    }

    protected override void OnDisable()
    {
        buttonLuckyWheel.Clicked.Clear();
        buttonGift.Clicked.Clear();
    }

    protected override void OnFrame()
    {
        var user = Gm.data.user;
        buttonLuckyWheelReadyNoti.SetActive(HasBoxToOpen(user) || user.spinAvailableTime <= Time.Now);
        buttonGiftReadyNoti.SetActive(user.giftTimer <= 0);
        giftTimerText.Node.SetActive(user.giftTimer > 0);
        // The cast drops the fraction: 125.8 reads 02:05, and 0.4 reads 00:00 although the gift
        // badge is still off until the timer reaches zero.
        int seconds = (int)user.giftTimer;
        giftTimerText.Set($"{seconds / 60:00}:{seconds % 60:00}");
    }

    private static void ShowLuckyWheel()
    {
        Feedback.Press();
        LuckyWheelScreen.Show();
    }

    private static void ShowGift()
    {
        Feedback.Press();
        PopupGift.Show();
    }

    /// <summary>
    /// Every five spins earn a box, up to four: 12 spins give 12 / 5 = 2, so the first two entries
    /// are searched for an unopened one. The clamp keeps 30 spins at four boxes.
    /// </summary>
    private static bool HasBoxToOpen(GameData.UserData user) =>
        user.spinBoxUnboxStatus.AsSpan(0, Math.Clamp(user.spinCounter / SpinsPerBox, 0, Boxes)).Contains(false);
}
