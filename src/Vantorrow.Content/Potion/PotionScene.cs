/*
 * Builds the feeding stage as a tree of nodes and connects its components. Recipe holds Build,
 * which places the cameras, lamps and victims and then hands them to a PoisoningManager. One
 * VictimAnimEvent is shared by all the animators: the victims' clips report drinking and dying to
 * it, and the HUD's clips report that the top plate has appeared or that the victim should change.
 * It must therefore exist before the victims and the HUD are built.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Potion;

/// <summary>The potion-feeding stage: three monsters take turns on a little stage, with the HUD over them.</summary>
public static class PotionScene
{
    /// <summary>
    /// The top plate hangs 100 below the edge and is 150 high, so a rise of 320 takes it fully out
    /// of view.
    /// </summary>
    private const float HudSlide = 320;
    private static readonly int[] VictimLooks = [0, 3, 6];
    /// <summary>
    /// Measured from the victim's stand, not from a hand, so the flask keeps its place while the
    /// body moves. The stand is turned by 180 degrees, which brings x 0.62 and z 0.55 out as -0.62
    /// and -0.55, on the camera's side of the monster.
    /// </summary>
    private static readonly Vector3 HandPotion = new(0.62f, 1.45f, 0.55f);

    public static SceneRecipe Recipe { get; } = new("Potion feeding", Build);

    private static void Build(Node root)
    {
        root.Add(new Atmosphere { Fog = Color.Hex(0x3A2C88), FogDensity = 0.03f, Vignette = 0.35f });
        root.Child("Stage").Add(new Renderer(PotionLooks.Stage));

        var eye = root.Child("Main camera", at: new Vector3(0, 2.4f, -8));
        eye.Add(new Camera { Background = Color.Hex(0x3A2C88) });
        eye.Add<CameraDirector>();
        // The two watch nodes only mark a place and a turn. The virtual cameras below are made
        // without either, and the manager gets both the cameras and the marks. The near camera
        // starts inactive, which leaves the normal one in charge at first.
        var normalLoc = root.Child("Normal watch", at: new Vector3(0, 2.4f, -8), turn: new Vector3(6, 0, 0));
        var nearLoc = root.Child("Near watch", at: new Vector3(1.2f, 2.5f, -4.2f), turn: new Vector3(8, -12, 0));
        var normalCam = root.Child("Normal camera").Add(new VirtualCamera());
        var nearCam = root.Child("Near camera", active: false).Add(new VirtualCamera { FieldOfView = 48, BlendSeconds = 0.6f });

        var lights = new List<Node>
        {
            Lamp(root, "Lamp left", new Vector3(-3.2f, 5, 3), Gold, 1.6f),
            Lamp(root, "Lamp middle", new Vector3(0, 5.6f, 3.6f), Pink, 2.2f),
            Lamp(root, "Lamp right", new Vector3(3.2f, 5, 3), Gold, 1.6f),
        };
        // Kept out of the lights list and switched off, so the manager can control it apart from
        // the three lamps.
        var spot = Lamp(root, "Spotlight", new Vector3(0, 3.4f, 0.4f), Lime, 3.2f);
        spot.SetActive(false);

        var victims = root.Child("Victims");
        var events = victims.Add(new VictimAnimEvent());
        // The modulo keeps a look number inside the list: with five looks, number 6 would give
        // index 1. The list of looks must not be empty, or the modulo divides by zero. ToList
        // builds the victims right here and only once; without it, each pass over the query would
        // add new nodes.
        var cast = VictimLooks.Select((look, i) => Victim(victims, i, NextbotLooks.All[look % NextbotLooks.All.Count], events)).ToList();

        root.Child("Counts").Add<FakeData>();
        // Comes after everything it refers to. The first victim is the current one, but its node
        // is still inactive like the others.
        root.Child("Mode").Add(new PoisoningManager
        {
            victims = cast,
            victimsContainer = victims,
            currentVictim = cast[0],
            lights = lights,
            characterSpotLight = spot,
            normalCam = normalCam,
            nearCam = nearCam,
            normalCamWatchLoc = normalLoc,
            nearCamWatchLoc = nearLoc,
        });
        // Order -1 puts the HUD's canvas under the panels, so the feeding panel can cover it.
        Hud(events).Having(new Canvas { Order = -1 }).Under(root);
    }

    /// <summary>
    /// A lamp is only a glow drawn at its node's own position, so switching the node off removes
    /// the whole effect.
    /// </summary>
    private static Node Lamp(Node root, string name, Vector3 at, int color, float size)
    {
        var lamp = root.Child(name, at: at);
        lamp.Add(new Halos { Spots = [new Halo(default, size, Color.Hex(color, 0.55f))] });
        return lamp;
    }

    /// <summary>
    /// Makes one inactive victim, turned to face the camera. Its animator is hooked up in two
    /// rounds: first to the shared events, then, once the controller exists, to the toggles for the
    /// flask in its hand. Both rounds listen to the same four event names, so each event has two
    /// handlers.
    /// </summary>
    private static VictimController Victim(Node parent, int index, NextbotLook look, VictimAnimEvent events)
    {
        var stand = parent.Child($"Victim {index}", turn: new Vector3(0, 180, 0), active: false);
        var animator = look.AddDisplay(stand);
        animator.Controller = VictimMoves.Controller;
        animator.On(VictimMoves.StartDrinking, events.TriggerStartDrinkingEvent)
            .On(VictimMoves.EndDrinking, events.TriggerEndDrinkingEvent)
            .On(VictimMoves.StartDie, events.TriggerStartDieEvent)
            .On(VictimMoves.EndDie, events.TriggerEndDieEvent);
        var potion = stand.Child("Potion in hand", at: HandPotion);
        potion.Add(new Renderer(PotionLooks.Flask));
        var victim = stand.Add(new VictimController
        {
            animator = animator,
            poisonPotion = potion,
            potionPrefab = PotionLooks.Dropped,
            spawnPotionLoc = stand,
        });

        // The flask shows while the monster drinks, and is dropped when it dies.
        animator.On(VictimMoves.StartDrinking, () => victim.TogglePotionInHand(true))
            .On(VictimMoves.EndDrinking, () => victim.TogglePotionInHand(false))
            .On(VictimMoves.StartDie, () => victim.TogglePotionInHand(true))
            .On(VictimMoves.EndDie, () => victim.TogglePotionInHand(false));
        return victim;
    }

    /// <summary>
    /// Lays out the HUD, then adds the animator and the ScreenPoisonJuan that drive it. The feed
    /// button and GET MORE both stand at (330, 40), and GET MORE starts hidden, so showing one
    /// calls for hiding the other.
    /// </summary>
    private static Widget Hud(VictimAnimEvent events)
    {
        var sheet = Sheet(
            Plate(760, 150, alpha: 0.85f).Named("Top").At(Anchor.Top, 0, -100).With(
                Title("POISON", 44, Lime).At(Anchor.TopLeft, 110, -30),
                Row(gap: 6, Text("0", 44, Gold).AsLabel(out var drunk), Text("/", 44), Text("3", 44).AsLabel(out var need)).At(Anchor.TopRight, -110, -30),
                Bar(680, 46, Lime, out var death).At(0, -38)),
            Plate(230, 90, alpha: 0.85f).At(Anchor.Top, -260, -240).With(
                Picture(Icons.Potion, 74).At(-70, 0),
                Text("10", 52, Gold).AsLabel(out var owned).At(40, 0)),
            Box(200, 200).At(330, 40).With(
                RingBar(196, Lime, out var reload),
                IconButton(Icons.Potion, Lime, 140).Named("Feed").Set(button => button.HotKey = Key.F).OnClick(() => ScreenPoisonJuan.Instance?.PoisonJuan()).AsNode(out var feed)),
            Text("Out of potions! Get more to go on.", 34, Gold).At(Anchor.Bottom, 0, 250).Hidden().AsNode(out var suggest),
            AdButton("GET MORE", width: 360).At(330, 40).With(
                Chip("+2", Pink).At(Anchor.TopRight, -10, 10).AsLabel(out var adsNumber))
                .OnClick(() =>
                {
                    // The feeding panel may not exist at this moment; the ?. then skips the whole
                    // call, AddPotion included, and the HUD is still told.
                    PoisonJuanScreen.Instance?.feedButton.AddPotion();
                    ScreenPoisonJuan.Instance?.OnCompleteAds();
                })
                .Hidden().AsNode(out var more));

        var animator = sheet.Node.Add(new Animator(HudMoves()));
        // These names must match the events in HudMoves letter for letter, as they are plain
        // strings on both sides.
        animator.On("AppearEnd", events.OnScreenPoisonAppearEnd).On("TransitionVictim", events.TriggerTransitionVictimEvent);
        sheet.Node.Add(new ScreenPoisonJuan
        {
            deathProgress = death,
            currentPotionsText = drunk,
            requirePotionsText = need,
            ownedPotionNumText = owned,
            textSuggest = suggest,
            feedButton = feed,
            reload = reload,
            screenAnimator = animator,
            adsNumberPotion = adsNumber,
            getMorePotionsBtn = more,
        });
        return sheet;
    }

    /// <summary>The HUD's top plate slides up while the curtain changes the victim, and back down for the next.</summary>
    private static AnimationController HudMoves()
    {
        // The track finds the plate by the name "Top" given to it in Hud, so the two must be
        // renamed together.
        static Track Top(Func<float, float> rise) => new("Top", Channel.Move, phase => new Vector3(0, rise(phase), 0));
        // The squared curve starts fast and lands softly: the plate is 320 up at the start, 80 up
        // halfway and in place at the end. Event times are fractions of the clip, so AppearEnd
        // comes after 0.97 of 0.5 seconds, just before Normal takes over.
        return new AnimationController(
            new AnimationState("Appear", new AnimationClip("Appear", 0.5f, [Top(t => HudSlide * (1 - t) * (1 - t))]) { Events = [new(0.97f, "AppearEnd")] })
            {
                Trigger = ScreenPoisonJuan.Appear,
                Next = "Normal",
            },
            new AnimationState("Normal", new AnimationClip("Normal", 1, []) { Loops = true }) { Trigger = ScreenPoisonJuan.Normal },
            new AnimationState("DisAppear", new AnimationClip("DisAppear", 0.4f, [Top(t => HudSlide * t * t)])) { Trigger = ScreenPoisonJuan.DisAppear },
            new AnimationState("Transition", new AnimationClip("Transition", 1.2f, [Top(_ => HudSlide)]) { Events = [new(0.7f, "TransitionVictim")] })
            {
                // The plate stays 320 up for all 1.2 seconds, and the victim changes at 0.7 of
                // that, 0.84 seconds in. Appear follows and also starts from 320, so the plate
                // comes down without a jump.
                Trigger = ScreenPoisonJuan.Transition,
                Next = "Appear",
            });
    }
}
