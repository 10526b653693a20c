/*
 * Builds the page where a player picks a role and the page that then announces it. Choice fills
 * arrays of card controllers for RoleSelectScreen, with the number of cards set by the caller.
 * Intro builds a survivor stage and a nextbot stage together and hands both to RoleIllustration,
 * along with the pictures to fill in. The cards share one frame, Card, which is itself the button.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The two pages between a lobby's start button and the fight.</summary>
public static class RolePages
{
    private const float CardWidth = 350;
    private const float CardHeight = 330;
    private const float CardFoot = 88;

    /// <summary>
    /// With no nextbot cards that row is left out as null and its array is empty, while the
    /// survivor row is always made. Cards pop in 0.06 seconds apart, so four end at 0.18, just
    /// before the random button at 0.25. Four cards of 350 with gaps of 30 take 1490 in width.
    /// </summary>
    public static Widget Choice(string title, int nextbotCards, int survivorCards, out RoleSelectScreen page)
    {
        // The slots are null until the rows below run through their Select, which fills slot i as
        // card i is made. The sequence must be run through just once: a second pass would build
        // other cards and overwrite these controllers.
        var nextbots = new SelectNextbotButton[nextbotCards];
        var survivors = new SelectSurvivorButton[survivorCards];
        return CommonParts.Veil(Violet).Named("Role choice").With(
                Ribbon(title, width: 860, Pink, textColor: White).At(Anchor.Top, 0, -81).SlidingIn(0, 200),
                Column(
                    gap: 26,
                    nextbotCards > 0 ? Row(gap: 30, Enumerable.Range(0, nextbotCards).Select(i => NextbotCard(out nextbots[i]).PoppingIn(i * 0.06f))) : null,
                    Row(gap: 30, Enumerable.Range(0, survivorCards).Select(i => SurvivorCard(out survivors[i]).PoppingIn(i * 0.06f))),
                    TextButton("RANDOM", Lime, width: 500, height: 126, Icons.Dice).Shining().As(out var random).PoppingIn(0.25f)
                        .With(Chip("FREE", Pink, width: 130, height: 46).At(Anchor.TopRight, -26, -2).Turned(-10))).At(0, -44))
            .Having(new RoleSelectScreen { buttonSelectNextbot = nextbots, buttonSelectSurvivors = survivors, buttonSelectRandom = random }, out page);
    }

    public static Widget Intro(out RoleIntroScreen page)
    {
        // One rack yields two containers, guns and melee weapons, which go to gunIcon and
        // equipmentIcon further down.
        var weapon = Showcase(560, 440, Blue).With(WeaponPictures.Rack(520, out var guns, out var meleeWeapons));
        // Neither stage is hidden here, so one of them has to be switched off through the nodes
        // given to RoleIllustration before the page makes sense.
        var illustration = Sheet(
            Stage("YOU ARE A SURVIVOR", Blue,
                    EquippedSkin(560).At(-330, 20).SlidingIn(-900, 0),
                    Candy(592, 484, Gold, radius: 36).At(290, 10).Turned(-3).With(weapon.At(0, 6)).PoppingIn(0.15f).AsNode(out var weaponFrame))
                .AsNode(out var survivor),
            Stage("YOU ARE A NEXTBOT", Red, Glow(1000, 1000, Gold, alpha: 0.5f), Picture(null, 560).As(out var face).At(0, 30).PoppingIn().Rocking())
                .AsNode(out var nextbot));
        illustration.Having(
            new RoleIllustration
            {
                survivorIntro = survivor,
                equipmentIcon = meleeWeapons,
                gunIcon = guns,
                equipmentBG = weaponFrame,
                nextbotIntro = nextbot,
                nextbotAvatar = face,
            },
            out var picture);
        // The delays tell the story in order: the weapon at 0.15 seconds, the role's name at 0.25
        // and the objective at 0.45.
        return Sheet(
                illustration,
                Title("", 104, width: 1400).As(out var role).At(0, -300).PoppingIn(0.25f),
                Pill(Picture(Icons.Target, 66), Text("", 50).As(out var objective)).At(0, -412).PoppingIn(0.45f))
            .Named("Role intro")
            .Having(new RoleIntroScreen { roleText = role, objectiveText = objective, roleIllustration = picture }, out page);
    }

    private static Widget Stage(string title, int color, params IEnumerable<Widget?> subject) => Backdrop(color).With(subject)
        .With(Ribbon(title, width: 940, Violet, textColor: White).At(Anchor.Top, 0, -110).SlidingIn(0, 220));

    /// <summary>
    /// The sprite is looked up at each showing, not at build time, so a skin equipped in between is
    /// picked up. If the store has no entry for the skin, the sprite is set to null.
    /// </summary>
    private static Widget EquippedSkin(float size) => Box(size, size).With(Picture(null, size).OnShow(node =>
    {
        var game = GameManager.Instance;
        node.Need<Image>().Sprite = game.GetSkinStoreInfor(game.HasPlayerEquipedAnySkin())?.survivorAvatar;
    }));

    private static Widget NextbotCard(out SelectNextbotButton card) =>
        Card(Red, Icons.Monster, Picture(null, 200).As(out var face).At(0, 2), out var name).As(out var button).Having(
            new SelectNextbotButton { nextbotIllustration = face, badGuyNameText = name, chooseNextbotButton = button },
            out card);

    private static Widget SurvivorCard(out SelectSurvivorButton card) =>
        Card(Blue, Icons.Survivor, WeaponPictures.Rack(270, out var guns, out var meleeWeapons), out var name).As(out var button).Having(
            new SelectSurvivorButton { weaponContainer = meleeWeapons, gunContainer = guns, weaponText = name, chooseSurvivorButton = button },
            out card);

    /// <summary>
    /// The whole card takes the click; the PLAY plate and its video icon are only pictures. The
    /// label comes out through name, so the caller's controller can replace the text.
    /// </summary>
    private static Widget<QVButton> Card(int color, Icon side, Widget subject, out Label name) => Pressable(CardWidth, CardHeight).Named("Card").With(
        ItemCard("Name", CardWidth, CardHeight, color, CardFoot, subject).AsLabel(out name),
        Picture(side, 78).At(Anchor.TopLeft, 18, -18).Turned(12),
        Candy(230, 62, Gold).At(Anchor.Bottom, 0, 50).With(Picture(Icons.Video, 50).At(-66, 4), Text("PLAY", 36).At(28, 4)));
}
