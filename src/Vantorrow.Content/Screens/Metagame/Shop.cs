/*
 * Builds the shop screen, its menu tile and the template for one item card. Build makes sure that
 * the filmed display rigs exist, then makes two lists on one shelf, one for skins and one for
 * pets, and joins them with their tabs in a ShopZone. The lists start empty: SkinShop and PetShop
 * each get the same Entry template and the grid to put entries in. BuildEntry lays every button a
 * card may need over one another, and the ShopItem gets references to them all.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The shop: the worn skin and pet alive on the left, the tabs and their lists on the right.</summary>
public static class Shop
{
    /// <summary>
    /// Four cards and three gaps take 4 * 246 + 3 * 20 = 1044 of the list's 1110.
    /// </summary>
    private const float EntryWidth = 246;
    private const float EntryHeight = 390;
    private const float ListWidth = 1110;
    private const float ListHeight = 720;

    public static Template<ShopItem> Entry { get; } = new(nameof(ShopItem), BuildEntry);

    /// <summary>The menu's tile.</summary>
    public static Widget Tile() => TileButton(Icons.Shop, "SHOP", Orange).OnClick(static () => MainScreen.Instance?.ShowShop());

    public static ShopScreen Build()
    {
        // The rigs are built here if they do not exist yet; the returned previews are not needed.
        PreviewRigs.Skins();
        PreviewRigs.Pets();
        var preview = Previews(out var previewZone);
        var skins = List(out var skinContent);
        var pets = List(out var petContent);
        // Each shop component sits on its own list's node, so the pet shop is hidden along with
        // the pet list.
        var skinShop = skins.Node.Add(new SkinShop { shopItemPrefab = Entry, skinShopContent = skinContent });
        var petShop = pets.Node.Add(new PetShop { shopItemPrefab = Entry, petShopContent = petContent });
        var tabs = Row(24,
            Tab("SKINS", Icons.Shirt, out var skinOn, Orange, width: 320).As(out var skinTab),
            Tab("PETS", Icons.Paw, out var petOn, Teal, width: 320).As(out var petTab));
        // Both lists lie in the same place and the pets are hidden, so the shop opens on the
        // skins.
        var shelf = Box(ListWidth, ListHeight).With(
            Patch(ListWidth + 20, ListHeight + 20, Shade(Violet, 0.55f), alpha: 0.85f, radius: 40),
            skins,
            pets.Hidden());
        // A tab's "off" look is taken as the first child of its node, so this depends on the order
        // in which Tab adds its children.
        var zone = Sheet(tabs.At(330, 372), shelf.At(330, -52)).Having(new ShopZone
        {
            skinTabButton = skinTab,
            skinTabButtonOn = skinOn,
            skinTabButtonOff = skinTab.Node.Children[0],
            skinShop = skinShop,
            petTabButton = petTab,
            petTabButtonOn = petOn,
            petTabButtonOff = petTab.Node.Children[0],
            petShop = petShop,
        });
        // The sheet is built before AsScreen's argument is evaluated, so shopZone is already set
        // when Need looks for the component on it.
        return Sheet(
                Backdrop(Violet),
                preview.At(-590, -40).SlidingIn(-700, 0),
                zone.SlidingIn(800, 0, after: 0.1f).AsNode(out var shopZone),
                Ribbon("SHOP", 400, Orange, height: 116, White).At(Anchor.Top, -540, -86).SlidingIn(0, 220),
                BackButton().As(out var close),
                CommonParts.Purse())
            .AsScreen(new ShopScreen { previewZone = previewZone, shopZone = shopZone.Need<ShopZone>(), closeButton = close });
    }

    private static Widget<ScrollView> List(out Node content)
    {
        var grid = Grid(columns: 4, gap: 20);
        // Hands out the grid's node, not the scroll view's, so entries added to it fall into the
        // four columns.
        content = grid.Node;
        return ScrollList(ListWidth, ListHeight, grid);
    }

    private static Widget Previews(out ShopPreviewZone zone)
    {
        // This film's lower edge is at 60 - 300 = -240 and the pet's at -110 - 150 = -260, both on
        // the stage, which spans -170 to -280. Moving or resizing one means checking that again.
        var skin = Preview(null, 600, 600).At(0, 60);
        // The feet stand just above the films' lower edges: the skin's on the middle of the stage, the pet's on its front.
        var pet = Preview(null, 300, 300).At(170, -110);
        return Box(620, 800).With(
                Glow(1000, 1100, Tint(Orange, 0.3f), alpha: 0.5f),
                Sunburst(1100, Gold, alpha: 0.22f, secondsPerTurn: 50),
                Picture(Skins.Dot, 560, 110).Tinted(Shade(Violet, 0.7f), alpha: 0.55f).At(40, -225),
                skin,
                pet,
                Sparkles(640, 760, count: 6, size: 48))
            .Having(new ShopPreviewZone { skinPreview = skin.Part, petPreview = pet.Part }, out zone);
    }

    private static ShopItem BuildEntry()
    {
        const float window = 226;
        const float button = 62;
        // The two avatars overlap in one window, and itemAvatar below holds the skin's first and
        // the pet's second. Keep that order.
        var skinAvatar = Picture(null, window - 10).At(0, -2);
        var petAvatar = Picture(null, window - 30).At(0, -6);
        var avatar = Pressable(EntryWidth - 24, window).Pin(Anchor.Top, 0, -12).Sounding(TypeSound.None).With(
            Showcase(EntryWidth - 24, window, Blue), skinAvatar, petAvatar);
        // This chip and the next two buttons share one spot, so at most one of them should show at
        // a time.
        var exclusive = Chip("EXCLUSIVE", Pink, width: 210, height: 50).At(Anchor.Bottom, 0, 90).Turned(3);
        var equip = TextButton("USE", Blue, width: 210, height: button).At(Anchor.Bottom, 0, 90);
        var toWheel = TextButton("WIN IT", Pink, width: 210, height: button, Icons.Wheel).Shining().At(Anchor.Bottom, 0, 90);
        // The price sits 72 above the ad button; with heights of 62 that leaves 10 between them.
        var price = PriceButton("0$", width: 210, height: button).At(Anchor.Bottom, 0, 122);
        var ads = AdButton("0/2", width: 210, height: button).At(Anchor.Bottom, 0, 50);
        // Price and ad button are the only ones left visible, so a fresh card looks like one that
        // is for sale.
        var card = Candy(EntryWidth, EntryHeight, Violet, radius: 30).Named("Entry").With(
            avatar, exclusive.Hidden(), equip.Hidden(), toWheel.Hidden(), price, ads);
        card.Having(new ShopItem
        {
            itemAvatarButton = avatar.Part,
            itemAvatar = [skinAvatar.Part, petAvatar.Part],
            exclusiveText = exclusive.Node,
            equipButton = equip.Part,
            equipText = Caption(equip),
            toSpinButton = toWheel.Part,
            priceButton = price.Part,
            priceText = Caption(price),
            adsButton = ads.Part,
            adsText = Caption(ads),
        }, out var item);
        return item;
    }

    /// <summary>
    /// Inactive children must be included, because the "USE" button is already hidden when its
    /// label is looked up.
    /// </summary>
    private static Label Caption(Widget button) => button.Node.GetInChildren<Label>(includeInactive: true)!;
}
