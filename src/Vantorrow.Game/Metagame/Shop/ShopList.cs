namespace Vantorrow.Game.Metagame;

/// <summary>A tab's scrolling list, with one entry per item of its catalogue, made on its first frame.</summary>
public abstract class ShopList : QVBehaviour
{
    public required ITemplate<ShopItem> shopItemPrefab;

    protected readonly List<ShopItem> _shopItems = [];

    protected abstract Node Content { get; }
    protected abstract ItemType Kind { get; }
    protected abstract IEnumerable<string> Catalogue { get; }

    /// <summary>Refreshes every entry whose item name contains the name.</summary>
    public void CheckItemStatus(string name)
    {
        foreach (var item in _shopItems.Where(item => item.ItemName.Contains(name, StringComparison.Ordinal)))
        {
            item.CheckItemStatus();
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var name in Catalogue)
        {
            var item = shopItemPrefab.Build();
            item.Node.SetParent(Content);
            item.SetItem(name, Kind);
            _shopItems.Add(item);
            item.Node.SetActive(true);
        }
    }

    /// <summary>Takes the first worn item off, in memory only, and refreshes its entry.</summary>
    protected void Unequip(GameData.UnlockInfor? worn)
    {
        if (worn is null)
        {
            return;
        }

        worn.equiped = false;
        CheckItemStatus(worn.name);
    }
}
