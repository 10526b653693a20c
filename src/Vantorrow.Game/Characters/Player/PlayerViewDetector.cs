/*
 * Filters the current level's survivors down to those the nextbot player has in view. Both public
 * queries run IsInView over the same list: one collects the matches, the other stops at the first.
 * SetPlayer has to come first, since without a player or a level the list is empty and nothing is
 * seen.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Tells which survivors the nextbot player can see, for the volley.</summary>
public sealed class PlayerViewDetector : QVBehaviour
{
    private const float SightHeight = 0.75f;

    private Player? _player;

    private IReadOnlyList<Survivor> Survivors => _player?.CurrentLevel?.SurvivorList ?? [];

    public void SetPlayer(Player player) => _player = player;

    public List<Survivor> GetAllSurvivorsInFrontOfPlayer() => [.. Survivors.Where(IsInView)];

    public bool IsAnyEnemyInFront()
    {
        for (int i = 0; i < Survivors.Count; i++)
        {
            if (IsInView(Survivors[i]))
            {
                return true;
            }
        }

        return false;
    }

    public bool IsSurvivorVisible(Survivor survivor) =>
        survivor.survivorModelController.SurvivorRenderer is { } body && Camera.Main?.Sees(body.Bounds) == true;

    /// <summary>
    /// Liveness is tested before any member is touched. _player cannot be null here, because
    /// Survivors yields nothing without it.
    /// </summary>
    private bool IsInView(Survivor survivor) =>
        survivor.IsLive()
        && survivor is { IsAlive: true, IsActive: true, Node.IsActive: true }
        && Utils.IsFrontOf(survivor.Node, _player!.Node)
        && IsSurvivorVisible(survivor)
        && Utils.IsVisibleOnCameraWithBlocker(
            Utils.GetVisionWithHeight(_player.CurrentPosition, SightHeight),
            Utils.GetVisionWithHeight(survivor.CurrentPosition, SightHeight),
            Gm.blockerLayerMask);
}
