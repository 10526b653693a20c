using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;
using Vantorrow.Content.Places;

namespace Vantorrow.Content.Exhibits;

/// <summary>The traps and moving props, and the three objectives, as they wait in a level.</summary>
public static class TrapExhibits
{
    public static IEnumerable<Exhibit> All =>
    [
        Studio.LineUp("actors/traps", [
            Place(Traps.SlidingDoor(Room.DoorWidth, walkable: null)),
            Place(Traps.ElectricGate(Room.DoorWidth), gate => gate.Need<ElectricGate>().electricalCurrent.SetActive(true)),
            Place(Traps.Saw(Room.DoorWidth)),
            Place(Traps.Spikes(side: 2)),
            Place(Traps.Manhole),
            parent => Traps.TeleporterPair(new Spot(new Vector3(-1.1f, 0, 0)), new Spot(new Vector3(1.1f, 0, 0)), parent).SetActive(true),
            Place(Traps.MusicBox),
        ], perRow: 4),
        Studio.LineUp("actors/objectives", [Objective(TargetType.Girl), Objective(TargetType.Speaker), Objective(TargetType.Core)]),
    ];

    private static Action<Node> Place<T>(Template<T> template, Action<Node>? dress = null)
        where T : Component => parent =>
    {
        var node = template.Spawn(parent).Node;
        node.SetActive(true);
        dress?.Invoke(node);
    };

    private static Action<Node> Objective(TargetType type) => parent =>
    {
        var container = Objectives.Place(new Variant(default, default, []), parent);
        container.Node.SetActive(true);
        container.SetActiveObjective(type);
        if (container.CurrentObjective is PrincessHolder girl)
        {
            SurvivorSkins.Juno.AddDisplay(girl.princessStand);
        }
    };
}
