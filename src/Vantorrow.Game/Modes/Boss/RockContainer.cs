/*
 * Lends rocks to throwers and takes them back after landing, through one instance per world that
 * OnCreate registers.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The pool of rocks that bosses throw.</summary>
public sealed class RockContainer : QVBehaviour
{
    private static readonly PerWorld<RockContainer?> _instance = new();

    public required ITemplate<Rock> rockPrefab;
    public int rockCapacity = 10;
    public Node? rockContainer;

    public static RockContainer? Instance => _instance.Value.IfLive();

    /// <summary>
    /// Built on first use, so a rock can be lent even before OnFirstFrame fills the stock; the
    /// parent node is settled at that moment.
    /// </summary>
    private Stock<Rock> Rocks => field ??= new(rockPrefab, rockContainer ?? Node);

    public Rock InstantiateRock(Vector3 position, Quaternion rotation) => Rocks.Lend(position, rotation);

    public void MakeBulletBackToPool(Rock rock, Vector3 position, Quaternion rotation)
    {
        // A rock that is no longer live is dropped, not restocked.
        if (rock.IsLive())
        {
            rock.Node.SetPose(position, rotation);
            Rocks.TakeBack(rock);
        }
    }

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFirstFrame() => Rocks.Fill(rockCapacity);
}
