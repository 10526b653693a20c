namespace Vantorrow.Game.Characters;

/// <summary>What the states of nextbots and of survivors both work with: a target, an agent and footsteps.</summary>
public abstract class NpcBehaviourController : QVBehaviour
{
    private const float FootstepInterval = 1;

    public Vector3 initialPlace;
    public Node? refTarget;
    public required NavAgent agent;
    public float borderTimer;

    private float _moveTimer;

    /// <summary>The distance to the target, which is endless without one.</summary>
    public float TargetDistance => refTarget.IsLive() ? Vector3.Distance(Node.Position, refTarget.Position) : float.PositiveInfinity;

    protected abstract NPCFieldOfView Vision { get; }

    protected abstract NPCWallSensor WallSensor { get; }

    public void InitVision(Character[] passChars) => Vision.InitRefObject(passChars);

    public void PlayMoveEffect() => MoveEffectContainer.Instance.InstantiateEffect(Node.Position, Quaternion.Identity);

    public void StartFootsteps()
    {
        _moveTimer = 0;
        PlayMoveEffect();
    }

    public void TickFootsteps()
    {
        _moveTimer += Time.Delta;
        if (_moveTimer >= FootstepInterval)
        {
            StartFootsteps();
        }
    }

    public void StandStill() => agent.SetDestination(Node.Position);

    public void GoToRandomPoint(float minDistance, float maxDistance) =>
        agent.SetDestination(Utils.GetRandomNavSphere(Node.Position, Rng.Game.Range(minDistance, maxDistance)));

    /// <summary>Takes the closest character in sight as the target, if there is one.</summary>
    public bool TargetClosestVisible()
    {
        if (Vision.GetTheClosestVisibleTarget() is not { } closest)
        {
            return false;
        }

        refTarget = closest;
        return true;
    }

    /// <summary>Counts the time spent next to a border, and answers true each time it reaches the limit.</summary>
    public bool HasLingeredAtBorder(float limit)
    {
        borderTimer = WallSensor.IsNearBorder ? borderTimer + Time.Delta : 0;
        if (borderTimer < limit)
        {
            return false;
        }

        borderTimer = 0;
        return true;
    }

    /// <summary>Turns a little to one side or the other.</summary>
    public void LookAround(float seconds)
    {
        GameData.NextbotBehaviourConfig config = Cfg.gameCfg.nextbotBehaviourConfig;
        float limit = Rng.Game.Chance(0.5f) ? config.lowerInvestigateAngleY : config.upperInvestigateAngleY;
        Node.TweenTurn(new Vector3(0, Rng.Game.Range(limit / 3, limit), 0), seconds).Eased(Ease.Linear);
    }

    protected override void OnEnable()
    {
        initialPlace = Node.Position;
        agent.Enabled = true;
    }
}
