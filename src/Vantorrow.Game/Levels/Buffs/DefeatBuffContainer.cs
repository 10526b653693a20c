namespace Vantorrow.Game.Levels;

/// <summary>Picks and shows the buff that comes with a revive. Its children are the pictures, in <see cref="BuffType"/> order.</summary>
public sealed class DefeatBuffContainer : Component
{
    private readonly List<BuffType> _availableBuffList = [BuffType.Scan, BuffType.SpeedUp, BuffType.Freeze, BuffType.Invisible];
    private BuffType _lastBuff;
    private bool _hasInitedOnce;

    public BuffType ShowRandomBuff()
    {
        var buff = Rng.Game.Pick(_availableBuffList);
        if (!_hasInitedOnce)
        {
            _hasInitedOnce = true;
            _lastBuff = buff;
        }
        else if (buff == _lastBuff)
        {
            buff = _availableBuffList.FindLast(other => other != _lastBuff);
        }

        ShowBuff(buff);
        return buff;
    }

    public void ShowBuff(BuffType buffType)
    {
        Node.ShowOnlyChild((int)buffType);
    }

    protected override void OnDisable()
    {
        Node.HideChildren();
    }
}
