using Vantorrow.Content.Cast;
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Game.Modes;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>
/// The assembly bay, out of sight of the map, where a new core goes into the titan that it was found for: the pieces drop
/// together, the camera closes in on the chest, the slot fills and the titan powers up.
/// </summary>
public static partial class TitanStage
{
    /// <summary>Far enough from every map that the fog hides one from the other.</summary>
    public static readonly Vector3 Offstage = V(0, 0, -2400);

    private const float TitanScale = 3;
    private const float AssembleSeconds = 2.4f;
    private const float BayRadius = 18;
    private const int Slots = 3;

    // The moments of the cutscene, in seconds. The titan's second core effect comes 4.45 s after it engages, and the
    // cutscene ends only once that has shown.
    private const float PartCamAt = 2.7f;
    private const float CoreUiAt = 2.9f;
    private const float EngageAt = 3.3f;
    private const float WideAt = 4.4f;
    private const float CoreUiOffAt = 5.4f;
    private const float CloseAgainAt = 5.8f;
    private const float FinaleAt = 7.0f;
    private const float EndAt = EngageAt + 4.45f + 0.9f;

    /// <summary>When each piece lands, as a share of the assembly: feet, body, arms, head.</summary>
    private static readonly float[] Landings = [0.3f, 0.55f, 0.75f, 0.92f];

    private static readonly (TitanType Type, SurvivorSkin Skin, Robot Look)[] Cast =
    [
        (TitanType.Camera, SurvivorSkins.Shutter, Robots.Shutter),
        (TitanType.Nuclear, SurvivorSkins.Nuclear, Robots.Nuclear),
        (TitanType.Speaker, SurvivorSkins.Boom, Robots.Boom),
        (TitanType.TV, SurvivorSkins.Telly, Robots.Telly),
    ];

    /// <summary>The colour of each titan's core, on the map and in the slots.</summary>
    public static int CoreColor(TitanType type) => Cast[(int)type].Look.Glow;

    /// <summary>Builds the bay with its controller in a level scene and hands it to every titan core of the scene.</summary>
    public static TitanInstallationController Place(Node root)
    {
        var controller = Build(root);
        foreach (var core in root.GetAllInChildren<EnergyCore>(includeInactive: true))
        {
            core.titanCutscene = controller;
        }

        return controller;
    }

    /// <summary>The bay, switched off, and its controller, which waits on a node of its own so that its timeline runs.</summary>
    public static TitanInstallationController Build(Node parent)
    {
        var host = parent.Child("Titan assembly", at: Offstage);
        var bay = host.Child("Bay", active: false);
        bay.Add(new Renderer(BayMesh));
        bay.Effect("Haze", V(0, 0.4f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 8, area: V(BayRadius - 2, 0.2f, BayRadius - 2), Violet, Blue) with
        {
            Speed = (0.3f, 0.9f),
            Life = (2, 3.5f),
            Size = (0.3f, 0.6f),
        }).Playing();

        var titans = new Dictionary<TitanType, TitanAppear>();
        var animators = new List<Animator>();
        foreach (var (type, skin, look) in Cast)
        {
            var model = bay.Child(type.ToString(), scale: TitanScale, active: false);
            skin.Figure.Animate(model, Moves);
            animators.Add(model.Need<Animator>());
            titans[type] = new TitanAppear { titanModel = model, titanCoreEffect = CoreEffects(bay, look.Glow) };
        }

        var appear = host.Add(new TitanAppearController
        {
            titans = titans,
            engageAudioSrc = host.Add(new SoundSource { Clip = Sounds.SoundBank.Effects[TypeSound.TitanAssembly] }),
        });
        var cameras = Cameras(bay);
        var (overlay, coreUi, slots) = Overlay(host);
        var timeline = host.Add<Timeline>();
        var controller = host.Add(new TitanInstallationController
        {
            titanAppear = appear,
            titanCamera = host.Add(new TitanCameraController { camCollection = cameras }),
            titanUI = host.Add(new TitanCoreUI { coreUI = coreUi, coreStatuses = slots }),
            cutscene = timeline,
            titansUI = overlay,
            cutsceneContainer = bay,
        });
        Script(timeline, controller, bay, overlay, cameras, animators);
        return controller;
    }

