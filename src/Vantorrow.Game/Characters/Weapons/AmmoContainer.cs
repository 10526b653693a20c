/*
 * Keeps two stocks of one bullet prefab under separate child nodes, so heavy fire from one side
 * does not use up the other's bullets. Both are filled on the first frame.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The pool of bullets, the player's apart from the survivors'.</summary>
public sealed class AmmoContainer : Singleton<AmmoContainer>
{
    public ITemplate<Bullet> bulletPrefab = null!;
    public int ammoCapacity = 66;

    private Stock<Bullet> PlayerBullets => field ??= new(bulletPrefab, Node.Child("playerAmmo"));

    private Stock<Bullet> SurvivorBullets => field ??= new(bulletPrefab, Node.Child("survivorAmmo"));

    public Bullet InstantiateBullet(Vector3 position, Quaternion rotation, bool isPlayer) => StockOf(isPlayer).Lend(position, rotation);

    /// <summary>
    /// isPlayer must match the value used when the bullet was lent, or it ends up in the other
    /// stock.
    /// </summary>
    public void MakeBulletBackToPool(Bullet bullet, Vector3 position, Quaternion rotation, bool isPlayer)
    {
        StockOf(isPlayer).TakeBack(bullet);
        bullet.Node.SetPose(position, rotation);
    }

    protected override void OnFirstFrame()
    {
        PlayerBullets.Fill(ammoCapacity);
        SurvivorBullets.Fill(ammoCapacity);
    }

    private Stock<Bullet> StockOf(bool isPlayer) => isPlayer ? PlayerBullets : SurvivorBullets;
}
