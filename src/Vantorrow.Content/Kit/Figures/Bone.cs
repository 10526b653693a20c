namespace Vantorrow.Content.Kit;

/// <summary>A joint of a figure. At rest no bone is turned, and its pivot is given in the figure's own space.</summary>
public sealed class Bone(string name, Vector3 pivot = default, Bone? parent = null)
{
    public string Name => name;
    public Vector3 Pivot => pivot;
    public Bone? Parent => parent;
    public Vector3 RestOffset => pivot - (parent?.Pivot ?? Vector3.Zero);

    /// <summary>A left and a right bone; the pivot is the right one's.</summary>
    public static BonePair Pair(string name, Vector3 pivot, Bone? parent) => Pair(name, pivot, new BonePair(parent!, parent!));

    public static BonePair Pair(string name, Vector3 pivot, BonePair parents) =>
        new(new("Left" + name, pivot with { X = -pivot.X }, parents.Left), new("Right" + name, pivot, parents.Right));
}

/// <summary>Two mirrored bones, picked by side: -1 is left and 1 is right.</summary>
public sealed record BonePair(Bone Left, Bone Right)
{
    public Bone this[int side] => side < 0 ? Left : Right;
}
