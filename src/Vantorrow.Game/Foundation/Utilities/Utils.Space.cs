namespace Vantorrow.Game.Foundation;

/// <summary>How a model mixes with what lies behind it.</summary>
public enum RenderMode3D { Opaque, Cutout, Fade, Transparent }

/// <summary>Small operations that the whole game shares. This part: places, sight lines and nodes.</summary>
public static partial class Utils
{
    /// <summary>A random place on the navigation mesh near the origin.</summary>
    public static Vector3 GetRandomNavSphere(Vector3 origin, float distance)
    {
        return Nav.Sample(origin + Rng.Game.InsideSphere() * distance, distance);
    }

    /// <summary>The place on the navigation mesh that lies the distance behind the target.</summary>
    public static Vector3 GetReversedPosition(Node refTarget, float distance)
    {
        return Nav.Sample(refTarget.Position - refTarget.Forward * distance, distance);
    }

    public static Vector3 GetVisionWithHeight(Vector3 position, float height) => position + Vector3.UnitY * height;

    public static bool IsFrontOf(Node refObject, Node baseObject) => Vector3.Dot(baseObject.Forward, refObject.Position - baseObject.Position) > 0;

    public static bool IsVisibleOnCameraWithBlocker(Vector3 cameraPos, Vector3 targetPos, LayerMask layerMask)
    {
        return !Probe.Line(cameraPos, targetPos, layerMask);
    }

    public static bool IsVisibleOnCamera(Camera camera, Node target) => camera.Sees(Bounds.Around(target.Position, Vector3.Zero));

    /// <summary>Where a place in the world lies on a map of the given size.</summary>
    public static Vector2 MapFrom3DTo2D(Vector3 threeDPosition, Vector2 threeDMapSize, Vector2 threeDMapDeviation, Vector2 twoDMapSize)
    {
        return (new Vector2(threeDPosition.X, threeDPosition.Z) - threeDMapDeviation) / threeDMapSize * twoDMapSize;
    }

    /// <summary>Whether two upright boxes overlap or touch.</summary>
    public static bool IsCollider(Vector2 posObject1, Vector2 sizeObject1, Vector2 posObject2, Vector2 sizeObject2)
    {
        return Vector2.LessThanOrEqualAll(Vector2.Abs(posObject1 - posObject2), (sizeObject1 + sizeObject2) / 2);
    }

    public static Vector2 Vector3To2(Vector3 vector3) => new(vector3.X, vector3.Y);

    public static Vector2 Round(Vector2 vector, int decimalPlaces) => Vector3To2(Round(new Vector3(vector, 0), decimalPlaces));

    public static Vector3 Round(Vector3 vector, int decimalPlaces)
    {
        return new Vector3(MathF.Round(vector.X, decimalPlaces), MathF.Round(vector.Y, decimalPlaces), MathF.Round(vector.Z, decimalPlaces));
    }

    public static void FlipVector3(IList<Vector3> lsV3, int flipX, int flipY)
    {
        for (var i = 0; i < lsV3.Count; i++)
        {
            lsV3[i] = ScaleVector(lsV3[i], flipX, flipY, 1);
        }
    }

    public static Vector3 ScaleVector(Vector3 vector, float x, float y, float z) => vector * new Vector3(x, y, z);

    public static Vector3 SubtractPositionCoordinate(Vector3 start, Vector3 end) => end - start;

    /// <summary>The curve with straight lines between its keys.</summary>
    public static Curve SetCurveLinear(Curve curve) => Curve.Linear([.. curve.Keys.Select(key => (key.Time, key.Value))]);

    public static void ChangeRenderMode(Renderer refRenderer, RenderMode3D renderMode)
    {
        refRenderer.Material = refRenderer.Material with { Blend = renderMode == RenderMode3D.Transparent ? Blend.Alpha : Blend.Opaque };
    }

    public static void DestroyChildren(this Node parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].Destroy();
        }
    }

    /// <summary>Leaves the parent empty at once, though the children themselves last until the end of the frame.</summary>
    public static void DestroyChildrenImmediate(this Node parent)
    {
        while (parent.Children is [.., var child])
        {
            child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static T InstantiateHybrid<T>(ITemplate<T> template, Node parent) where T : Entity => template.Spawn(parent);

    /// <summary>Ends once the test has held without a break for longer than the delay.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> action, float delay)
    {
        for (var held = 0f; held <= delay; held = action() ? held + Time.Delta : 0)
        {
            yield return Wait.NextFrame;
        }
    }
}
