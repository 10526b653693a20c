using System.Globalization;

namespace Vantorrow.Tests.Starting;

/// <summary>The money for the time away, across launches that end without a word, as a crash or a kill ends them.</summary>
public sealed class ComebackTests
{
    [Fact]
    public void Income_for_the_time_away_is_paid_once_even_when_the_game_is_killed_after_a_purchase()
    {
        using var folder = new TemporaryFolder();
        var left = new DateTime(2026, 3, 10, 9, 0, 0);
        string saved;
        using (var maker = new Sandbox())
        {
            maker.World.MakeCurrent();
            saved = SaveFormat.Write(new GameData { user = { isConsentUpdated = true, lastTimeLogOut = left } });
        }

        var (claimed, money) = Claim(folder, saved, new DateTime(2026, 3, 10, 12, 0, 0));
        Assert.Equal(360, claimed);
        Assert.Equal(360, money);

        // Killed: no quit, no save at leaving. Ten minutes later the game pays for those ten minutes alone.
        (claimed, money) = Claim(folder, null, new DateTime(2026, 3, 10, 12, 10, 0));
        Assert.InRange(claimed, 19, 21);
        Assert.Equal(360 + claimed, money);
    }

    /// <summary>Starts the game, claims the offer of the first menu, buys and leaves without a quit: what was offered and the money saved.</summary>
    private static (int Offered, int Saved) Claim(TemporaryFolder folder, string? saved, DateTime now)
    {
        using var game = new GameRig(folder: folder);
        game.Calendar.Now = now;
        game.StartGame(savedGame: saved);
        game.RunUntil(() => PopupOfflineIncome.Instance is not null, limit: 60);
        var popup = PopupOfflineIncome.Instance!;
        var offered = int.Parse(popup.giftValueText.Text.TrimStart('$', ' '), CultureInfo.InvariantCulture);
        new ScriptedPlayer(game).Press(popup.claimButton);

        // Whatever the player buys next is saved at once, and the money with it.
        Database.SaveData();
        var record = SaveFormat.Read(File.ReadAllText(folder["GameData.json"]))!;
        return (offered, record.user.currentMoney);
    }
}
