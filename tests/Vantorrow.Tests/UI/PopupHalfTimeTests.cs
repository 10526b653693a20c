/*
 * Opens the buff popup directly during a run with 1000 in money and checks what it offers, what it
 * charges and how the run resumes. The popup pauses the level while it is open; declining or
 * buying makes it shrink, and the run goes on only once it has gone. That is why each test lets
 * about a third of a second pass before it looks at the result.
 */
using Vantorrow.Tests.Levels;

namespace Vantorrow.Tests.UI;

public sealed class PopupHalfTimeTests
{
    private static CampaignRig Running(bool survivor = true, GunType? gun = null) => new CampaignRig(data =>
    {
        (data.user.hasPlayerDoneTutorial, data.user.tutLevel, data.user.currentMoney) = (true, 2, 1000);
    }).ToMenu().ToRun(survivor, gun);

    /// <summary>
    /// The buff is read from the picture: the position of the one active icon is its BuffType, so
    /// the third child gives value 2. Single throws if no icon or more than one is on.
    /// </summary>
    private static BuffType Shown(BuffButtonVisual card) => (BuffType)card.buffIcon.Children.Index().Single(icon => icon.Item.ActiveSelf).Index;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_pauses_the_run_and_offers_two_different_buffs_and_a_survivor_a_weapon_other_than_their_gun(bool survivor)
    {
        using var rig = Running(survivor, survivor ? GunType.AK : null);
        // Offers can differ from one opening to the next, so the rules are checked over a dozen.
        for (int opening = 0; opening < 12; opening++)
        {
            PopupHalfTime.Show(isHalfTime: true);
            var popup = PopupHalfTime.Instance!;
            Assert.False(rig.Level.Started);
            Assert.True(rig.Hud.IsShowingHalfTime);
            Assert.NotEqual(Shown(popup.buttonBuff1), Shown(popup.buttonBuff2));
            Assert.Equal(survivor, popup.buttonEquipment.Node.ActiveSelf);
            // The AK picture counts as shown only while its parent gunIcon is on too.
            Assert.False(popup.buttonEquipment.gunIcon.Children[(int)GunType.AK].ActiveSelf && popup.buttonEquipment.gunIcon.ActiveSelf);
            popup.ShrinkAllButton();
            rig.Run(0.35f);
            Assert.Null(PopupHalfTime.Instance);
            Assert.True(rig.Level.Started);
        }
    }

    [Fact]
    public void Escape_declines_it_and_the_run_goes_on_unpaused()
    {
        using var rig = Running();
        PopupHalfTime.Show(isHalfTime: true);
        rig.Run(0.5f);
        rig.Tap(Key.Escape);
        rig.Run(0.35f);
        Assert.Null(PopupHalfTime.Instance);
        Assert.True(rig.Level.Started);
        Assert.False(rig.World.IsSuspended);
        Assert.True(Input.MouseCaptured);
    }

    [Fact]
    public void One_purchase_pays_once_and_closes_the_popup()
    {
        using var rig = Running();
        PopupHalfTime.Show(isHalfTime: false);
        var card = PopupHalfTime.Instance!.buttonBuff1;
        // Read before the purchase, while the popup is still there.
        var buff = Shown(card);
        card.buttonByGold.Clicked.Raise();
        // The second click comes while the popup is closing and must cost nothing.
        card.buttonByGold.Clicked.Raise();
        Assert.Equal(1000 - rig.Config.buffConfig.buffPrice, rig.Money);
        Assert.True(BuffController.Instance.CheckIfBuffIsExist(buff));
        rig.Run(0.35f);
        Assert.Null(PopupHalfTime.Instance);
        Assert.True(rig.Level.Started);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_an_air_drop_counts_toward_the_map_guide(bool isHalfTime, int guides)
    {
        using var rig = Running();
        PopupHalfTime.Show(isHalfTime);
        Assert.Equal(isHalfTime ? "AIR DROP" : "BUFF SELECT", PopupHalfTime.Instance!.titleText.Text);
        PopupHalfTime.Instance.ShrinkAllButton();
        rig.Run(0.35f);
        // Counted only after the popup has closed; a buff selection leaves the count at zero.
        Assert.Equal(guides, rig.Level.GuideShown);
    }
}
