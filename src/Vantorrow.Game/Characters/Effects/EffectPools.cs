/*
 * Lends out ready-made impact, footstep and explosion effects and takes them back for reuse. On
 * its first frame each pool fills its stock with effectCapacity copies, which is a starting supply
 * and not a limit, since Stock builds another when it runs out. Puffs and explosions are given a
 * timer as they are lent and return themselves. Impacts get no timer here, so whoever borrows one
 * has to hand it back.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The pool of bullet impacts: goo on a nextbot, sparks on anything else.</summary>
public sealed class ShootEffectContainer : Singleton<ShootEffectContainer>
{
    private const float SmallestImpact = 0.25f;
    private const float LargestImpact = 1.25f;

    public ITemplate<Node> bloodEffectPrefab = null!;
    public ITemplate<Node> explosionEffectPrefab = null!;
    public int effectCapacity = 6;

    /// <summary>
    /// Built on first use, when the template has been assigned, so a request that comes before the
    /// first frame is served too.
    /// </summary>
    private Stock<Node> Blood => field ??= new(bloodEffectPrefab, Node);

    private Stock<Node> Sparks => field ??= new(explosionEffectPrefab, Node);

    public Node InstantiateEffect(Vector3 position, Quaternion rotation, bool bloody)
    {
        Node effect = (bloody ? Blood : Sparks).Lend(position, rotation);
        // Drawn at every loan, because a returned copy still has the size of its last use.
        effect.LocalScale = new Vector3(Rng.Looks.Range(SmallestImpact, LargestImpact));
        return effect;
    }

    /// <summary>
    /// The flag must be the one used for the loan, or a spark would join the blood queue and later
    /// be lent as blood. An effect that is null or already inactive is ignored.
    /// </summary>
    public void MakeEffectBackToPool(Node? effect, bool bloody) => (bloody ? Blood : Sparks).TakeBack(effect);

    protected override void OnFirstFrame()
    {
        Blood.Fill(effectCapacity);
        Sparks.Fill(effectCapacity);
    }
}

/// <summary>The pool of footstep puffs.</summary>
public sealed class MoveEffectContainer : Singleton<MoveEffectContainer>
{
    public ITemplate<MoveEffect> moveEffectPrefab = null!;
    public int effectCapacity = 6;

    private Stock<MoveEffect> Puffs => field ??= new(moveEffectPrefab, Node);

    public Node InstantiateEffect(Vector3 position, Quaternion rotation)
    {
        MoveEffect effect = Puffs.Lend(position, rotation);
        effect.StartDelayDisappearing();
        return effect.Node;
    }

    public void MakeEffectBackToPool(MoveEffect? effect) => Puffs.TakeBack(effect);

    protected override void OnFirstFrame() => Puffs.Fill(effectCapacity);
}

/// <summary>A pool of explosions of one size.</summary>
public abstract class ExplosionPool<TSelf> : Singleton<TSelf>
    where TSelf : ExplosionPool<TSelf>, new()
{
    public ITemplate<ExplosionEffect> explosionEffectPrefab = null!;
    public int effectCapacity = 6;

    private Stock<ExplosionEffect> Explosions => field ??= new(explosionEffectPrefab, Node);

    public Node InstantiateEffect(Vector3 position, Quaternion rotation, bool isSky)
    {
        ExplosionEffect effect = Explosions.Lend(position, rotation);
        // Picks the sky or the ground variant and starts the countdown, after which the effect
        // hides both variants and returns itself.
        effect.StartDelayBackToRoot(isSky);
        return effect.Node;
    }

    /// <summary>
    /// ExplosionEffect chooses the pool to return to by its own isBig flag, so the flag on a
    /// template has to match the pool that lends it.
    /// </summary>
    public void MakeEffectBackToPool(ExplosionEffect? effect) => Explosions.TakeBack(effect);

    protected override void OnFirstFrame() => Explosions.Fill(effectCapacity);
}

/// <summary>The pool of the volley's explosions.</summary>
public sealed class ExplosionEffectContainer : ExplosionPool<ExplosionEffectContainer>;

/// <summary>The pool of the titan cannon's explosions.</summary>
public sealed class BigExplosionEffectContainer : ExplosionPool<BigExplosionEffectContainer>;
