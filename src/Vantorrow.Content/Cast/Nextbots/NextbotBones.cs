/*
 * Defines the skeleton that heads and shoes share, with joints placed by height above the ground,
 * not from their parents: the shoe is at 0 although its root is at 1.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>A nextbot's joints, in the recipes' units: the shoe is two long.</summary>
public static class NextbotBones
{
    /// <summary>
    /// From its joint at .9 the neck reaches 1.8, above the lower edge of a head centred at 2.18.
    /// </summary>
    public const float NeckLength = .9f;

    public static readonly Bone Root = new("Root", V(0, 1, 0));
    public static readonly Bone Shoe = new("Shoe", default, Root);
    public static readonly Bone Neck = new("Neck", V(0, .9f, Shoes.CollarZ), Root);
    public static readonly Bone Head = new("Head", V(0, 2.18f, -.28f), Root);
    public static readonly BonePair Rotor = Bone.Pair("Rotor", Shoes.RotorHub, Shoe);
}
