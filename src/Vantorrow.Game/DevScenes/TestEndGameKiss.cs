/*
 * Turns the two nodes to face each other, then walks princess to a point distOffset in front of
 * player. The point is fixed when StartTheScene runs, so later movement of player is not followed.
 */
namespace Vantorrow.Game.DevScenes;

/// <summary>The end-of-game approach: two characters face each other and one walks up to the other.</summary>
public sealed class TestEndGameKiss : Component
{
    private const float Speed = 3;
    private const float Arrived = 0.001f;

    public required Node player;
    public required Node princess;
    public float distOffset = 0.5f;

    public bool HasReached { get; private set; }

    public void StartTheScene()
    {
        player.LookAt(princess.Position);
        princess.LookAt(player.Position);
        // Read after LookAt, since Forward must already point at princess.
        var target = player.Position + player.Forward * distOffset;
        HasReached = false;
        StartRoutine(Approach(target));
    }

    private IEnumerator<Wait> Approach(Vector3 target)
    {
        while (Vector3.Distance(princess.Position, target) >= Arrived)
        {
            var toTarget = target - princess.Position;
            // Capped at the distance left to avoid overshooting: a 0.02 s frame allows 0.06, but
            // with 0.04 left the step is 0.04.
            var step = MathF.Min(Speed * Time.Delta, toTarget.Length());
            princess.Position += Vector3.Normalize(toTarget) * step;
            yield return Wait.NextFrame;
        }

        HasReached = true;
        QVDebug.Log("OnReachedTarget()", QvColor.Aqua);
    }
}
