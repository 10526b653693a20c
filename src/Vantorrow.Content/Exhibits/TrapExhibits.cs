/*
 * Shows traps and objectives in two settings: lined up on the Studio stage, and inside the hotel
 * where its plan puts them. Place and Objective return builders that Studio runs later, one per
 * stand, so each stand gets an instance of its own. InPlace fills the built map first, noting a
 * name and a spot for what it placed, and only then sends one camera along that list to take the
 * snaps.
 */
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
        new("actors/traps-in-place", room => InPlace(room, Hotel.Place)),
    ];

    /// <summary>Each trap of a map where its plan puts it, and an objective at each goal, from a few steps away at eye height.</summary>
    private static void InPlace(IShowroom room, Place place)
    {
        place.Build(room.Root);
        var things = room.Root.Child("Things");
        var shown = new List<(string Name, Spot Spot)>();
        foreach (var mark in place.Plan.Marks)
        {
            // A mark for which Traps.Place returns null gets no entry in the list, and so no snap.
            if (Traps.Place(mark, things) is not null)
            {
                shown.Add((mark.Kind.ToString().ToLowerInvariant(), mark.Spot));
            }
        }

        // The variants take these in turn by remainder: 0, 1 and 2 get Girl, Speaker and Core, and
        // a variant 3 would start again at Girl.
        TargetType[] types = [TargetType.Girl, TargetType.Speaker, TargetType.Core];
        foreach (var (variant, i) in place.Plan.Variants.Select((variant, i) => (variant, i)))
        {
            var container = Objectives.Place(variant, things);
            container.Node.SetActive(true);
            container.SetActiveObjective(types[i % types.Length]);
            // Read after SetActiveObjective has made its choice. Only a PrincessHolder has a stand
            // to fill, so the other objectives skip this.
            if (container.CurrentObjective is PrincessHolder girl)
            {
                SurvivorSkins.Juno.AddDisplay(girl.princessStand);
            }

            shown.Add((types[i % types.Length].ToString().ToLowerInvariant(), variant.Goal));
        }

        var eye = room.Root.Child("Camera").Add<Camera>().Node;
        // One run serves all the snaps, since the loop below moves nothing but the camera.
        room.Run(0.6f);
        foreach (var (name, spot) in shown)
        {
            var from = spot.Step(ahead: 5, up: 1.65f, turn: 180);
            // Aims 0.8 above the spot rather than at its base. From 1.65 up and 5 away, that tilts
            // the view down by about 10 degrees.
            eye.SetPose(from.At, Maths.LookRotation(spot.At + new Vector3(0, 0.8f, 0) - from.At));
            room.Snap(name);
        }
    }

    private static Action<Node> Place<T>(Template<T> template, Action<Node>? dress = null)
        where T : Component => parent =>
    {
        var node = template.Spawn(parent).Node;
        // Studio.Show builds under an inactive stand and switches that on after this returns, so
        // dress has run by then.
        node.SetActive(true);
        dress?.Invoke(node);
    };

    private static Action<Node> Objective(TargetType type) => parent =>
    {
        // The variant carries no spots from a map, because Studio moves the stand above it into
        // the row.
        var container = Objectives.Place(new Variant(default, default, []), parent);
        container.Node.SetActive(true);
        container.SetActiveObjective(type);
        if (container.CurrentObjective is PrincessHolder girl)
        {
            SurvivorSkins.Juno.AddDisplay(girl.princessStand);
        }
    };
}
