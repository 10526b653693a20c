/*
 * Simulates and draws the particles of one emitter. While enabled it is listed with the effect
 * system, whose step calls Advance: that emits new particles, then ages and moves all of them, and
 * Draw later turns them into quads or models. The style's Attached flag decides the space in which
 * particles are stored, local to the node or the world, and birth, movement and drawing must agree
 * on it.
 */
using System.Runtime.InteropServices;

namespace Vantorrow.Engine.Effects;

/// <summary>Gives off particles of one style. Playing, stopping and clearing reach the emitters below it too.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    private const int MostParticles = 256;

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// In the same space as the particles, and rebuilt by each Advance that has any to move.
    /// </summary>
    private Bounds _bounds;
    /// <summary>
    /// Seconds since emission began; negative while the delay runs.
    /// </summary>
    private float _time;
    /// <summary>
    /// Particles due but not yet born, with the fraction carried over between frames.
    /// </summary>
    private float _owed;
    private int _bursts;
    private bool _emitting;
    private bool _paused;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>A hidden emitter goes on, undrawn.</summary>
    public bool Visible { get; set; } = true;

    public Color Tint { get; set; } = Color.White;
    public int Count => _particles.Count;
    public bool IsEmitting => _emitting;

    /// <summary>
    /// Taken from the X axis alone, so it suits nodes scaled evenly; a mirrored node counts as
    /// positive.
    /// </summary>
    private float Scale => MathF.Abs(Node.WorldScale.X);

    /// <summary>Starts the emission over; particles already in flight stay.</summary>
    public void Play() => ForTree(Node, static emitter => emitter.Begin());

    /// <summary>Ends the emission; particles in flight live out their time.</summary>
    public void Stop() => ForTree(Node, static emitter => emitter._emitting = false);

    public void Clear() => ForTree(Node, static emitter => emitter._particles.Clear());

    /// <summary>Holds every particle as it is until the next play.</summary>
    public void Pause() => ForTree(Node, static emitter => emitter._paused = true);

    internal void Advance(float seconds)
    {
        if (_paused)
        {
            return;
        }

        if (_emitting)
        {
            Emit(seconds);
        }

        if (_particles.Count == 0)
        {
            return;
        }

        // Attached particles are stored unscaled and get the node's scale when drawn, so gravity
        // must not be scaled here as well.
        var scale = Style.Attached ? 1 : Scale;
        var fall = Vector3.UnitY * (Style.Gravity * scale * seconds);
        // Exponential, so the loss does not depend on frame length: a drag of 2 over half a second
        // leaves about 37% of the speed, in one step or in ten.
        var kept = MathF.Exp(-Style.Drag * seconds);
        _bounds = Bounds.Empty;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Age is the share of life used up, not seconds: with a life of 2, a step of 0.1 adds
            // 0.05.
            particle.Age += seconds / particle.Life;
            particle.Velocity = (particle.Velocity - fall) * kept;
            particle.At += particle.Velocity * seconds;
            particle.Turn += particle.Spin * seconds;
            _bounds = _bounds.Including(Bounds.Around(particle.At, new Vector3(particle.Size * 2 * MathF.Max(Style.Stretch, 1))));
        }

        // Removed only after the loop, since the list must not change size while its span is in
        // use.
        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Draw(DrawList list)
    {
        if (!Visible || _particles.Count == 0 || !list.Sees(Style.Attached ? _bounds.Transformed(Node.ToWorld) : _bounds))
        {
            return;
        }

        list.OrderAt(Node.Position);
        foreach (var particle in _particles)
        {
            var color = Color.Lerp(particle.Color, Style.EndColor ?? particle.Color, particle.Age) * Tint;
            var size = particle.Size * Style.SizeOverLife.Evaluate(particle.Age);
            // Conversion to world space is done on a copy, so the stored particle stays local.
            var placed = Style.Attached
                ? particle with { At = Node.PointToWorld(particle.At), Velocity = Node.DirectionToWorld(particle.Velocity) }
                : particle;
            DrawOne(list, placed, size * (Style.Attached ? Scale : 1), color.WithAlpha(color.A * Style.AlphaOverLife.Evaluate(particle.Age)));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.World.System<EffectSystem>().Emitters.Add(this);
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.World.System<EffectSystem>().Emitters.Remove(this);
        // Particles are dropped here, so an emitter enabled again starts empty.
        _particles.Clear();
        _emitting = false;
    }

    private static void ForTree(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            ForTree(node.Children[i], action);
        }
    }

    /// <summary>
    /// Emitters on inactive nodes are reached by the tree walk too, but do not start. The time
    /// begins at minus the delay, so a delay of 0.5 holds back the first particle for half a
    /// second.
    /// </summary>
    private void Begin() => (_emitting, _paused, _time, _owed, _bursts) = (Node.IsActive, false, -Style.Delay, 0, 0);

    private void Emit(float seconds)
    {
        _time += seconds;
        if (_time < 0)
        {
            return;
        }

        _owed += Style.Rate * seconds;
        // The first burst comes as soon as the delay is over, looping or not. With a duration of
        // 2, a looping style bursts again at 2, 4 and 6 seconds.
        if (_bursts == 0 || (Style.Loops && _time >= _bursts * Style.Duration))
        {
            _bursts++;
            _owed += Style.Burst;
        }

        // The debt is paid off even when no particle is made, so a full emitter, or one without a
        // window, does not save up a flood for later.
        for (; _owed >= 1; _owed--)
        {
            if (Node.World.HasWindow && _particles.Count < MostParticles)
            {
                _particles.Add(NewParticle());
            }
        }

        // Checked after emitting, so even a duration of 0 gives its burst.
        _emitting = Style.Loops || _time < Style.Duration;
    }

    private Particle NewParticle()
    {
        var rng = Rng.Looks;
        // This is the cosine of the angle off the direction; drawing it evenly spreads flights
        // evenly over the cap of the sphere. A cone of 60 draws from 0.5 to 1, 180 from -1 to 1,
        // and 0 goes straight ahead. The square root below gives the matching sideways length.
        var ahead = rng.Range(MathF.Cos(Style.Cone * Maths.ToRadians), 1);
        var flight = Maths.LookRotation(Style.Direction).Rotate(new Vector3(rng.OnCircle() * MathF.Sqrt(1 - ahead * ahead), ahead));
        var (at, velocity, size) = (rng.InsideSphere() * Style.Area, flight * Style.Speed.Draw(), Style.Size.Draw());
        // Free particles take on the emitter's place and scale at birth, so its later moves do not
        // touch them. The floor on life keeps Advance from dividing by zero.
        return new Particle
        {
            At = Style.Attached ? at : Node.PointToWorld(at),
            Velocity = Style.Attached ? velocity : Node.DirectionToWorld(velocity) * Scale,
            Size = Style.Attached ? size : size * Scale,
            Life = MathF.Max(Style.Life.Draw(), 0.01f),
            Turn = Style.Turn.Draw(),
            Spin = Style.Spin.Draw(),
            Color = rng.Pick(Style.Colors),
        };
    }

    private void DrawOne(DrawList list, in Particle particle, float size, Color color)
    {
        if (Style.Mesh is { } mesh)
        {
            // A model tumbles about a second axis at 0.7 of its turn, so a turn of 100 degrees
            // tilts it by 70; facing up keeps it level.
            var tumble = Style.Facing == Facing.Up ? 0 : particle.Turn * 0.7f;
            var rotation = Style.Facing == Facing.Flight ? Maths.LookRotation(particle.Velocity) : Maths.FromEuler(tumble, particle.Turn, 0);
            var toWorld = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(particle.At);
            list.Model(mesh, Style.Material, toWorld, color);
        }
        else if (Style.Facing == Facing.Camera)
        {
            list.Billboard(Style.Quad, particle.At, new Vector2(size, size * Style.Stretch), color, particle.Turn);
        }
        else
        {
            var top = Style.Facing == Facing.Up ? Maths.FromEuler(0, particle.Turn, 0).Rotate(Vector3.UnitZ) : particle.Velocity.Normalized();
            // Crossing the line of sight with the flight gives a side at right angles to both,
            // which turns the quad to the camera while its top follows the flight. Facing up
            // crosses with the vertical instead, so the quad lies flat.
            var right = Vector3.Cross(Style.Facing == Facing.Up ? Vector3.UnitY : list.Lens.Eye - particle.At, top).Normalized();
            list.Quad(Style.Quad, particle.At, right * size / 2, top * size * Style.Stretch / 2, color);
        }
    }

    private struct Particle
    {
        public Vector3 At;
        public Vector3 Velocity;
        public Color Color;
        public float Size;
        public float Life;
        public float Age;
        public float Turn;
        public float Spin;
    }
}
