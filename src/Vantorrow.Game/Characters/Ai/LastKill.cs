namespace Vantorrow.Game.Characters;

/// <summary>The victory that comes with the death of the last enemy, in slow motion when the player dealt it.</summary>
internal static class LastKill
{
    private const float SlowMotionScale = 0.45f;
    private const float SlowMotionSeconds = 1.1f;

    public static IEnumerator<Wait> Celebrate(ICampaignArena level, bool byPlayer)
    {
        if (byPlayer)
        {
            level.SetAvailablePlayer(false);
            Time.Scale = SlowMotionScale;
            yield return Yielders.Get(SlowMotionSeconds);
            Time.Scale = 1;
        }

        level.NotifyPlayerVictory(true, null, false);
    }
}
