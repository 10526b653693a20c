/*
 * Builds the three goals a survivor run can lead to, under one container at the layout's goal.
 * Place has Girl, Speaker and Core build in turn; each starts from Base for the shared trigger,
 * hint and floor ring, then adds its own model and collider and hands the nodes to the component
 * it returns. Speaker also calls SpeakerCutscene, which lays the blast out on a timeline whose end
 * reports the win. Container and objectives all start switched off, so an objective appears only
 * once both it and the container are on.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using Vantorrow.Content.Places;
using Vantorrow.Content.Sounds;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>What a survivor player may be sent to find: the girl in her cage, the gigantic speaker and the titan core.</summary>
public static partial class Objectives
{
    /// <summary>
    /// Sizes both the trigger and the floor ring, so the mark a player sees keeps step with the
    /// reach that counts. With 1.9 the ring lies at 1.7 and its dashes at 1.45.
    /// </summary>
    private const float ReachRadius = 1.9f;
    private const float HintHeight = 3.6f;
    private const float SpeakerScale = 1.5f;

    /// <summary>
    /// Shared by the clips that pose the speaker and the nodes that carry its mesh. Those nodes are
    /// named from it, so the two names cannot drift apart.
    /// </summary>
    private static readonly Bone Cabinet = new("Cabinet");

    /// <summary>Builds, switched off, a container at the layout's goal that holds all three objectives, each switched off too.</summary>
    public static ObjectiveContainer Place(Variant variant, Node parent)
    {
        var root = parent.Child("Objectives", active: false);
        root.LocalPosition = variant.Goal.At;
        root.LocalRotation = variant.Goal.Rotation;
        // The initialiser runs before Add, so all three objectives already hang under the root
        // when the container joins it.
        return root.Add(new ObjectiveContainer
        {
            objectives = new()
            {
                [TargetType.Girl] = Girl(root),
                [TargetType.Speaker] = Speaker(root),
                [TargetType.Core] = Core(root),
            },
        });
    }

    /// <summary>The trigger, the hint overhead and the glowing ring on the floor that every objective has.</summary>
    private static (Node Root, Node Hint, Node Exit) Base(Node parent, string name, Sprite icon, int glow)
    {
        var root = parent.Child(name, active: false);
        // The centre is 1 above the floor, so at floor level the sphere is narrower than its
        // radius: the square root of 1.9² - 1² is about 1.6, just inside the ring at 1.7.
        root.Add(new SphereCollider { IsTrigger = true, Radius = ReachRadius, Center = V(0, 1, 0) });
        var hint = root.Child("Hint");
        // Icon and arrow bob by the same height and time, so they move as one sign. Overhead
        // rescales its own mount below the hint node, which leaves the hint's own scale alone.
        Overhead.Sign(hint, HintHeight, Widgets.Picture(icon, size: 96).Bobbing(height: 14, seconds: 1.2f), Widgets.Picture(Icons.ArrowDown, size: 54).At(Anchor.Center, 0, -78).Bobbing(height: 14, seconds: 1.2f));
        var exit = root.Child("Exit");
        exit.Add(new Renderer(FloorRing));
        exit.Effect("Beam", V(0, 0.1f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 10, area: V(ReachRadius * 1.4f, 0.1f, ReachRadius * 1.4f), glow, White) with
        {
            Speed = (0.8f, 1.8f),
            Life = (1, 1.8f),
        }).Playing();
        // Width and depth swing together between 0.95 and 1.05 while height stays 1, so the ring
        // pulses without leaving the floor. The beam is a child of the same node and gets the same
        // scale.
        exit.Add(new IdleMotion(1.4f, static (node, phase, _) => node.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(phase * MathF.Tau), 1, 1 + 0.05f * MathF.Sin(phase * MathF.Tau))));
        return (root, hint, exit);
    }

    private static readonly Mesh FloorRing = Toy.Mesh("Objective ring", reach: ReachRadius + 0.2f, s =>
    {
        using var lit = s.With(Gloss.Glowing, outline: false);
        s.Ring(V(0, 0.03f, 0), radius: ReachRadius - 0.2f, thickness: 0.05f, (Gold, White));
        for (var i = 0; i < 12; i++)
        {
            // The turn is undone at the end of each pass, so angles do not add up: dash 3 stands
            // at 90 degrees, and twelve steps of 30 close the circle.
            using var dash = s.At(V(0, 0.03f, 0), yaw: i * 30);
            s.Box(V(0, 0, ReachRadius - 0.45f), V(0.06f, 0.008f, 0.12f), Gold, bevel: 0.005f);
        }
    });

    private static PrincessHolder Girl(Node parent)
    {
        var (root, hint, exit) = Base(parent, "Girl", Icons.Girl, Pink);
        var cage = root.Child("Cage");
        cage.Add(new Renderer(SurvivorCage.Mesh));
        // The cage stops the player well inside the trigger: 0.8 plus the player's own radius of
        // 0.4 is 1.2, against a reach of about 1.6 at the floor. A much wider collider would put
        // the objective out of reach.
        cage.Add(new CapsuleCollider { Radius = 0.8f, Height = 3.5f, Center = V(0, 1.25f, 0), Walkable = false });
        // Hangs from the root and not from the cage, so switching the cage off leaves the stand in
        // place.
        var stand = root.Child("Girl stand", V(0, 0.14f, 0));
        return root.Add(new PrincessHolder
        {
            exitText = hint,
            princessStand = stand,
            cageModel = cage,
            rescueEffect = Fx.Shatter(root, V(0, 1.2f, 0), scale: 1.7f, Gold, Violet),
            exitEffect = exit,
            loveEffect = Fx.Hearts(root, V(0, 1.6f, 0)),
            controller = SurvivorMoves.Unarmed,
        });
    }

    private static SpeakerCannon Speaker(Node parent)
    {
        var (root, hint, exit) = Base(parent, "Speaker", Icons.Speaker, Violet);
        // Only the cage node is enlarged. Scaling the root instead would also stretch the trigger,
        // hint and ring that Base sizes alike for each objective.
        var cage = root.Child("Cage", scale: SpeakerScale);
        cage.Add(new Renderer(SurvivorCage.Mesh));
        cage.Add(new CapsuleCollider { Radius = 0.8f, Height = 3.5f, Center = V(0, 1.25f, 0), Walkable = false });

        var model = root.Child("Speaker model");
        model.Child(Cabinet.Name).Add(new Renderer(SpeakerMesh));
        // StandUp must end in the pose that Blasting holds, raised 0.5 and pitched -12, or the
        // cabinet jumps between them. Its rise is capped at t = 1 / 1.4, about 0.71 of the clip,
        // and its six-swing shake fades with 1 - t, so the scale is back to 1 at the end.
        var moves = new AnimationController(
            Clips.Looping("Idle", 0.5f, (pose, t) => pose.Scale(Cabinet, 1 + 0.015f * MathF.Sin(t * MathF.Tau))),
            Clips.Single("StandUp", 1.1f, (pose, t) => pose
                .Move(Cabinet, y: 0.5f * Ease.OutBack.At(Math.Min(1, t * 1.4f)))
                .Turn(Cabinet, pitch: -12 * Ease.OutBack.At(Math.Min(1, t * 1.4f)))
                .Scale(Cabinet, 1 + 0.06f * MathF.Sin(t * MathF.Tau * 6) * (1 - t))),
            new("Blasting", Clips.Loop("Blasting", 0.18f, (pose, t) => pose.Move(Cabinet, y: 0.5f).Turn(Cabinet, pitch: -12).Scale(Cabinet, 1 + 0.05f * MathF.Sin(t * MathF.Tau)))));
        var animator = model.Add(new Animator(moves));

        var shock = root.Effect("Shock", V(0, 1.6f, 0.6f), scale: 1.4f, Shockwave(Pink, size: 4, life: 0.5f), Shockwave(Violet, size: 6, life: 0.7f) with { Delay = 0.12f }, Sparks(16, Pink, Gold, White));
        var eye = root.Child("View camera", V(4.2f, 2.2f, 1.6f), active: false);
        // Both points are in the root's space, so the camera faces the speaker whichever way the
        // layout turns the goal.
        eye.LocalRotation = Maths.LookRotation(V(0, 1.6f, 0) - eye.LocalPosition);
        eye.Add(new VirtualCamera());

        var speaker = root.Add(new SpeakerCannon
        {
            exitText = hint,
            cannonAnimator = animator,
            cageModel = cage,
            rescueEffect = Fx.Shatter(root, V(0, 1.6f, 0), scale: 2.2f, Gold, Violet),
            exitEffect = exit,
            shockEffect = shock,
            speakerModel = model,
            viewCamera = eye,
            atkSfx = root.Add(new SoundSource { Clip = SoundBank.Effects[TypeSound.BigExplode], Positional = true, Far = 40 }),
        });
        // Comes after the speaker is made, because the timeline's last step calls a method on it.
        SpeakerCutscene(root, speaker);
        return speaker;
    }

    /// <summary>The blast that the woken speaker sends across the map, after which the run is won.</summary>
    private static void SpeakerCutscene(Node root, SpeakerCannon speaker)
    {
        const float Length = 3;
        var blast = root.Child("Blast", active: false);
        for (var i = 0; i < 4; i++)
        {
            var wave = blast.Child($"Wave {i}", V(0, 1.8f, 0));
            wave.Add(new Renderer(SoundWaveMesh));
            var phase = i / 4f;
            wave.Add(new IdleMotion(1.1f, (node, t, _) =>
            {
                // Wraps at 1, which sends the wave back to its start. At 0.5 it is at z = 5.5 with
                // scale 1.8; over a full pass it goes from z 1 to 10 and grows from 0.6 to 3.
                var along = (t + phase) % 1;
                node.LocalPosition = V(0, 1.8f, 1 + 9 * along);
                node.LocalScale = new Vector3(0.6f + 2.4f * along);
            })
            { Phase = phase });
        }

        blast.Effect("Notes", V(0, 2, 3), scale: 1, Rising(QuadStyle.Glow, rate: 30, area: V(3, 2, 6), Pink, Gold, Blue, White) with
        {
            Direction = V(0, 0.3f, 1),
            Cone = 30,
            Speed = (4, 8),
            Size = (0.2f, 0.45f),
        }).Playing();

        // A second speaker blasting in the cutscene while the camera backs away from it and shakes on every beat.
        var stand = blast.Child("Blasting speaker", V(0, 0.5f, 0));
        stand.Child(Cabinet.Name).Add(new Renderer(SpeakerMesh));
        // This copy has no animator, so its throb is made here, with the 0.18 second period and 5%
        // swing of the Blasting clip.
        stand.Add(new IdleMotion(0.18f, static (node, phase, _) => node.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(phase * MathF.Tau))));
        var pulse = blast.Effect("Pulse", V(0, 1.6f, 0.8f), scale: 1.6f, Shockwave(Pink, size: 6, life: 0.45f), Glare(Violet, size: 3, life: 0.25f));
        var aim = blast.Child("Aim", V(0, 1.4f, 0));
        var eye = blast.Child("Cutscene camera", V(-1.6f, 1.4f, 3.2f));
        var view = eye.Add(new VirtualCamera { LookAt = aim, FieldOfView = 55, BlendSeconds = 0.3f });

        var cutscene = blast.Add<Timeline>();
        // The controller goes on the objective and not on the blast node, so switching the blast
        // does not switch the controller that holds it.
        var attack = root.Add(new SpeakerAttackController { cutscene = cutscene, speakerUI = blast });
        // Here t runs from 0 to 1 over the whole length. The camera eases outward while LookAt
        // keeps it on the aim node, and the shake falls evenly from 3 to 0, being 1.5 half way.
        cutscene.During(0, Length, t =>
        {
            eye.LocalPosition = Vector3.Lerp(V(-1.6f, 1.4f, 3.2f), V(-3.8f, 2.6f, 7.5f), Ease.OutQuad.At(t));
            view.NoiseAmplitude = 3 * (1 - t);
        });
        // Gives five beats, at 0.2, 0.75, 1.3, 1.85 and 2.4 seconds; the next, 2.95, is past the
        // limit of 2.7. The gap of 0.55 is longer than the pulse's 0.45 life, so a ring is gone
        // before the one effect restarts.
        for (var beat = 0.2f; beat < Length - 0.3f; beat += 0.55f)
        {
            cutscene.At(beat, () =>
            {
                pulse.Restart();
                AudioAssistant.Shot(TypeSound.Explode);
            });
        }

        // Both win calls are set for the end of the timeline, 0.6 seconds after the last beat, so
        // the final pulse has faded by then.
        cutscene.At(Length, attack.NotifyPlayerWin);
        cutscene.At(Length, speaker.ShowPlayerWin);
    }

    private static EnergyCore Core(Node parent)
    {
        var (root, hint, exit) = Base(parent, "Core", Icons.Core, Teal);
        var model = root.Child("Core model", scale: 1.35f);
        model.Add(new Renderer(PedestalMesh));
        model.Add(new CapsuleCollider { Radius = 0.5f, Height = 2, Center = V(0, 1, 0), Walkable = false });
        var capsule = model.Child("Capsule", V(0, 1.25f, 0));
        capsule.Add(new Renderer(CapsuleMesh));
        // Sets the position outright, so the 1.25 here must match the height the capsule is
        // created at, or it jumps on the first frame.
        capsule.Add(new IdleMotion(3, static (node, phase, _) => node.LocalPosition = V(0, 1.25f + 0.08f * MathF.Sin(phase * MathF.Tau), 0)));
        foreach (var (tilt, seconds) in new[] { (25f, 2.2f), (-35f, 3.1f) })
        {
            var orbit = capsule.Child("Orbit");
            orbit.LocalRotation = Maths.FromEuler(tilt, 0, tilt / 2);
            // The outer node holds the tilt and the inner one spins, so each ring turns about its
            // own leaning axis. A turn is complete when the steps add up to 1.
            orbit.Child("Ring").Add(new Renderer(OrbitMesh)).Node.Add(new IdleMotion(seconds, static (node, _, step) => node.Turn(new Vector3(0, 360 * step, 0))));
        }

        var cores = new Dictionary<TitanType, Node>();
        // A titan type needs a row here to get an entry in titanCoreDict, and its colour needs a
        // mesh in HeartMeshes. Only the camera heart starts on, so showing another also means
        // switching that one off.
        foreach (var (type, colour) in new[] { (TitanType.Camera, Blue), (TitanType.Nuclear, Lime), (TitanType.Speaker, Pink), (TitanType.TV, Orange) })
        {
            var heart = capsule.Child(type.ToString(), active: type == TitanType.Camera);
            heart.Add(new Renderer(HeartMeshes[colour]));
            heart.Add(new IdleMotion(1.6f, static (node, _, step) => node.Turn(new Vector3(0, 360 * step, 0))));
            cores[type] = heart;
        }

        model.Effect("Glow", V(0, 1.25f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 6, area: V(0.5f, 0.6f, 0.5f), Teal, White)).Playing();
        // The Collected effect hangs from the root and not from the model, so hiding the model
        // does not hide the burst.
        return root.Add(new EnergyCore
        {
            exitText = hint,
            coreModel = model,
            rescueEffect = root.Effect("Collected", V(0, 1.3f, 0), scale: 1.5f, Glare(Teal, size: 3), Glints(24, Teal, Gold, White)),
            exitEffect = exit,
            titanCoreDict = cores,
        });
    }
}
