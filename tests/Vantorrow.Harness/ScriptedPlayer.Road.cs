namespace Vantorrow.Harness;

/// <summary>The scripted player's moves for a long road of campaign runs, whatever role and objective each run brings.</summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Plays the run under way to its victory screen as its role and objective call for: a nextbot chases the survivors, a
    /// survivor walks to the objective if there is one and else hunts the nextbots. A lost run is revived, a few times at most.
    /// </summary>
    public void WinTheRun(int revives = 3, float limit = 240)
    {
        var run = Level;
        static bool Over() => VictoryScreen.Instance is not null || DefeatScreen.Instance is not null;
        for (int tries = 0; ; tries++)
        {
            if (!run.IsPlayerSurvivor())
            {
                ChaseSurvivors(Over, limit);
            }
            else if (run.HaveToFindObjective)
            {
                // Once there, the objective's own scene plays out while the player stands still.
                ReachObjective(Over, limit);
            }
            else
            {
                HuntNextbots(Over, limit);
            }

            if (VictoryScreen.Instance is not null)
            {
                return;
            }

            if (tries >= revives)
            {
                throw new InvalidOperationException($"The run was lost {tries + 1} times.\n{string.Join('\n', Diary.TakeLast(30))}");
            }

            Revive();
        }
    }
}
