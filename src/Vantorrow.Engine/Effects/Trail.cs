using System.Runtime.InteropServices;

namespace Vantorrow.Engine.Effects;

/// <summary>A ribbon that starts at its node and runs back along where that has lately been.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<Vector3> _points = [];
    private readonly List<float> _times = [];

    /// <summary>How long a point stays.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>Forgets the past, as after a teleport.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    internal void Advance()
    {
        while (_times.Count > 0 && Time.Elapsed - _times[^1] > Seconds)
        {
            _times.RemoveAt(_times.Count - 1);
            _points.RemoveAt(_points.Count - 1);
        }

        if (_points.Count == 0 || _points[0] != Node.Position)
        {
            _points.Insert(0, Node.Position);
            _times.Insert(0, Time.Elapsed);
        }
    }

    protected internal override void Draw(DrawList list) => DrawThrough(list, CollectionsMarshal.AsSpan(_points));

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.World.System<EffectSystem>().Trails.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.World.System<EffectSystem>().Trails.Remove(this);
        Clear();
    }
}
