/*
 * Builds the animation controllers for sleeved arms, the grab-pack and the claws. Controller makes
 * the melee and titan states from a way of holding and a list of blows, then adds the gun states
 * of Ranged, which are built once and handed to all three. A clip is a chain of pose functions run
 * in order, with JoinArms at the end. States that do not loop go back to an idle through Next, and
 * named events mark the moments of a push or a shot.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Clips;

namespace Vantorrow.Content.Cast;

/// <summary>The animation states of the first-person arms.</summary>
public static class ArmMoves
{
    public const string ShootTo = "ShootTo";
    public const string RightPushOn = "RightPushOn";
    public const string RightPushOff = "RightPushOff";
    public const string LeftPushOn = "LeftPushOn";
    public const string LeftPushOff = "LeftPushOff";

    /// <summary>A melee swing is timed by the length of the idle or walk that it interrupts.</summary>
    private const float MeleeBeat = 1;
    private const float SwingSeconds = .55f;

    /// <summary>
    /// The order of the blows is their clip index: 0 is Slash and 1 is Plunge.
    /// </summary>
    public static readonly AnimationController Hands = Controller((p, _) => ArmPoses.HoldMelee(p),
        Once("Slash", SwingSeconds, Joined(ArmPoses.Slash)), Once("Plunge", SwingSeconds, Joined(ArmPoses.Plunge)));

    /// <summary>
    /// Each glove pushes for .35, and the left starts .2 after the right, the same lag that
    /// ArmPoses.Punch gives its spring, so retiming one means retiming the other.
    /// ArmModels.FitGloves listens for these events by name.
    /// </summary>
    public static readonly AnimationController Grabpack = Controller((p, _) => ArmPoses.HoldMelee(p),
        Once("Punch", seconds: .65f, Joined(ArmPoses.Punch)) with
        {
            Events = [new(.1f, RightPushOn), new(.3f, LeftPushOn), new(.45f, RightPushOff), new(.65f, LeftPushOff)],
        });

    public static readonly AnimationController Claws = Controller(ArmPoses.HoldClaws, Once("Snatch", seconds: .5f, Joined(ArmPoses.Snatch)));

    private static AnimationController Controller(Action<Pose, float> holdMelee, params AnimationClip[] blows)
    {
        // The sway moves the bone that carries both arms, and the hold then places the hands, both
        // on the same pose and time.
        AnimationState Melee(string name, float seconds, Action<Pose, float> sway, bool loops = false) =>
            new(name, Once(name, seconds, Joined(sway + holdMelee)) with { Loops = loops }) { Next = loops ? null : "Idle_Melee" };

        return new(
            Melee("Idle_Melee", MeleeBeat, ArmPoses.Breathe, loops: true),
            Melee("Walk_Melee", MeleeBeat, ArmPoses.Stride, loops: true),
            Melee("Jump_Melee", seconds: .8f, ArmPoses.Jump),
            Melee("Prepare_Melee", seconds: .6f, ArmPoses.Draw),
            new("Attack_Melee", blows) { BlendBy = "Blend_Melee", SpeedBy = "AtkSpeed", Next = "Idle_Melee" },
            new("TitanAtk", Once("TitanAtk", seconds: .4f, Joined(ArmPoses.FireCannon)) with { Events = [new(.22f, ShootTo)] })
            {
                BlendBy = "Blend_Titan",
                Next = "Idle_Melee",
            },
            Ranged.Idle, Ranged.Walk, Ranged.Jump, Ranged.Prepare, Ranged.Attack, Ranged.Reload);
    }

    /// <summary>
    /// JoinArms reads where the hands have ended up, so it is added last; a hand moved after it
    /// would leave its sleeve or spring behind.
    /// </summary>
    private static Action<Pose, float> Joined(Action<Pose, float> motion) => motion + ((p, _) => ArmPoses.JoinArms(p));

    /// <summary>The states with a gun, which all arms share: one clip for each gun.</summary>
    private static class Ranged
    {
        public static readonly AnimationState Idle = Holding("Idle_Range", seconds: 2.4f, ArmPoses.Breathe, loops: true);
        public static readonly AnimationState Walk = Holding("Walk_Range", seconds: 1.2f, ArmPoses.Stride, loops: true);
        public static readonly AnimationState Jump = Holding("Jump_Range", seconds: .8f, ArmPoses.Jump);
        public static readonly AnimationState Prepare = Holding("Prepare_Range", seconds: .6f, ArmPoses.Draw);
        public static readonly AnimationState Attack = PerGun("Attack_Range", gun => Once("Shoot", gun.ShotSeconds, Joined(gun.Shoot)));

        /// <summary>
        /// PerGun has already set the blend and the next state, and this only adds the parameter
        /// for speed.
        /// </summary>
        public static readonly AnimationState Reload =
            PerGun("Reload_Range", gun => Once("XYZArm_Reload", seconds: 2, Joined(gun.Reload))) with { SpeedBy = "ReloadSpeed" };

        private static AnimationState Holding(string name, float seconds, Action<Pose, float> sway, bool loops = false) =>
            PerGun(name, gun => Once(name, seconds, Joined(sway + ((p, _) => gun.Hold(p)))) with { Loops = loops });

        private static AnimationState PerGun(string name, Func<GunHandling, AnimationClip> clip)
        {
            // Clips keep the order of GunHandling.All, so a gun's place there is its clip index.
            // The first clip speaks for all of them on looping, which holds while a state's clips
            // loop alike, and an empty list would throw at clips[0].
            AnimationClip[] clips = [.. GunHandling.All.Select(clip)];
            return new(name, clips) { BlendBy = "Blend_Ranged", Next = clips[0].Loops ? null : "Idle_Range" };
        }
    }
}
