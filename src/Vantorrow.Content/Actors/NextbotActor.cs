/*
 * Builds a nextbot's node tree without its looks: hull, sight, name plate, hit box, effects,
 * sounds and the components that steer it. The order matters, since later parts take references to
 * earlier ones, and some links that run in a circle are closed afterwards. The "Model" child is
 * left empty as the container for a skin.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Content.Actors;

/// <summary>The shell of a computer-played nextbot, into which the level puts a skin.</summary>
public static class NextbotActor
{
    private const float Height = 2.7f;
    private const float Radius = 0.85f;
    private const int NameColor = 0xFF7A86;

    public static Template<Nextbot> Template { get; } = new("Nextbot", Build, startsActive: false);

    private static Nextbot Build()
    {
        var root = new Node("Nextbot") { Layer = Layers.Nextbot };
        // The walking radius of 0.7 is smaller than the hull's 0.85, so the body can overlap a
        // wall's edge a little as it passes.
        NavAgent agent = root.Add(new NavAgent { Radius = 0.7f, StoppingDistance = 1.3f });
        NPCFieldOfView eyes = NpcParts.Eyes(root);
        // The out variables pick the danger sign, label, bar and arrow from the plate while it is
        // laid out, for the components below to drive.
        Node plate = Overhead.Sign(
            root,
            height: Height + 0.35f,
            Row(gap: 6, Picture(Icons.Warning, size: 34).AsNode(out Node danger), Text("", color: NameColor).As(out Label name)).At(0, 36),
            Overhead.HealthBar(Palette.Red, out HealthBar bar),
            Picture(Icons.ArrowDown, size: 30).Tinted(Palette.Red).At(0, 76).Bobbing(height: 4, seconds: 0.9f).AsNode(out Node indicator));
        name.FitsText = true;

        // The hit box takes its length from eyes.attackRange, so the eyes must exist by now and a
        // new range must be set before this. NpcParts.Reach runs the box from 0.3 behind the root
        // to the full range ahead.
        Nextbot nextbot = root.Add(new Nextbot
        {
            aliveCollider = NpcParts.Hull(root, Radius, Height),
            dangerSign = danger,
            nameTextContainer = plate,
            healthStat = root.Add<HealthStat>(),
            healthBar = bar,
            targetWP = root.Child("Target", new Vector3(0, Height * 0.6f, 0)),
            attackArea = NpcParts.Reach(root, "Hit box", width: 2, Height, length: eyes.attackRange, active: false).Add<AttackArea>(),
            effectContainer = CharacterEffects.Around(root, Height, Radius, CharacterEffects.MonsterGoo),
            wallLayer = Layers.Blockers,
        });
        // Eyes and nextbot need each other; the eyes came first, so their link is set here.
        eyes.refChar = nextbot;
        plate.Add(new NameTag { character = nextbot, label = name });

        // Need<Body> relies on the body that NpcParts.Hull added while the nextbot was made, so
        // this must stay below it. The pitch is drawn at each build, so that nextbots do not all
        // sound alike.
        root.Add(new NextbotBehaviourController
        {
            agent = agent,
            nextbotController = nextbot,
            nextbotVision = eyes,
            nextbotWallSensor = NpcParts.WallSensor(root),
            nextbotModel = root.Add(new NextbotModelController { nextbotModelContainer = root.Child("Model"), nextbotIndicator = indicator }),
            nextbotRigidbody = root.Need<Body>(),
            groundLayerMask = Layers.Blockers,
            groundCheck = root.Child("Ground check", new Vector3(0, 0.4f, 0)),
            nextbotAmbientSound = root.Add(new SoundSource
            {
                Clip = SoundBank.NextbotPresence,
                Loop = true,
                PlaysOnEnable = true,
                Positional = true,
                Far = 25,
                Volume = 0.7f,
                Pitch = Rng.Looks.Range(0.85f, 1.2f),
            }),
            nextbotSoundEffect = root.Add(new SoundSource { Positional = true }),
            shawdow = NpcParts.Shadow(root, new Vector2(0.95f, 1.5f)),
        });
        root.Add<NextbotStateMachine>();
        return nextbot;
    }
}
