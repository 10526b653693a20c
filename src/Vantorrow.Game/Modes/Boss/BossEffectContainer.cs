namespace Vantorrow.Game.Modes;

/// <summary>The pool of dust clouds that rise where a boss stomps or a rock lands.</summary>
public sealed class BossEffectContainer : Component
{
    private static readonly PerWorld<BossEffectContainer?> _instance = new();

    public required ITemplate<Node> dustEffectPrefab;
    public int effectCapacity = 6;

    public static BossEffectContainer? Instance => _instance.Value.IfLive();

    private Stock<Node> Dust => field ??= new(dustEffectPrefab, Node);

    public Node InstantiateEffect(Vector3 position, Quaternion rotation) => Dust.Lend(position, rotation);

    public void MakeEffectBackToPool(Node? effect) => Dust.TakeBack(effect);

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFirstFrame() => Dust.Fill(effectCapacity);
}
