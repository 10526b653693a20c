/*
 * Supplies the skin-specific parts of ShopList: the content node, the item kind and the names to
 * list, which are the prefab names from the config.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The shop's list of survivor skins.</summary>
public sealed class SkinShop : ShopList
{
    private static readonly PerWorld<SkinShop?> Live = new();

    public required Node skinShopContent;

    public static SkinShop? Instance => Live.Value.IfLive();

    protected override Node Content => skinShopContent;
    protected override ItemType Kind => ItemType.Skin;
    protected override IEnumerable<string> Catalogue =>
        Cfg.gameCfg.survivorModelConfig.survivorModelInfors.Select(skin => skin.survivorModelPrefab.Name);

    /// <summary>
    /// Acts on the first saved skin that is marked equiped.
    /// </summary>
    public void UnequipCurrentSkin() => Unequip(Gm.data.store.skinUnlockInfors.Find(skin => skin.equiped));

    protected override void OnCreate() => Live.Value = this;
}
