/*
 * Holds a node's pose relative to its parent and derives the world pose from it only when someone
 * reads it. Setters store local values through Change, which marks the node and its descendants
 * stale; world setters first convert their value into the parent's space. World getters call
 * Settle, which settles the ancestors before it caches this node's matrix, rotation and scale. A
 * settled node therefore has only settled ancestors, a rule that Invalidate depends on.
 */
namespace Vantorrow.Engine.Core;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Vector3 _origin;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _stale = true;

    /// <summary>Raised when the world pose changes, and not again until someone has read that pose.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>The point of the parent that the local position counts from: an interface node's anchor, and otherwise zero.</summary>
    internal Vector3 Origin
    {
        get => _origin;
        set => Change(ref _origin, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each read back in 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => Maths.ToEuler(_localRotation);
        set => LocalRotation = Maths.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Undoes the parent's pose, then the origin. Under an unturned root at x = 10 with scale
        // 2, and with zero origins, setting x = 16 stores (16 - 10) / 2 = 3, which Settle turns
        // back into 3 * 2 + 10.
        set => LocalPosition = (Parent?.PointToLocal(value) ?? value) - _origin;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _rotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left. The
        // conjugate is that inverse only for unit quaternions, hence the normalizing.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The product of the scales down the tree; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Settle();
            return _worldScale;
        }
    }

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Settle();
            return ref _toWorld;
        }
    }

    public Vector3 Forward
    {
        get => DirectionToWorld(Vector3.UnitZ);
        set => Rotation = Maths.LookRotation(value);
    }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        // A point within about 0.00001 gives no usable direction, so the rotation stays as it is.
        if (direction.LengthSquared() > Maths.Tiny)
        {
            Forward = direction;
        }
    }

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Maths.FromEuler(degrees));

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// Undoes each node's translation, rotation and scale in that order, from the root down. An
    /// axis scaled to 0 gives 0, where a matrix inverse would not exist.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = (Parent?.PointToLocal(world) ?? world) - _origin;
        return Maths.SafeDivide(Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation)), _localScale);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    private void Change<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        // Everything below a stale node is stale already, so the walk can stop here.
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }

        // Raised once the flags are set, so that a listener reading the pose gets the new one.
        Moved?.Invoke();
    }

    private void Settle()
    {
        if (!_stale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // With row vectors, scaling the rows applies scale before rotation; the translation, set
        // afterwards, stays unscaled.
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _origin + _localPosition;
        if (Parent is { } parent)
        {
            // Has to come first: reading ToWorld settles the parent, whose cached fields the next
            // two lines take directly.
            _toWorld = local * parent.ToWorld;
            _rotation = parent._rotation * _localRotation;
            _worldScale = parent._worldScale * _localScale;
        }
        else
        {
            (_toWorld, _rotation, _worldScale) = (local, _localRotation, _localScale);
        }

        _stale = false;
    }
}
