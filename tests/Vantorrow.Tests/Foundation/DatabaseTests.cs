/*
 * Checks what Database does when the stored record cannot be read. Most cases put files in a
 * temporary folder behind a FileStore, load once, and then look at the returned data, at the main
 * record and at what was moved aside. The last case swaps in a StuckStore that cannot move its
 * record, to show that saving then stops instead of overwriting it.
 */
using Vantorrow.Storage;

namespace Vantorrow.Tests.Foundation;

public sealed class DatabaseTests : Sandbox
{
    private readonly TemporaryFolder _folder = new();

    public DatabaseTests()
    {
        World.MakeCurrent();
        // Database is called statically and takes its store from the current world, so the world
        // is made current and given this store before a test loads anything.
        World.Provide<IKeyValueStore>(new FileStore(_folder.Path));
    }

    /// <summary>
    /// Lists the folder anew on each read, and lists directories as well as files, which the case
    /// of a folder in the record's place relies on.
    /// </summary>
    private string[] Aside => Directory.GetFileSystemEntries(_folder.Path, "GameData.unreadable-*");

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void No_record_loads_as_none() => Assert.Null(Database.LoadData());

    [Fact]
    public void An_unreadable_record_is_moved_aside_and_the_previous_good_one_loads()
    {
        var good = new GameData();
        good.user.level = 7;
        File.WriteAllText(_folder["GameData.previous.json"], SaveFormat.Write(good));
        // Cut off in the middle of the JSON. Its level of 8 differs from the 7 of the previous
        // record, so the loaded level tells which one was used.
        File.WriteAllText(_folder["GameData.json"], "{\"user\":{\"level\":8,");

        Assert.Equal(7, Database.LoadData()?.user.level);

        Assert.Equal("{\"user\":{\"level\":8,", File.ReadAllText(Assert.Single(Aside)));
        Assert.Contains("2026-03-10", Aside[0]);
        // Loading also puts the good record back in the main place, not just in memory.
        Assert.Equal(SaveFormat.Write(good), File.ReadAllText(_folder["GameData.json"]));
        Assert.Contains(Log.Lines, line => line.Severity == Severity.Warning && line.Message.Contains(Path.GetFileName(Aside[0])));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_record_is_moved_aside_like_an_unreadable_one()
    {
        var good = new GameData();
        good.user.level = 7;
        File.WriteAllText(_folder["GameData.previous.json"], SaveFormat.Write(good));
        Directory.CreateDirectory(_folder["GameData.json"]);
        File.WriteAllText(_folder["GameData.json/inside.txt"], "kept");

        Assert.Equal(7, Database.LoadData()?.user.level);

        Assert.Equal("kept", File.ReadAllText(Path.Combine(Assert.Single(Aside), "inside.txt")));
        Assert.Equal(SaveFormat.Write(good), File.ReadAllText(_folder["GameData.json"]));
        Assert.False(Database.Watch.IsBehind);
    }

    /// <summary>
    /// With null no previous record is written at all. The text [] is valid JSON but not an object,
    /// so it counts as no good record either.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    public void Without_a_good_previous_record_the_game_starts_anew_and_keeps_the_unreadable_one(string? previous)
    {
        if (previous is not null)
        {
            File.WriteAllText(_folder["GameData.previous.json"], previous);
        }

        File.WriteAllText(_folder["GameData.json"], "");

        Assert.Null(Database.LoadData());
        Assert.Single(Aside);
        Assert.False(File.Exists(_folder["GameData.json"]));
    }

    [Fact]
    public void A_record_that_cannot_be_moved_aside_is_never_written_over()
    {
        var store = new StuckStore();
        World.Provide<IKeyValueStore>(store);
        // Set before the load, which is where the error arises.
        Log.ExpectsErrors = true;

        Assert.Null(Database.LoadData());
        Database.SaveData();

        Assert.Single(Log.TakeErrors());
        // Write would have replaced this text, so finding it unchanged proves that SaveData wrote
        // nothing.
        Assert.Equal("{broken", store.Text);

        // The player is told that this run saves nothing, for as long as it lasts.
        Assert.True(Database.Watch.IsBehind);
        Assert.Contains("nothing is saved", Database.Watch.Advice);
    }

    /// <summary>A store whose record is broken and stuck where it is.</summary>
    private sealed class StuckStore : IKeyValueStore
    {
        public string Text { get; private set; } = "{broken";

        public string? Read(string key) => Text;

        public bool Write(string key, string text)
        {
            Text = text;
            return true;
        }

        public string? ReadPrevious(string key) => null;

        /// <summary>
        /// Null reports that the record could not be moved, and that is what makes Database stop
        /// saving for this run.
        /// </summary>
        public string? SetAside(string key) => null;
    }
}
