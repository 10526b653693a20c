using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The joints that every survivor and titan shares: 1.8 m and a little over three heads tall.</summary>
public static class SurvivorBones
{
    public const float ArmBone = .25f;
    public const float LegBone = .255f;
    public const float AnkleHeight = .17f;

    public static readonly Bone Root = new("Root");
    public static readonly Bone Torso = new("Torso", V(0, .7f, 0), Root);
    public static readonly Bone Head = new("Head", V(0, 1.27f, 0), Torso);

    /// <summary>Whatever swings behind the head: a ponytail, a plume, an aerial.</summary>
    public static readonly Bone Plume = new("Plume", V(0, 1.76f, -.13f), Head);

    /// <summary>The weapon's grip, which the hands reach for.</summary>
    public static readonly Bone Grip = new("Grip", V(.12f, .95f, .29f), Torso);

    public static readonly BonePair UpperArm = Bone.Pair("UpperArm", V(.225f, 1.13f, 0), Torso);
    public static readonly BonePair Forearm = Bone.Pair("Forearm", V(.225f, 1.13f - ArmBone, 0), UpperArm);
    public static readonly BonePair Thigh = Bone.Pair("Thigh", V(.11f, AnkleHeight + 2 * LegBone, 0), Torso);
    public static readonly BonePair Shin = Bone.Pair("Shin", V(.11f, AnkleHeight + LegBone, 0), Thigh);
    public static readonly BonePair Foot = Bone.Pair("Foot", V(.11f, AnkleHeight, 0), Root);
}
