using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>One nextbot head, with the shoe that its pictures show it in and the claws that the player sees when wearing it.</summary>
public sealed partial class NextbotLook
{
    public NextbotLook(string shownName, int skin, Action<Shape, int> head, Figure shoe)
    {
        ShownName = shownName;
        Shoe = shoe;
        Head = new Figure("Head_" + shownName)
            .With(NextbotBones.Neck, reach: 1, s => Neck(s, skin))
            .With(NextbotBones.Head, reach: 1.2f, s =>
            {
                using var enlarged = s.At(scale: 1.06f);
                head(s, skin);
            });
        Arms = ArmFigures.Claws(shownName, skin);
        Icon = Toy.Sticker(Head.Name, new(160, 160), s => head(s, skin), yaw: -8);
        Avatar = Toy.Sticker("Avatar_" + shownName, new(320, 320), s => Draw(s, Pose.Of(NextbotPoses.Leer)), yaw: -42, pitch: 6);
    }

    public string ShownName { get; }
    public Figure Head { get; }
    public Figure Shoe { get; }
    public Figure Arms { get; }

    /// <summary>The head. The picture's name is also that of the head's node.</summary>
    public Sprite Icon { get; }

    /// <summary>The whole monster.</summary>
    public Sprite Avatar { get; }

    public void Draw(Shape s, Pose pose)
    {
        Shoe.Draw(s, pose);
        Head.Draw(s, pose);
    }

    /// <summary>Adds an animated monster, 2.5 m tall, that no rule knows of: for menus and cutscenes.</summary>
    public Animator AddDisplay(Node parent)
    {
        var root = parent.Child(ShownName, scale: NextbotLooks.ScaleInPlay);
        foreach (var part in NextbotLooks.Dress(root, [Head, Shoe]))
        {
            part.SetActive(true);
        }

        return root.Need<Animator>();
    }

    private static void Neck(Shape s, int skin)
    {
        const float turns = 4.6f;
        const float length = NextbotBones.NeckLength;
        if (!s.ShowsTrim)
        {
            s.Lathe(default, Chrome, around: 5, (.17f, 0), (.17f, length));
            return;
        }

        s.Tube(Shade(skin, .35f), Knot(0, 0, 0, .085f), Knot(0, length, 0, .085f));
        s.Finish = Gloss.Shiny;
        s.Tube(Chrome, Along(s.Detail > .7f ? 46 : 62, t => Knot(Direction(t * turns * 360) * .19f + V(0, t * length, 0), .038f)));
    }
}
