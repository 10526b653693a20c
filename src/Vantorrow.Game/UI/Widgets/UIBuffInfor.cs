namespace Vantorrow.Game.UI;

/// <summary>One slot of the running-buff row.</summary>
public sealed class UIBuffInfor : Component
{
    /// <summary>Its children are the icons, in <see cref="BuffType"/> order.</summary>
    public required Node buffIcons;

    private BuffInforZone? _buffInforZone;

    public Buff? CurrentBuff { get; private set; }

    public void InitUIBuffInfor(Buff buff, BuffInforZone zone)
    {
        CurrentBuff = buff;
        _buffInforZone = zone;
        buffIcons.ShowOnlyChild((int)buff.BuffType);
    }

    public void DisableAllIcons()
    {
        buffIcons.HideChildren();
    }

    public void Release()
    {
        CurrentBuff = null;
        DisableAllIcons();
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (CurrentBuff is { BuffTimer: <= 0 })
        {
            _buffInforZone?.BuffExpired(this);
        }
    }
}
