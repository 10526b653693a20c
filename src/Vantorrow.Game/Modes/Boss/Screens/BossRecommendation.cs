namespace Vantorrow.Game.Modes;

/// <summary>The line that tells which upgrade levels the next boss calls for: green where the player has them, red where not.</summary>
public sealed class BossRecommendation : QVBehaviour
{
    public required Label recommendationText;

    /// <summary>Per boss level: the move speed, attack damage and health levels called for.</summary>
    public Dictionary<int, Vector3> recommendLevelDict = [];

    public void InitRecommendText()
    {
        int level = Gm.data.user.bossLevel;
        if (level < recommendLevelDict.Count)
        {
            CheckReachedRecommendedUpgrade(level);
        }
    }

    public void CheckReachedRecommendedUpgrade(int curLevel)
    {
        if (!recommendLevelDict.TryGetValue(curLevel, out Vector3 wanted))
        {
            return;
        }

        var user = Gm.data.user;
        var (speed, attack, health) = ((int)wanted.X, (int)wanted.Y, (int)wanted.Z);
        recommendationText.Text =
            Part(speed > 0 ? $"[Move Speed: Lv{speed}]  " : "", user.currentSpeedUpLevel + 1 >= speed)
            + Part(attack > 0 ? $"[Atk Damage: Lv{attack}]" : "", user.currentAtkDmgUpLevel + 1 >= attack)
            + Part(health > 0 ? $"  [Health: Lv{health}]" : "", user.currentHealthUpLevel + 1 >= health);
    }

    private static string Part(string text, bool reached) => $"<color={(reached ? "green" : "red")}>{text}</color>";
}
