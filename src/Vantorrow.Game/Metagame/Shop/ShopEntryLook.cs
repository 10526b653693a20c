namespace Vantorrow.Game.Metagame;

/// <summary>What one entry of the shop shows: which of its buttons and labels, and their words.</summary>
public readonly record struct ShopEntryLook(
    bool Exclusive, bool ToWheel, bool Equip, bool Buy, string EquipText, string PriceText, string AdsText)
{
    /// <summary>An exclusive item cannot be bought here: a skin says so, a pet leads to the lucky wheel.</summary>
    public static ShopEntryLook Of(ItemType type, GameData.UnlockInfor? record, bool exclusive, int price, int adNo)
    {
        var unlocked = record is { unlocked: true };
        var equipText = record is { equiped: true } ? type == ItemType.Pet ? "REMOVE" : "EQUIPPED" : "USE";
        return new ShopEntryLook(
            Exclusive: type == ItemType.Skin && !unlocked && exclusive,
            ToWheel: type == ItemType.Pet && !unlocked && exclusive,
            Equip: unlocked,
            Buy: !unlocked && !exclusive,
            EquipText: unlocked ? equipText : "",
            PriceText: $"{price}$",
            AdsText: $"{record?.adsWatched ?? 0}/{adNo}");
    }
}
