namespace Vantorrow.Game.UI;

/// <summary>The row of running buffs. Free slots gather at the front, so the first child is always the one to take.</summary>
public sealed class BuffInforZone : Component
{
    public required Template<UIBuffInfor> uIBuffInforPrefab;
    public int numberOfAvailableBuffInfos = 4;

    private readonly List<UIBuffInfor> _uIBuffInforList = [];

    public void InitBuff(Buff buffInfor, bool isTemp)
    {
        if (_uIBuffInforList.Find(slot => slot.CurrentBuff?.BuffType == buffInfor.BuffType) is { } running)
        {
            buffInfor.Refresh(isTemp);
            running.InitUIBuffInfor(buffInfor, this);
            return;
        }

        var first = Node.Children[0];
        first.Need<UIBuffInfor>().InitUIBuffInfor(buffInfor, this);
        first.SetActive(true);
        first.BringToFront();
    }

    public void BuffExpired(UIBuffInfor slot)
    {
        slot.Release();
        slot.Node.SiblingIndex = 0;
    }

    public void DisableAllBuffInfors()
    {
        _uIBuffInforList.ForEach(slot => slot.Release());
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < numberOfAvailableBuffInfos; i++)
        {
            var slot = uIBuffInforPrefab.Build();
            slot.Node.SetParent(Node);
            _uIBuffInforList.Add(slot);
        }
    }
}
