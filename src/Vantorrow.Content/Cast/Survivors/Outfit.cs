/*
 * Draws a clothed human by filling in Costume's bone methods from a handful of colours and
 * switches. Figure adds a face that takes a mood on top of the drawn head, and both go through
 * InHead so that eyes and mouth land on the same skull. Torso and Head draw the shared body first
 * and then hand over to Gear and Hairdo, which start with the finish set just before.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Cast.SurvivorBones;

namespace Vantorrow.Content.Cast;

/// <summary>The one human body, dressed by colours, a hairdo and a few things worn over it.</summary>
public sealed record Outfit(int Skin, int Top, int Trim, int Legs, int Boots, int Hair) : Costume
{
    /// <summary>Drawn about the middle of the head.</summary>
    public required Action<Shape, Face, Outfit> Hairdo { get; init; }

    /// <summary>Drawn over the torso, with the origin between the feet.</summary>
    public required Action<Shape, Outfit> Gear { get; init; }

    /// <summary>
    /// Adds lashes, reddens the lips, and lowers the nose's size and the jowl. The body's width is
    /// set apart from it, by Chest.
    /// </summary>
    public bool Woman { get; init; }
    public bool Beard { get; init; }
    /// <summary>
    /// Half the width of the chest. The belt follows as Chest * .5 + .11, which is .23 for the
    /// default .24.
    /// </summary>
    public float Chest { get; init; } = .24f;
    public int Eyes { get; init; } = Walnut;
    public int Gloves { get; init; } = Violet;

    public override Sleeve Sleeve => new(Cloth: Top, Cuff: Trim, Glove: Gloves, Fingers: Skin);

    public Coat Locks => Coat.Soft(Hair);

    public override Figure Figure(string name) => base.Figure(name).WithFace(SurvivorBones.Head, Toy.Within(.42f), (s, mood) =>
    {
        using var middle = InHead(s, out var face);
        face.KindEyes(yaw: 23, up: 0, size: .05f, Eyes, brow: Shade(Hair), mood, lashes: Woman);
        face.Mouth(lips: Woman ? Red : Shade(Skin, .9f), mood, lift: Beard ? .04f : .006f);
    });

    protected override void Torso(Shape s)
    {
        // Undoes the bone's pivot at .7, so heights below, and in Gear, count from the ground.
        using var standing = s.At(-SurvivorBones.Torso.Pivot);
        s.Finish = Gloss.Matte;
        s.Blob(V(0, .7f, 0), V(.21f, .11f, .14f), Legs, squareness: 2.6f);
        s.Blob(V(0, .98f, 0), V(Chest, .27f, .17f), Coat.Soft(Top), squareness: 2.8f);
        if (s.ShowsTrim)
        {
            s.Blob(V(0, .755f, 0), V(Chest * .5f + .11f, .04f, .175f), Walnut, squareness: 3);
            s.Blob(V(0, .755f, .172f), V(.05f, .042f, .02f), Gold, squareness: 4);
            s.Ring(V(0, 1.24f, 0), radius: .105f, thickness: .05f, Trim);
        }

        Gear(s, this);
    }

    protected override void Head(Shape s)
    {
        using var middle = InHead(s, out var face);
        s.Finish = Gloss.Matte;
        face.Skull(blush: 0xFF6F6F, ears: .06f);
        using (s.With(Gloss.Matte, outline: false))
        {
            s.Blob(face.On(0, -10, lift: .005f), V(.036f, .028f, .034f) * (Woman ? .75f : 1.1f), Blend(Skin, Red, .2f));
        }

        s.Finish = Gloss.Satin / 2;
        face.Cap(brow: 39, nape: -32, lift: .025f, Locks);
        if (Beard)
        {
            face.Beard(Locks);
        }

        Hairdo(s, face, this);
    }

    protected override void UpperArm(Shape s) => Limb(s, Top, ArmBone, from: .088f, to: .078f);

    protected override void Forearm(Shape s)
    {
        // With trim the sleeve stops at .1375 and a cuff at .16 leads to the hand; without it the
        // sleeve runs the whole .25, so no gap is left.
        Limb(s, Top, ArmBone * (s.ShowsTrim ? .55f : 1), from: .078f, to: .072f);
        s.Ball(V(0, -ArmBone, 0), radius: .08f, Skin);
        if (s.ShowsTrim)
        {
            s.Ball(default, radius: .078f, Top);
            s.Ring(V(0, -.16f, 0), radius: .058f, thickness: .024f, Trim);
        }
    }

    protected override void Thigh(Shape s) => Limb(s, Legs, LegBone, from: .112f, to: .098f);

    protected override void Shin(Shape s)
    {
        Limb(s, Legs, LegBone, from: .098f, to: .08f);
        if (s.ShowsTrim)
        {
            // Fills the knee when it bends; .098 is also where the thigh's tube ends and the
            // shin's begins.
            s.Ball(default, radius: .098f, Legs);
        }
    }

    protected override void Foot(Shape s)
    {
        // Puts the origin on the ground under the ankle: the sole spans .005 to .075.
        using var ground = s.At(V(0, -AnkleHeight, 0));
        s.Blob(V(0, .11f, .05f), V(.1f, .095f, .17f), Boots, squareness: 2.6f);
        if (s.ShowsTrim)
        {
            s.Blob(V(0, .04f, .05f), V(.108f, .035f, .18f), Cream, squareness: 4);
            s.Ring(V(0, .21f, 0), radius: .08f, thickness: .03f, Trim);
        }
    }

    /// <summary>
    /// The caller must hold the returned scope for as long as it draws with face, since the head's
    /// frame ends when the scope is disposed.
    /// </summary>
    private Shape.Scope InHead(Shape s, out Face face)
    {
        face = new Face(s, V(.265f, .26f, .245f), Skin, jowl: Woman ? .02f : .1f);
        return s.At(V(0, .24f, .02f), pitch: -4, scale: 1.08f);
    }

    private static void Limb(Shape s, int color, float length, float from, float to)
    {
        s.Finish = Gloss.Matte;
        s.Tube(color, Knot(0, 0, 0, from), Knot(0, -length, 0, to));
    }
}
