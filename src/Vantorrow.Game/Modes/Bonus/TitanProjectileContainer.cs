namespace Vantorrow.Game.Modes;

/// <summary>The pool of the titan cannon's shells.</summary>
public sealed class TitanProjectileContainer : Singleton<TitanProjectileContainer>
{
    public ITemplate<CannonProjectile> projectilePrefab = null!;
    public int projectileCapacity = 16;

    private Stock<CannonProjectile> Shells => field ??= new(projectilePrefab, Node);

    public CannonProjectile InstantiateEnemy(Vector3 position, Quaternion rotation) => Shells.Lend(position, rotation);

    public void MakeProjectileBackToPool(CannonProjectile? shell) => Shells.TakeBack(shell);

    protected override void OnFirstFrame() => Shells.Fill(projectileCapacity);
}
