namespace Vantorrow.Engine.Animation;

/// <summary>Moves the named nodes of its tree through the states of a controller. A switch shows at the next animation step.</summary>
public sealed class Animator(AnimationController controller) : Component
{
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Relay> _events = [];
    private AnimationLayer[]? _layers;
    private Bone[]? _bones;

    public AnimationController Controller
    {
        get;
        set
        {
            ReturnToRest();
            (field, _layers, _bones) = (value, null, null);
        }
    } = controller;

    public float Speed { get; set; } = 1;

    private AnimationLayer[] Layers => _layers ??= MakeLayers();
    private bool TakesCalls => Enabled && Node.IsActive;

    /// <summary>Switches without a fade. A looping state that is already playing goes on; any other starts over.</summary>
    public void Play(string state, int layer = 0) => CrossFade(state, 0, layer);

    /// <summary>Fades over a share of the shorter of the two states.</summary>
    public void CrossFade(string state, float share, int layer = 0)
    {
        if (!TakesCalls)
        {
            return;
        }

        if (Controller.Find(state, layer) is not { } found)
        {
            Log.Error($"The animator on '{Node.Path}' has no state '{state}'.");
            return;
        }

        var on = Layers[found.Layer];
        on.Request(found, share * MathF.Min(on.SecondsOf(found), on.SecondsOf(on.State)));
    }

    public void SetTrigger(string trigger)
    {
        for (var i = 0; TakesCalls && i < Controller.States.Count; i++)
        {
            if (Controller.States[i] is var state && state.Trigger == trigger)
            {
                Layers[state.Layer].Request(state, state.FadeSeconds);
            }
        }
    }

    /// <summary>Floats are settings rather than orders, so they are taken and kept while the animator is inactive.</summary>
    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name, float unset = 0) => _floats.GetValueOrDefault(name, unset);

    public bool Has(string state) => Controller.Find(state) is not null;

    public string StateName(int layer = 0) => Layers[layer].State.Name;

    public bool IsIn(string state, int layer = 0) => StateName(layer) == state;

    /// <summary>Seconds that the current state takes at its present speed.</summary>
    public float StateLength(int layer = 0) => Layers[layer].SecondsOf(Layers[layer].State);

    /// <summary>Binds an action to the clip events of that name.</summary>
    public Animator On(string eventName, Action action)
    {
        _events.TryAdd(eventName, new Relay());
        _events[eventName].Add(action);
        return this;
    }

    internal void Raise(string eventName) => _events.GetValueOrDefault(eventName)?.Raise();

    internal void Advance(float seconds)
    {
        _bones ??= Bind();
        Span<Vector3> pose = stackalloc Vector3[_bones.Length * Pose.Channels];
        Pose.Reset(pose);
        foreach (var layer in Layers)
        {
            layer.Advance(seconds * Speed);
            if (_bones is null)
            {
                // An event has swapped the controller.
                return;
            }

            layer.Sample(pose);
        }

        Show(pose);
    }

    protected override void OnEnable() => Node.World.System<AnimationSystem>().Animators.Add(this);

    protected override void OnDisable()
    {
        Node.World.System<AnimationSystem>().Animators.Remove(this);
        foreach (var layer in Layers)
        {
            layer.Reset();
        }
    }

    private AnimationLayer[] MakeLayers() => [.. Enumerable.Range(0, Controller.LayerCount).Select(i => new AnimationLayer(this, Controller, i))];

    private Bone[] Bind() => [.. Controller.Bones.Select(name => new Bone(Node.Find(name)))];

    private void ReturnToRest()
    {
        if (_bones is not null)
        {
            Span<Vector3> pose = stackalloc Vector3[_bones.Length * Pose.Channels];
            Pose.Reset(pose);
            Show(pose);
        }
    }

    private void Show(ReadOnlySpan<Vector3> pose)
    {
        for (var i = 0; i < _bones!.Length; i++)
        {
            _bones[i].Show(pose.Slice(i * Pose.Channels, Pose.Channels));
        }
    }

    /// <summary>A node with its rest pose. Only channels that change are written, so that code may drive the others.</summary>
    private struct Bone(Node? node)
    {
        private readonly Vector3 _restPosition = node?.LocalPosition ?? default;
        private readonly Quaternion _restRotation = node?.LocalRotation ?? default;
        private readonly Vector3 _restScale = node?.LocalScale ?? default;
        private Vector3 _move;
        private Vector3 _turn;
        private Vector3 _scale = Vector3.One;

        public void Show(ReadOnlySpan<Vector3> channels)
        {
            if (node is null)
            {
                return;
            }

            if (_move != channels[(int)Channel.Move])
            {
                node.LocalPosition = _restPosition + (_move = channels[(int)Channel.Move]);
            }

            if (_turn != channels[(int)Channel.Turn])
            {
                node.LocalRotation = _restRotation * Maths.FromEuler(_turn = channels[(int)Channel.Turn]);
            }

            if (_scale != channels[(int)Channel.Scale])
            {
                node.LocalScale = _restScale * (_scale = channels[(int)Channel.Scale]);
            }
        }
    }
}
