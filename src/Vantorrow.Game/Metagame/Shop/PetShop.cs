/*
 * Feeds ShopList the names of the configured pet models, from which it builds the entries, and
 * lets ShopItem take off the worn pet through Instance.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The shop's list of pets.</summary>
public sealed class PetShop : ShopList
{
    private static readonly PerWorld<PetShop?> Live = new();

    public required Node petShopContent;

    public static PetShop? Instance => Live.Value.IfLive();

    protected override Node Content => petShopContent;
    protected override ItemType Kind => ItemType.Pet;
    protected override IEnumerable<string> Catalogue => Cfg.gameCfg.petModelConfig.petModelInfors.Select(pet => pet.petModelPrefab.Name);

    /// <summary>
    /// Takes the first record marked as worn; with none, Find gives null and Unequip does nothing.
    /// </summary>
    public void UnequipCurrentPet() => Unequip(Gm.data.store.petUnlockInfors.Find(pet => pet.equiped));

    protected override void OnCreate() => Live.Value = this;
}
