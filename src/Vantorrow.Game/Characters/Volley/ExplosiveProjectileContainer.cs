/*
 * Lends bombs for the volley and launches them at once; they hand themselves back after exploding.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The pool of the volley's bombs.</summary>
public sealed class ExplosiveProjectileContainer : Singleton<ExplosiveProjectileContainer>
{
    public ITemplate<ExplosiveProjectile> explosivePrefab = null!;
    public int capacity = 10;

    private Stock<ExplosiveProjectile> Bombs => field ??= new(explosivePrefab, Node);

    public void InstantiateObject(Vector3 position, Quaternion rotation, Character target)
    {
        ExplosiveProjectile bomb = Bombs.Lend(position, rotation);
        // The target has to be assigned before the launch, because FlyToTarget reads its position.
        bomb.AssignTarget(target);
        bomb.FlyToTarget();
    }

    /// <summary>
    /// No character is assigned, so this bomb kills nobody.
    /// </summary>
    public void InstantiateObject(Vector3 position, Quaternion rotation, Vector3 target) => Bombs.Lend(position, rotation).FlyToTarget(target);

    public void MakeObjectBackToPool(ExplosiveProjectile? newObj) => Bombs.TakeBack(newObj);

    protected override void OnFirstFrame() => Bombs.Fill(capacity);
}
