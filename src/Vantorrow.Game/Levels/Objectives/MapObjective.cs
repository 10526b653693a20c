namespace Vantorrow.Game.Levels;

/// <summary>A place on the map that wins an objective run when the player gets there.</summary>
public class MapObjective : Component, ITriggerEnter
{
    /// <summary>The hint shown over the objective; its first child's first child is the sign itself.</summary>
    public required Node exitText;

    public bool isPlayerReached;

    public Vector3 ExitTextPos => exitText.Children[0].Children[0].Position;

    /// <summary>Called by the level as it loads, on the objective that it has chosen.</summary>
    public virtual void Prepare()
    {
    }

    public void TurnHighlightHint(bool on)
    {
        exitText.SetActive(on);
    }

    public void OnTriggerEnter(Collider other)
    {
        CheckColliderEnter(other);
    }

    protected virtual void CheckColliderEnter(Collider other)
    {
    }

    /// <summary>
    /// Marks the objective reached when a living survivor player walks in during a run that is going on, and says whether
    /// that happened. It happens once: a second entry, a dead player or a run that is over or paused does nothing.
    /// </summary>
    protected bool Reach(Collider other, out Player player, out ICampaignArena level)
    {
        player = null!;
        level = null!;
        if (isPlayerReached || other.Get<Player>() is not { IsNextbot: false, IsAlive: true, IsActive: true } found
            || Arena.Current is not ICampaignArena { Started: true } arena)
        {
            return false;
        }

        (player, level) = (found, arena);
        isPlayerReached = true;
        return true;
    }

    /// <summary>Closes the play screen and, in the real level, holds every character still while the objective's scene plays.</summary>
    protected static void PauseRun(ICampaignArena level)
    {
        PlayScreen.Instance.IfLive()?.Close();
        (level as Level)?.StartLevel(false);
    }

    protected static void StopMusic() => AudioAssistant.Instance.IfLive()?.StopMusic();
}
