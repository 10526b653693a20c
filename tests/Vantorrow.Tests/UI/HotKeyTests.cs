/*
 * Drives the run's keyboard shortcuts through CampaignRig and checks their effect on the player
 * and on the matching HUD buttons. Each test starts from a finished tutorial and enters a run as
 * survivor or nextbot, since the digit keys act on the buttons that role is shown.
 */
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.UI;

public sealed class HotKeyTests
{
    private static CampaignRig Campaign() => new CampaignRig(data => (data.user.hasPlayerDoneTutorial, data.user.tutLevel) = (true, 2)).ToMenu();

    [Fact]
    public void Keys_press_the_survivors_buttons_once_per_press_while_they_are_shown()
    {
        using var rig = Campaign().ToRun(gun: GunType.AK);
        var (player, hud) = (rig.Level.CurPlayer, rig.Hud);
        Assert.True(Input.MouseCaptured);

        rig.Tap(Key.Digit2);
        Assert.True(player.IsAmmoDoubled);
        // The spent button hides, which leaves nothing for the same key to press again.
        Assert.False(hud.doubleAmmoButton.Node.ActiveSelf);
        rig.Tap(Key.Digit1);
        Assert.True(player.IsInFastReload);

        // The stand-in arm holds no gun to reload, but the button sounds.
        rig.Run(0.1f);
        rig.Tap(Key.R);
        Assert.Contains(TypeSound.Button, AudioAssistant.MixBuffer);

        float ground = player.Node.Position.Y;
        rig.Tap(Key.Space);
        rig.Run(0.2f);
        Assert.True(player.Node.Position.Y > ground + 0.1f);

        rig.Tap(Key.M);
        Assert.True(hud.minimapController.fullRectMinimap.Node.ActiveSelf);
        rig.Tap(Key.M);
        Assert.False(hud.minimapController.fullRectMinimap.Node.ActiveSelf);
        Assert.True(hud.minimapController.rectMinimap.Node.ActiveSelf);

        // Gives the earlier jump time to end, so that the height read below is that of the ground.
        rig.Run(1);
        rig.Level.NotifyPlayerVictory(true, null, false);
        ground = player.Node.Position.Y;
        // After the victory even a held Space must not lift the player.
        rig.Hold(Key.Space);
        rig.Run(0.3f);
        Assert.Equal(ground, player.Node.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void One_goes_berserk_for_a_nextbot_player()
    {
        using var rig = Campaign().ToRun(survivor: false);
        Assert.True(rig.Hud.berserkButton.Node.ActiveSelf);
        rig.Tap(Key.Digit1);
        Assert.True(rig.Level.CurPlayer.IsBerserker);
        Assert.False(rig.Hud.berserkButton.Node.ActiveSelf);
    }
}
