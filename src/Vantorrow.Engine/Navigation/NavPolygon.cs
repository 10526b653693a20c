namespace Vantorrow.Engine.Navigation;

/// <summary>What a polygon stands for; also its bit in an area mask.</summary>
public enum NavArea { Ground, Link }

/// <summary>A flat or sloping rectangle of walkable ground. Its corners hold X and Z; its height is that at <c>Min</c>.</summary>
public readonly record struct NavPolygon(Vector2 Min, Vector2 Max, float Height, Vector2 Slope, NavArea Area = NavArea.Ground)
{
    public Vector3 Center => PointAt((Min + Max) / 2);
    public float SquareMetres => (Max.X - Min.X) * (Max.Y - Min.Y);

    /// <summary>The point of its plane at an X and Z.</summary>
    public Vector3 PointAt(Vector2 plan) => new(plan.X, Height + Vector2.Dot(Slope, plan - Min), plan.Y);

    public Vector3 Nearest(Vector3 point) => PointAt(Vector2.ClampNative(point.Plan(), Min, Max));
}

/// <summary>The way into a neighbouring polygon, as seen by someone about to pass through it.</summary>
public readonly record struct NavPortal(int To, Vector3 Left, Vector3 Right)
{
    /// <summary>Which way it is crossed: along X, along Z, or zero for the single point at which a link begins or ends.</summary>
    internal Vector2 Outward => new(Math.Sign(Left.Z - Right.Z), Math.Sign(Right.X - Left.X));
}

/// <summary>A point on a polygon of the mesh.</summary>
public readonly record struct NavPoint(int Polygon, Vector3 Position)
{
    public static NavPoint None => new(-1, default);

    public bool IsValid => Polygon >= 0;
}
