/*
 * Names the joints that pet figures hang their parts on and pet poses turn. Torso hangs from Root
 * and carries all the other joints, so tilting it takes head, tail, legs and wings along.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>A pet's joints. Front and hind legs move in pairs, in a bounding gait.</summary>
public static class PetBones
{
    public static readonly Bone Root = new("Root");
    public static readonly Bone Torso = new("Torso", V(0, .25f, -.08f), Root);
    public static readonly Bone Head = new("Head", V(0, .36f, .08f), Torso);
    public static readonly Bone Tail = new("Tail", V(0, .29f, -.27f), Torso);
    public static readonly Bone FrontLegs = new("FrontLegs", V(0, .22f, .05f), Torso);
    public static readonly Bone HindLegs = new("HindLegs", V(0, .22f, -.21f), Torso);
    public static readonly BonePair Wing = Bone.Pair("Wing", V(.11f, .33f, -.06f), Torso);
}
