/*
 * Builds a popup that offers two buffs and a weapon side by side, each with a price button and an
 * ad button. BuffCard and WeaponCard lay a rack of hidden faces on the shared Card, which adds the
 * two buttons. Cards and faces both start hidden, so an offer shows only once its card and one
 * face are switched on. The out variables carry the built parts up to the components that Build
 * links together.
 */
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Screens;

/// <summary>The offers of an air drop or a chest.</summary>
public static class AirDropPopup
{
    private const float CardWidth = 420;
    private const float CardHeight = 620;
    /// <summary>
    /// Holds both buttons of Card: their heights 168 and 70 are 98 apart and each is 84 high, which
    /// leaves 14 between them.
    /// </summary>
    private const float CardFoot = 226;

    public static PopupHalfTime Build()
    {
        // Three cards and two gaps take 3 * 420 + 2 * 36 = 1332 of the 1400.
        var body = Box(1400, 960).With(
            Ribbon("AIR DROP", width: 640, Pink, height: 130, White).AsLabel(out var title).At(0, 410),
            Picture(Icons.AirDrop, 170).At(-510, 420).Rocking(),
            Picture(Icons.Chest, 150).At(510, 410).Rocking(degrees: 4, seconds: 2.4f),
            Row(gap: 36, BuffCard(out var first), BuffCard(out var second), WeaponCard(out var weapon)).Having(new BuffButtonZone()).At(0, -4),
            QuietButton("No, thanks").Sounding().Dismissing().As(out var close).At(0, -390));
        return Sheet(CommonParts.Veil(Violet, alpha: 1), body, CommonParts.Purse()).AsPopup(
            new PopupHalfTime { buttonBuff1 = first, buttonBuff2 = second, buttonEquipment = weapon, buttonClose = close, titleText = title },
            body.Rect);
    }

    private static Widget BuffCard(out BuffButtonVisual card) =>
        Card(BuffLook.Rack(look => look.Card(CardWidth, CardHeight, CardFoot)).AsNode(out var icons), out var money, out var ad, out var price)
            .Having(new BuffButtonVisual { buffIcon = icons, buttonByGold = money, buttonByAds = ad, priceText = price }, out card);

    private static Widget WeaponCard(out EquipmentButtonVisual card)
    {
        // Each tag takes its name by position from GunType or MeleeType, so the armory's order has
        // to match those enums.
        var rack = WeaponPictures.Rack(370, out var guns, out var meleeWeapons, name => Text(name, 32).At(Anchor.Bottom, 0, 32));
        return Card(ItemCard("WEAPON", CardWidth, CardHeight, Orange, CardFoot, rack), out var money, out var ad, out var price).Having(
            new EquipmentButtonVisual { gunIcon = guns, equipmentIcon = meleeWeapons, buttonByGold = money, buttonByAds = ad, priceText = price },
            out card);
    }

    private static Widget Card(Widget face, out QVButton money, out QVButton ad, out Label price) => Box(CardWidth, CardHeight).Hidden().With(
        face,
        PriceButton("", width: 350, height: 84).Sounding().As(out money).AsLabel(out price).At(Anchor.Bottom, 0, 168),
        AdButton("FREE", width: 350, height: 84).Sounding().As(out ad).At(Anchor.Bottom, 0, 70));
}
