using Vantorrow.Storage;

namespace Vantorrow.Tests.Foundation;

/// <summary>A save that fails is told, tried again on a back-off, and told no more once one succeeds.</summary>
public sealed class SaveTroubleTests : Splash
{
    private readonly FlakyStore _store;

    public SaveTroubleTests()
    {
        _store = new FlakyStore(new FileStore(Folder.Path));
        World.Provide<IKeyValueStore>(_store);
        Log.ExpectsErrors = true;
    }

    private static SaveWatch Watch => Database.Watch;

    [Theory]
    [InlineData(WriteFault.DiskFull, "The disk is full. Free some space")]
    [InlineData(WriteFault.ReadOnly, "data folder can't be written to")]
    [InlineData(WriteFault.Other, "The save file can't be written")]
    public void A_failed_save_is_told_and_tried_again_later_and_later_until_one_goes_through(WriteFault fault, string told)
    {
        // A first launch waits for the consent, and saves nothing of its own meanwhile.
        Start();
        Step();
        _store.Refuses = fault;
        Game.AddMoney(70);
        Database.SaveData();
        Assert.True(Watch.IsBehind);
        Assert.Contains(told, Watch.Advice);

        // Tries after 2, 4 and 8 seconds; saves made in between neither hasten nor delay them.
        var tries = new List<int>();
        for (var second = 1; second <= 14; second++)
        {
            var before = _store.Writes;
            if (second == 3)
            {
                Game.UnlockSkin("any", true);
            }

            Run(1);
            if (_store.Writes > before)
            {
                tries.Add(second);
            }
        }

        Assert.Equal([2, 3, 6, 14], tries);
        Assert.Equal(0, SaveFormat.Read(SavedText)?.user.currentMoney);

        _store.Refuses = null;
        Run(16);
        Assert.False(Watch.IsBehind);
        Assert.Equal(70, SaveFormat.Read(SavedText)?.user.currentMoney);
    }

    [Fact]
    public void A_save_that_goes_through_ends_the_trouble_at_once()
    {
        Start();
        Step();
        _store.Refuses = WriteFault.ReadOnly;
        Game.UnlockSkin("any", true);
        Assert.True(Watch.IsBehind);

        _store.Refuses = null;
        Game.UnlockSkin("any", true);
        Assert.False(Watch.IsBehind);
        var writes = _store.Writes;
        Run(60);
        Assert.Equal(writes, _store.Writes);
    }

    /// <summary>The real store, with a switch that makes it refuse every write as a full or read-only disk would.</summary>
    private sealed class FlakyStore(FileStore store) : IKeyValueStore
    {
        public WriteFault? Refuses { get; set; }

        public int Writes { get; private set; }

        public WriteFault LastFault => Refuses ?? store.LastFault;

        public string? Read(string key) => store.Read(key);

        public bool Write(string key, string text)
        {
            Writes++;
            return Refuses is null && store.Write(key, text);
        }

        public string? ReadPrevious(string key) => store.ReadPrevious(key);

        public string? SetAside(string key) => store.SetAside(key);
    }
}
