using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The joints of the first-person arms, in the eye's space.</summary>
public static class ArmBones
{
    public const float CoilLength = .7f;

    /// <summary>Where a coil meets a loose hand, in the right hand's space.</summary>
    public static readonly Vector3 Wrist = V(0, -.07f, -.13f);

    /// <summary>Carries both arms, for the bob of a walk or a jump.</summary>
    public static readonly Bone Sway = new("Sway", V(0, -.4f, .3f));

    /// <summary>The weapon's grip.</summary>
    public static readonly Bone Grip = new("Grip", V(.5f, -.5f, 1), Sway);

    public static readonly Bone LoosePiece = new("LoosePiece", Grip.Pivot, Grip);
    public static readonly BonePair Hand = Bone.Pair("Hand", Grip.Pivot, Sway);

    /// <summary>The right sleeve, which runs from the wrist out of sight however the hand turns.</summary>
    public static readonly Bone Forearm = new("Forearm", Grip.Pivot, Sway);

    /// <summary>The springs of the grab-pack and of a nextbot's claws, rooted out of sight.</summary>
    public static readonly BonePair Coil = Bone.Pair("Coil", V(.62f, -.82f, .42f), Sway);
}
