using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>A weapon's model. Its loose piece is the one that the left hand works in a reload.</summary>
public sealed class Weapon(string name, Action<Shape> body, Action<Shape>? loosePiece = null)
{
    private static readonly Bounds Size = new(V(-.2f, -.25f, -.4f), V(.2f, .25f, .95f));

    private readonly Mesh whole = Toy.Mesh(name, Size, body + loosePiece);
    private readonly Mesh heldBody = Toy.CloseUp(name, Size, body);
    private readonly Mesh? heldPiece = loosePiece is null ? null : Toy.CloseUp(name + " piece", Size, loosePiece);

    public string Name => name;

    /// <summary>Where shots leave, or the tip of a melee weapon.</summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>A side view with the muzzle to the right.</summary>
    public Sprite Icon { get; } = Toy.Sticker(name, new(300, 150), body + loosePiece, yaw: -84, pitch: 6, roll: 8);

    public void Draw(Shape s) => (body + loosePiece)(s);

    /// <summary>The weapon in one piece, for a body's hand or a pick-up.</summary>
    public Renderer Whole() => new(whole);

    /// <summary>The weapon as its wielder sees it, with the loose piece on a bone of its own.</summary>
    public Renderer Held(Node pieceBone) => heldPiece is null ? new(heldBody) : new Renderer(heldBody).AddPart(pieceBone, heldPiece);

    /// <summary>Adds the weapon with its middle on the parent's origin, so that it spins well as a pick-up.</summary>
    public Node AddCentred(Node parent, float scale = 1)
    {
        var node = parent.Child(name, at: V(0, 0, .1f - Muzzle.Z * .42f) * scale, scale: scale);
        node.Add(Whole());
        return node;
    }
}