    /// <summary>The signals of the cutscene, in order, with the camera moves, sparks and clanks between them.</summary>
    private static void Script(Timeline timeline, TitanInstallationController controller, Node bay, Node overlay, Node[] cameras, List<Animator> animators)
    {
        timeline.At(0, () =>
        {
            bay.SetActive(true);
            overlay.SetActive(true);
        });
        timeline.At(0, controller.SetTitan);
        timeline.At(0, controller.TurnOnMainCam);
        timeline.At(0, () => animators.ForEach(animator => animator.Play("Assemble")));

        // The wide shot cranes down while the pieces come together.
        var wide = cameras[0];
        timeline.During(0, PartCamAt, t => wide.LocalPosition = Vector3.Lerp(V(4, 7.5f, 16), V(3, 5, 15.5f), Ease.OutCubic.At(t)));

        var clank = bay.Effect("Clank", V(0, 0.3f, 0), scale: 2, Sparks(26, Gold, Orange, White), Shockwave(Cream, size: 5, life: 0.35f), Puffs(6, Night, Steel));
        float[] heights = [0.2f, 2.1f, 3.4f, 4.6f];
        TypeSound[] clanks = [TypeSound.Smash, TypeSound.Reload, TypeSound.Reload, TypeSound.Smash];
        for (var i = 0; i < Landings.Length; i++)
        {
            var (height, sound) = (heights[i], clanks[i]);
            timeline.At(Landings[i] * AssembleSeconds, () =>
            {
                clank.LocalPosition = V(0, height, 0.6f);
                clank.Restart();
                AudioAssistant.Shot(sound);
            });
        }

        timeline.At(PartCamAt, controller.TurnOnPartCam);
        timeline.At(CoreUiAt, controller.TurnOnCoreUI);
        timeline.At(CoreUiAt, () => AudioAssistant.Shot(TypeSound.CollectMoney));
        timeline.At(EngageAt, controller.CheckTitan);
        timeline.At(EngageAt, () => animators.ForEach(animator => animator.CrossFade("PowerUp", 0.3f)));
        timeline.At(WideAt, controller.TurnOnMainCam);
        timeline.During(WideAt, FinaleAt, t =>
        {
            var around = float.Lerp(-20, 25, t) * MathF.PI / 180;
            wide.LocalPosition = V(MathF.Sin(around) * 15, 4.5f + 1.2f * t, MathF.Cos(around) * 15);
            wide.Get<VirtualCamera>()!.NoiseAmplitude = 1.5f * (1 - t);
        });
        timeline.At(CoreUiOffAt, controller.TurnOffCoreUI);
        timeline.At(CloseAgainAt, controller.TurnOnPartCam);
        timeline.At(FinaleAt, controller.TurnOnMainCam);
        timeline.At(FinaleAt, () => animators.ForEach(animator => animator.CrossFade("Triumph", 0.25f)));
        timeline.During(FinaleAt, EndAt, t =>
        {
            wide.LocalPosition = Vector3.Lerp(V(0, 2.4f, 12), V(0, 2, 17), Ease.OutSine.At(t));
            wide.Get<VirtualCamera>()!.NoiseAmplitude = t < 0.2f ? 0 : 2.5f * (1 - t);
        });
        timeline.At(EndAt, controller.DemolishCutscene);
    }

    /// <summary>The main camera and two close-ups, the chest's and the head's.</summary>
    private static Node[] Cameras(Node bay)
    {
        var chest = bay.Child("Chest aim", V(0, Robot.Core.Y * TitanScale, 0));
        var head = bay.Child("Head aim", V(0, 4.4f, 0));
        Node Camera(string name, Vector3 at, Node aim, float fov)
        {
            var eye = bay.Child(name, at, active: false);
            eye.Add(new VirtualCamera { LookAt = aim, FieldOfView = fov, BlendSeconds = 0 });
            return eye;
        }

        return
        [
            Camera("Main camera", V(4, 7.5f, 16), chest, 50),
            Camera("Chest camera", V(2.4f, 3.8f, 6.5f), chest, 44),
            Camera("Head camera", V(-3.2f, 6.8f, 7), head, 40),
        ];
    }

    /// <summary>The effects of one titan's core: the second first, as the controller expects, then the first.</summary>
    private static Node CoreEffects(Node bay, int glow)
    {
        var at = V(0, Robot.Core.Y * TitanScale, Robot.Core.Z * TitanScale + 0.15f);
        var effects = bay.Child("Core effects", at, active: false);
        effects.Effect("Overload", default, scale: 1.6f, Glare(glow, size: 6, life: 0.5f), Shockwave(glow, size: 14, life: 0.8f) with { Facing = Facing.Camera }, Shockwave(White, size: 9, life: 0.5f), Sparks(40, glow, White, Gold), Bang(size: 3, life: 0.3f));
        effects.Effect("Charge", default, scale: 1, Glare(glow, size: 2.4f, life: 0.4f), Rising(QuadStyle.Glow, rate: 30, area: V(1.6f, 1.6f, 0.4f), glow, White) with
        {
            Direction = V(0, 0, 1),
            Cone = 70,
            Speed = (1, 3),
            Life = (0.4f, 0.8f),
        });
        effects.Effect("Pulse", default, scale: 1, Rising(QuadStyle.Glow, rate: 5, area: V(0.2f, 0.2f, 0.2f), glow) with { Size = (0.8f, 1.3f), Speed = (0, 0.1f), Life = (0.5f, 0.7f) }).Playing();
        return effects;
    }

    /// <summary>The cinema bars and the row of core slots, over the whole screen.</summary>
    private static (Node Overlay, Node CoreUi, CoreStatus[] Slots) Overlay(Node host)
    {
        var overlay = Sheet(
            Wash(Ink, 0.92f).Named("Top bar").Across(1, 120),
            Wash(Ink, 0.92f).Named("Bottom bar").Across(0, 120)).Having(new Canvas { Order = 40 }).Under(host);
        overlay.SetActive(false);
        var statuses = new List<CoreStatus>();
        var slots = Row(28, Enumerable.Range(0, Slots).Select(i => Slot(i, statuses)));
        var coreUi = Box(0, 0).Named("Core UI").At(Anchor.Right, -330, 0).With(
            Glow(560, 240, Teal, alpha: 0.45f),
            Picture(Icons.Titan, 84).At(0, 130),
            slots).Under(overlay);
        coreUi.SetActive(false);
        return (overlay, coreUi, [.. statuses]);
    }

    private static Widget Slot(int number, List<CoreStatus> statuses)
    {
        var icons = new Dictionary<TitanType, Node>();
        var slot = Box(150, 150).Named($"Slot {number}").With(
            Candy(150, 150, Night, radius: 75).AsNode(out var background),
            Candy(116, 116, Ink, radius: 58));
        foreach (var (type, _, look) in Cast)
        {
            Picture(Icons.Core, 120).Named(type.ToString()).Tinted(look.Glow).AsNode(out var icon).Under(slot.Node);
            icon.SetActive(false);
            icons[type] = icon;
        }

        statuses.Add(slot.Node.Add(new CoreStatus { coreBg = background, coreDict = icons }));
        return slot;
    }
}
