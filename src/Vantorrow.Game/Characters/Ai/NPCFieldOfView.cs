/*
 * Watch runs as a routine from OnEnable to OnDisable and calls Look at intervals while refChar can
 * act. Look rebuilds the visible list and the near count from the characters passed to
 * InitRefObject. GetTheClosestVisibleTarget chooses from that list, so its answer is only as fresh
 * as the last look.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Finds, a few times a second, which of its enemies an actor can see, and for a survivor how many are merely near.</summary>
public sealed class NPCFieldOfView : QVBehaviour
{
    private const float TickInterval = 0.4f;

    public readonly List<Node> visibleTargets = [];
    public float fovRadius = 5;
    public float fovAngle = 160;
    public float attackRange = 3;
    public float senseRange = 7.5f;
    public float visionHeight = 1.6f;
    public float initDelay = 0.2f;
    public required LayerMask obstructionMask;
    public Character refChar = null!;
    public Node? closestTarget;

    private Character[] _refObject = [];
    private GameRole _gameObjectRole;
    private int _numberOfTarget;

    public bool SenseSomething => _numberOfTarget > 0;

    public float FOVAngle => fovAngle;

    public float FOVRadius => fovRadius;

    public float AttackRange => attackRange;

    public float VisionHeight => visionHeight;

    public void InitRefObject(Character[] levelEnemy) => _refObject = levelEnemy;

    public Node? GetTheClosestVisibleTarget()
    {
        closestTarget = null;
        float least = float.PositiveInfinity;
        foreach (Node target in visibleTargets)
        {
            float distance = Vector3.Distance(Node.Position, target.Position);
            // On equal distances the later entry wins, and an empty list leaves the target null.
            if (distance <= least)
            {
                (closestTarget, least) = (target, distance);
            }
        }

        return closestTarget;
    }

    protected override void CheckLinks() => Require(refChar);

    /// <summary>
    /// The role is read from the node's layer once, so a later change of layer does not alter it.
    /// </summary>
    protected override void OnCreate() => _gameObjectRole = Node.Layer == Layers.Survivor ? GameRole.Survivor : GameRole.Nextbot;

    protected override void OnEnable()
    {
        visibleTargets.Clear();
        StartRoutine(Watch());
    }

    protected override void OnDisable() => StopAllRoutines();

    private static bool IsPrey(Character candidate) => candidate is Player { IsInvisible: false } or Survivor { IsLocked: false };

    private IEnumerator<Wait> Watch()
    {
        // A nextbot's configured sight distance replaces fovRadius, and its first look comes after
        // initDelay plus one interval, 0.6 seconds by default.
        if (_gameObjectRole == GameRole.Nextbot)
        {
            fovRadius = Cfg.gameCfg.nextbotDifficultyConfig.GetCurrentSightDist();
            yield return Yielders.Get(initDelay);
        }

        while (true)
        {
            yield return Yielders.Get(TickInterval);
            if (refChar.CanAct)
            {
                Look();
            }
        }
    }

    private void Look()
    {
        bool isSurvivor = _gameObjectRole == GameRole.Survivor;
        visibleTargets.Clear();
        _numberOfTarget = 0;
        foreach (Character candidate in _refObject)
        {
            if (!candidate.IsAlive || !candidate.IsActive)
            {
                continue;
            }

            Vector3 sight = candidate.CurrentPosition - Node.Position;
            // A survivor looks at every living, active candidate, a nextbot only at prey.
            if ((isSurvivor || IsPrey(candidate)) && CanSee(sight))
            {
                visibleTargets.Add(candidate.Node);
            }

            // Nearness ignores angle and walls. With the defaults, a candidate 6 away is sensed
            // though it lies beyond the sight radius of 5.
            if (isSurvivor && sight.Length() <= senseRange)
            {
                _numberOfTarget++;
            }
        }
    }

    private bool CanSee(Vector3 sight)
    {
        // Adding sight to the eye ends the line as far above the candidate's position as it starts
        // above this node's.
        Vector3 eye = Utils.GetVisionWithHeight(Node.Position, visionHeight);
        // The angle is the whole cone, so 160 allows just under 80 to either side. The blocker
        // test comes last and runs only for candidates that pass the other two.
        return sight.Length() <= fovRadius
            && Maths.Angle(Node.Forward, sight) < fovAngle / 2
            && Utils.IsVisibleOnCameraWithBlocker(eye, eye + sight, obstructionMask);
    }
}
