namespace Vantorrow.Game.Foundation;

/// <summary>How a node is removed.</summary>
public enum TypeDestroy { Disable, Despawn, Destroy }

/// <summary>Removes its node a while after it was enabled or taken from its pool.</summary>
public sealed class AutoDestroy : QVBehaviour
{
    public Pool pool;
    public float timeOut = 0.5f;
    public TypeDestroy typeDestroy;

    private float _timeStart;

    public override void OnSpawned() => _timeStart = Time.Elapsed;

    public void Action()
    {
        switch (typeDestroy)
        {
            case TypeDestroy.Disable:
                Node.SetActive(false);
                break;
            case TypeDestroy.Despawn:
                PoolHelper.Despawn(Node, pool);
                break;
            default:
                Node.Destroy();
                break;
        }
    }

    protected override void OnEnable() => OnSpawned();

    protected override void OnFrame()
    {
        if (Time.Elapsed - _timeStart > timeOut)
        {
            Action();
        }
    }
}
