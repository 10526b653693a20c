using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

/// <summary>One moment of a figure: how far each bone is from its rest. Calls add up, and angles are degrees.</summary>
public sealed class Pose
{
    private readonly Dictionary<Bone, Stance> stances = [];

    /// <summary>A bone's place within its parent.</summary>
    public readonly record struct Stance(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>A motion's pose at progress <paramref name="t"/>.</summary>
    public static Pose Of(Action<Pose, float> motion, float t = 0)
    {
        var pose = new Pose();
        motion(pose, t);
        return pose;
    }

    public IEnumerable<Bone> Posed => stances.Keys;

    public Stance this[Bone bone]
    {
        get => stances.TryGetValue(bone, out var stance) ? stance : new(bone.RestOffset, Quaternion.Identity, Vector3.One);
        private set => stances[bone] = value;
    }

    public Pose Move(Bone bone, float x = 0, float y = 0, float z = 0) => Move(bone, V(x, y, z));

    public Pose Move(Bone bone, Vector3 by)
    {
        this[bone] = this[bone] with { Position = this[bone].Position + by };
        return this;
    }

    /// <summary>Takes a bone's pivot to a place, given as if its parent were at rest.</summary>
    public Pose Put(Bone bone, Vector3 at) => Move(bone, at - bone.Pivot + bone.RestOffset - this[bone].Position);

    /// <summary>Gives a bone the turn of a sibling, and a place at an offset in that sibling's space.</summary>
    public Pose Follow(Bone bone, Bone leader, Vector3 offset)
    {
        var (position, rotation, _) = this[leader];
        this[bone] = this[bone] with { Position = position + rotation.Rotate(offset), Rotation = rotation };
        return this;
    }

    /// <summary>Positive yaw turns right, positive pitch bows, positive roll leans to the figure's left.</summary>
    public Pose Turn(Bone bone, float yaw = 0, float pitch = 0, float roll = 0)
    {
        this[bone] = this[bone] with { Rotation = this[bone].Rotation * Sculpt.Turn(yaw, pitch, roll) };
        return this;
    }

    public Pose Scale(Bone bone, float by) => Scale(bone, new Vector3(by));

    public Pose Scale(Bone bone, Vector3 by)
    {
        this[bone] = this[bone] with { Scale = this[bone].Scale * by };
        return this;
    }

    /// <summary>Makes a bone taller by a fraction (or flatter, by a negative one) and keeps its volume.</summary>
    public Pose Stretch(Bone bone, float amount)
    {
        float girth = 1 / MathF.Sqrt(1 + amount);
        return Scale(bone, V(girth, 1 + amount, girth));
    }

    /// <summary>Takes what was drawn on a bone at rest to where it is in this pose.</summary>
    public Matrix4x4 Matrix(Bone? bone)
    {
        if (bone is null)
        {
            return Matrix4x4.Identity;
        }

        var (position, rotation, scale) = this[bone];
        return Matrix4x4.CreateTranslation(-bone.Pivot) * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) *
            Matrix4x4.CreateTranslation(position + (bone.Parent?.Pivot ?? Vector3.Zero)) * Matrix(bone.Parent);
    }

    /// <summary>Where the bone has carried a point that lies at <paramref name="offset"/> from its pivot.</summary>
    public Vector3 Where(Bone bone, Vector3 offset = default) => Vector3.Transform(bone.Pivot + offset, Matrix(bone));

    /// <summary>Draws a recipe about a bone's pivot, where this pose holds it.</summary>
    public void Draw(Shape shape, Bone bone, Action<Shape> recipe)
    {
        using var posed = shape.Within(Matrix4x4.CreateTranslation(bone.Pivot) * Matrix(bone));
        recipe(shape);
    }

    /// <summary>Bends a limb of two bones so that its tip (given at rest) comes to the target. Pose its parents first.</summary>
    public Pose Reach(Bone lower, Vector3 tip, Vector3 target, Vector3 bendTowards)
    {
        var upper = lower.Parent!;
        Matrix4x4.Invert(Matrix(upper.Parent), out var toRest);
        var toTarget = Vector3.Transform(target, toRest) - upper.Pivot;
        var (first, second) = (lower.RestOffset, tip - lower.Pivot);
        float a = first.Length();
        float b = second.Length();
        float distance = Math.Clamp(toTarget.Length(), MathF.Abs(a - b) + .01f, a + b - .001f);
        var line = Unit(toTarget);
        float along = (a * a - b * b + distance * distance) / (2 * distance);
        var joint = line * along + Unit(bendTowards - line * Vector3.Dot(bendTowards, line)) * MathF.Sqrt(a * a - along * along);

        var upperTurn = Arc(first, joint);
        var lowerTurn = Arc(second, Vector3.Transform(line * distance - joint, Quaternion.Inverse(upperTurn)));
        this[upper] = this[upper] with { Rotation = upperTurn };
        this[lower] = this[lower] with { Rotation = lowerTurn };
        return this;
    }

    /// <summary>Turns and lengthens a bone so that its tip (given at rest, along one axis) comes to the target.</summary>
    public Pose Span(Bone bone, Vector3 tip, Vector3 target)
    {
        Matrix4x4.Invert(Matrix(bone.Parent), out var toRest);
        var start = this[bone].Position + (bone.Parent?.Pivot ?? Vector3.Zero);
        var (rest, wanted) = (tip - bone.Pivot, Vector3.Transform(target, toRest) - start);
        var scale = Vector3.One + Vector3.Abs(Unit(rest)) * (wanted.Length() / rest.Length() - 1);
        this[bone] = this[bone] with { Rotation = Arc(rest, wanted), Scale = scale };
        return this;
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Arc(Vector3 from, Vector3 to)
    {
        (from, to) = (Unit(from), Unit(to));
        float cosine = Vector3.Dot(from, to);
        return cosine < -.9999f ? Sculpt.Turn(roll: 180) : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
    }
}
