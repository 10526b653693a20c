namespace Vantorrow.Game.Foundation;

/// <summary>Reads the save record from the store and writes it back whole. A write that fails is tried again until one succeeds.</summary>
public static class Database
{
    public const string dataKey = "GameData";

    private static readonly PerWorld<SaveWatch> Watches = new(() => new SaveWatch());

    /// <summary>Whether the disk is behind the game, and why.</summary>
    public static SaveWatch Watch => Watches.Value;

    private static IKeyValueStore Store => World.Current.Service<IKeyValueStore>();

    public static void SaveData()
    {
        if (!Watch.IsStuck)
        {
            Write(GameManager.Instance.data);
        }
    }

    /// <summary>Saves again once the wait after a failed save is over. Run on every frame, even while the game's clock is stopped.</summary>
    public static void RetryWhenDue()
    {
        if (Watch.IsDue(Time.WallElapsed))
        {
            SaveData();
        }
    }

    /// <summary>The stored record, or the one before it if that is unreadable; null when the game has to start anew.</summary>
    public static GameData? LoadData() => Store.Read(dataKey) is { } text ? SaveFormat.Read(text) ?? Recover() : null;

    private static void Write(GameData data)
    {
        if (Store.Write(dataKey, SaveFormat.Write(data)))
        {
            Watch.Saved();
        }
        else
        {
            Watch.Failed(Store.LastFault, Time.WallElapsed);
        }
    }

    private static GameData? Recover()
    {
        var previous = Store.ReadPrevious(dataKey) is { } text ? SaveFormat.Read(text) : null;
        if (Store.SetAside(dataKey) is not { } newName)
        {
            Watch.GiveUp();
            Log.Error("The saved game is unreadable and could not be moved aside. To leave it untouched, this run saves nothing.");
            return previous;
        }

        var outcome = previous is null ? "Starting anew." : "Loading the previous save.";
        Log.Warning($"The saved game is unreadable and was moved to {newName}. {outcome}");
        if (previous is not null)
        {
            Write(previous);
        }

        return previous;
    }
}
