/*
 * Checks which ways to get or use an item a shop entry offers, given its kind, its unlock record
 * and whether it is exclusive. The test joins the parts that show into one string, so a missing or
 * extra way fails the comparison.
 */
namespace Vantorrow.Tests.Metagame;

public sealed class ShopEntryTests
{
    /// <summary>
    /// Owning an item outweighs its being exclusive. Unowned exclusive pets lead to the wheel,
    /// while skins only show a label. A worn pet can be removed, but a worn skin cannot.
    /// </summary>
    public static TheoryData<ItemType, bool, bool, bool, string> Cases => new()
    {
        // kind, owned, worn, exclusive, what shows
        { ItemType.Skin, false, false, false, "buy 2500$ 1/2" },
        { ItemType.Pet, false, false, false, "buy 2500$ 1/2" },
        { ItemType.Skin, false, false, true, "exclusive" },
        { ItemType.Pet, false, false, true, "wheel" },
        { ItemType.Skin, true, false, true, "equip USE" },
        { ItemType.Skin, true, true, false, "equip EQUIPPED" },
        { ItemType.Pet, true, true, true, "equip REMOVE" },
        { ItemType.Pet, true, false, false, "equip USE" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnEntryShowsOnlyTheWaysThatApply(ItemType kind, bool owned, bool worn, bool exclusive, string shows)
    {
        // One advert watched of the two needed gives the 1/2 in the expected text.
        var record = new GameData.PetUnlockInfor("Item", owned, adsWatched: 1, worn);
        var look = ShopEntryLook.Of(kind, record, exclusive, price: 2500, adNo: 2);
        string[] parts =
        [
            .. look.Buy ? new[] { "buy", look.PriceText, look.AdsText } : [],
            .. look.Exclusive ? new[] { "exclusive" } : [],
            .. look.ToWheel ? new[] { "wheel" } : [],
            .. look.Equip ? new[] { "equip", look.EquipText } : [],
        ];
        Assert.Equal(shows, string.Join(' ', parts));
    }
}
