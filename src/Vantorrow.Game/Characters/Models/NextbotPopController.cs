/*
 * Spawns a picture a set distance ahead of a node and turns it to face that node. The component
 * registers itself for its world on creation, and Instance returns it only while it is live.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Stands a nextbot's picture in front of someone.</summary>
public sealed class NextbotPopController : Component
{
    private static readonly PerWorld<NextbotPopController?> Current = new();

    public required ITemplate<NextbotPop> nextbotPopPrefab;
    public float instantiateDistance = 5;

    public static NextbotPopController? Instance => Current.Value.IfLive();

    public void PopupNextbot(Node refTarget, Node popContainer, Sprite? avatar)
    {
        Vector3 position = (refTarget.Position + refTarget.Forward * instantiateDistance).Flat();
        // The half turn about Y makes the picture look back: a target at yaw 30 gets one at yaw
        // 210.
        NextbotPop pop = nextbotPopPrefab.Spawn(position, Maths.FromEuler(refTarget.Euler + new Vector3(0, 180, 0)), popContainer);
        if (avatar is not null)
        {
            pop.SetNextbotAvatar(avatar);
        }

        pop.Node.SetActive(true);
    }

    protected override void OnCreate() => Current.Value = this;
}
