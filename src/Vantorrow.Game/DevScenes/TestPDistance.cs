namespace Vantorrow.Game.DevScenes;

/// <summary>Loads each frame with five ways of measuring a distance, to compare their costs in a profiler.</summary>
public sealed class TestPDistance : Component
{
    public int numberOfLoop = 100000;
    public bool isCalculatingOnEditor;
    public required Node target1;
    public required Node target2;

    /// <summary>Kept only so that the loops are not optimised away.</summary>
    public float Sink { get; private set; }

    protected override void OnFrame()
    {
        var sink = 0f;
        for (var i = 0; i < numberOfLoop; i++)
        {
            sink += (target1.Position - target2.Position).Length();
        }

        for (var i = 0; i < numberOfLoop; i++)
        {
            sink += Vector3.Distance(target1.Position, target2.Position);
        }

        for (var i = 0; i < numberOfLoop; i++)
        {
            var (a, b) = (target1.Position, target2.Position);
            sink += MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y) + (a.Z - b.Z) * (a.Z - b.Z));
        }

        for (var i = 0; i < numberOfLoop; i++)
        {
            _ = target1.Position;
            _ = target2.Position;
        }

        for (var i = 0; i < numberOfLoop; i++)
        {
            sink += (target1.Position - target2.Position).LengthSquared();
        }

        Sink = sink;
    }
}
