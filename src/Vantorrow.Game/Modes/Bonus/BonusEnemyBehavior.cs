/*
 * Gives the enemy's states their random choices and their access to the agent, and takes a dead
 * enemy off the field. The die state calls StartDisappearing, whose routine waits, shows the
 * blast, lowers the spawner's count and returns the enemy to the pool.
 */
namespace Vantorrow.Game.Modes;

/// <summary>What a bonus enemy's mind acts through: its agent, its look and its shadow.</summary>
public sealed class BonusEnemyBehavior : QVBehaviour
{
    private const float DisappearDelay = 1.5f;

    public BonusEnemy controller = null!;
    public required BonusEnemyModel model;
    public required NavAgent agent;
    public Node? shadow;

    /// <summary>
    /// Rolled anew at each read, as are the speed and distance below. The upper bound is left out,
    /// which gives 2 or 3.
    /// </summary>
    public int IdleTime => Rng.Game.Range(2, 4);

    public float PatrolSpeed => Rng.Game.Range(6f, 10f);

    public float PatrolDist => Rng.Game.Range(10f, 45f);

    public Vector3 GetRandomDestination() => Utils.GetRandomNavSphere(Node.Position, PatrolDist);

    public bool HasReachedDestination() => NavMeshHelper.IsDestinationReached(agent);

    public void SetDestination(Vector3 position) => agent.SetDestination(position);

    public void SetSpeed(float speed) => agent.Speed = speed;

    public void TurnOnShadow() => shadow?.SetActive(true);

    public void StartDisappearing() => StartRoutine(Disappear());

    private IEnumerator<Wait> Disappear()
    {
        yield return Yielders.Get(DisappearDelay);
        // Needs the model's position and IsFlying before the pool gets the enemy back, since reuse
        // changes both.
        ExplosionEffectContainer.Existing?.InstantiateEffect(model.ModelTransform.Position, Quaternion.Identity, controller.IsFlying);
        shadow?.SetActive(false);
        BonusLevel.Instance?.ReduceToiletNumber();
        BonusEnemyContainer.Instance?.MakeEnemyBackToPool(controller);
    }
}
