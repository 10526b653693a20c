/*
 * Builds the node tree of a computer-played survivor for its template, with an empty model
 * container for the skin. Build makes the parts first, then the Survivor that refers to them, and
 * then sets the references that point back to it. A single state machine instance is shared: the
 * Survivor gets it at creation, and it joins the root last, once the behaviour controller is in
 * place.
 */
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Content.Actors;

/// <summary>The shell of a computer-played survivor, into which the level puts a skin.</summary>
public static class SurvivorActor
{
    private const float Height = 1.9f;
    private const float Radius = 0.5f;
    private const float SightDistance = 22;
    private const int NameColor = 0x7CD0FF;

    public static Template<Survivor> Template { get; } = new("Survivor", Build, startsActive: false);

    private static Survivor Build()
    {
        var root = new Node("Survivor") { Layer = Layers.Survivor };
        NavAgent agent = root.Add(new NavAgent { Radius = 0.4f, StoppingDistance = 0.4f });
        NPCFieldOfView eyes = NpcParts.Eyes(root);
        eyes.fovRadius = SightDistance;
        // The sign hangs at 1.9 + 0.3 = 2.2 and starts with empty text; its label is passed on to
        // the NameTag below.
        Node plate = Overhead.Sign(root, height: Height + 0.3f, Text("", color: NameColor).As(out Label name));
        SurvivorModelController model = root.Add(new SurvivorModelController { survivorModelContainer = root.Child("Model") });
        Collider hull = NpcParts.Hull(root, Radius, Height);
        NpcParts.Shadow(root, new Vector2(0.6f));

        var mind = new SurvivorStateMachine();
        Survivor survivor = root.Add(new Survivor
        {
            rb = root.Need<Body>(),
            survivorCollider = hull,
            survivorStateMachine = mind,
            survivorModelController = model,
            survivorHolder = SurvivorCage.Around(root),
            nameTextContainer = plate,
            healthStat = root.Add<HealthStat>(),
            targetWP = root.Child("Target", new Vector3(0, Height * 0.55f, 0)),
            effectContainer = CharacterEffects.Around(root, Height, Radius, CharacterEffects.HumanGoo),
            wallLayer = Layers.Blockers,
        });
        // Runs from right to left, so the cage and then the eyes receive the same survivor.
        // Neither can be filled earlier, as the cage is itself made inside that survivor's
        // initializer.
        eyes.refChar = survivor.survivorHolder.heldSurvivor = survivor;
        plate.Add(new NameTag { character = survivor, label = name });

        survivor.survivorBehaviourController = root.Add(new SurvivorBehaviourController
        {
            agent = agent,
            survivorController = survivor,
            survivorModel = model,
            survivorVision = eyes,
            survivorWallSensor = NpcParts.WallSensor(root),
            escapeEffect = Fx.Poof(root, new Vector3(0, Height / 2, 0), scale: 1.5f),
        });
        root.Add(mind);
        return survivor;
    }
}
