/*
 * Fires the volley as two chains that start together, one at the survivors in view and one at
 * random points. Each chain launches a bomb, then schedules its own next call after
 * LaunchInterval, until its list or its count runs out.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The nextbot player's volley: one bomb for every survivor in view, and a few more for show.</summary>
public sealed class PlayerProjectileShooter : Component
{
    private const float LaunchInterval = 0.2f;
    private const int Decoys = 4;
    private const float DecoySpread = 4;

    public required PlayerViewDetector viewDetector;
    public required Node shootPoint;
    public required Node anchorPoint;

    public bool IsShootingAvailable() => viewDetector.IsAnyEnemyInFront();

    public void ShootExplosionProjectile()
    {
        MakeProjectileFlyToTarget(viewDetector.GetAllSurvivorsInFrontOfPlayer());
        MakeProjectileFlyRandomly(0);
    }

    /// <summary>
    /// Empties the list it is given, from the end, so the caller must not need it afterwards. Three
    /// survivors are targeted at about 0, 0.2 and 0.4 seconds.
    /// </summary>
    public void MakeProjectileFlyToTarget(List<Survivor> survivors)
    {
        if (survivors is [.., Survivor last])
        {
            ExplosiveProjectileContainer.Instance.InstantiateObject(shootPoint.Position, Quaternion.Identity, last);
            survivors.RemoveAt(survivors.Count - 1);
            Tween.Delay(this, LaunchInterval, () => MakeProjectileFlyToTarget(survivors)).Unscaled();
        }
    }

    /// <summary>
    /// Called with 0, it launches for i = 0 to 3 and stops at 4. The points lie around anchorPoint,
    /// within DecoySpread of it.
    /// </summary>
    public void MakeProjectileFlyRandomly(int i)
    {
        if (i < Decoys)
        {
            Vector3 point = anchorPoint.Position + Rng.Looks.InsideSphere() * DecoySpread;
            ExplosiveProjectileContainer.Instance.InstantiateObject(shootPoint.Position, Quaternion.Identity, point);
            Tween.Delay(this, LaunchInterval, () => MakeProjectileFlyRandomly(i + 1)).Unscaled();
        }
    }
}
