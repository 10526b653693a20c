using Vantorrow.Content.Interface;

namespace Vantorrow.Tests.Starting;

/// <summary>The window tells the player when progress is not on the disk, and when it is again.</summary>
public sealed class SaveNoticeTests
{
    [Fact]
    public void The_notice_stays_while_no_save_goes_through_and_gives_way_to_a_word_of_relief()
    {
        using var game = new GameRig();
        game.Log.ExpectsErrors = true;
        string saved;
        using (var maker = new Sandbox())
        {
            maker.World.MakeCurrent();
            saved = SaveFormat.Write(new GameData { user = { isConsentUpdated = true } });
        }

        // A folder where each save's draft goes, as an odd disk may leave one: no save can be written.
        Directory.CreateDirectory(game.Folder["GameData.json.tmp"]);
        game.StartGame(savedGame: saved);
        game.RunUntil(() => MainScreen.Instance is not null, limit: 60);
        var notice = game.World.Find<SaveNotice>()!.Node;
        var (failing, relieved) = (notice.Find("Not saved")!, notice.Find("Saved")!);
        Assert.True(failing.IsActive);
        Assert.Contains("The save file can't be written.", failing.Find("Words")!.Need<Label>().Text.Replace('\n', ' '));

        game.Run(30);
        Assert.True(failing.IsActive);
        Directory.Delete(game.Folder["GameData.json.tmp"]);
        game.RunUntil(() => relieved.IsActive, limit: 61);
        Assert.False(failing.IsActive);
        Assert.NotNull(SaveFormat.Read(File.ReadAllText(game.Folder["GameData.json"])));
        game.Run(3.1f);
        Assert.False(relieved.IsActive);
    }
}
