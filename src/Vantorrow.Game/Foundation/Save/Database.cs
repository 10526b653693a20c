namespace Vantorrow.Game.Foundation;

/// <summary>Reads the save record from the store and writes it back whole.</summary>
public static class Database
{
    public const string dataKey = "GameData";

    private static readonly PerWorld<bool> SavingWouldDestroy = new();

    private static IKeyValueStore Store => World.Current.Service<IKeyValueStore>();

    public static void SaveData()
    {
        if (!SavingWouldDestroy.Value)
        {
            Store.Write(dataKey, SaveFormat.Write(GameManager.Instance.data));
        }
    }

    /// <summary>The stored record, or the one before it if that is unreadable; null when the game has to start anew.</summary>
    public static GameData? LoadData() => Store.Read(dataKey) is { } text ? SaveFormat.Read(text) ?? Recover() : null;

    private static GameData? Recover()
    {
        var previous = Store.ReadPrevious(dataKey) is { } text ? SaveFormat.Read(text) : null;
        if (Store.SetAside(dataKey) is not { } newName)
        {
            SavingWouldDestroy.Value = true;
            Log.Error("The saved game is unreadable and could not be moved aside. To leave it untouched, this run saves nothing.");
            return previous;
        }

        var outcome = previous is null ? "Starting anew." : "Loading the previous save.";
        Log.Warning($"The saved game is unreadable and was moved to {newName}. {outcome}");
        if (previous is not null)
        {
            Store.Write(dataKey, SaveFormat.Write(previous));
        }

        return previous;
    }
}
