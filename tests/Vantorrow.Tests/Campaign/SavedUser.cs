using System.Text.Json.Nodes;

namespace Vantorrow.Tests.Campaign;

/// <summary>The player's counters as the data folder holds them, read from the file and not from the running game.</summary>
public sealed record SavedUser(int Money, int Level, int TutLevel, bool HasDoneTutorial, int CollectedKeys)
{
    public static SavedUser Read(TemporaryFolder folder)
    {
        var user = JsonNode.Parse(File.ReadAllText(folder["GameData.json"]))!["user"]!;
        return new SavedUser(
            (int)user["currentMoney"]!,
            (int)user["level"]!,
            (int)user["tutLevel"]!,
            (bool)user["hasPlayerDoneTutorial"]!,
            (int)user["currentKeyCollected"]!);
    }
}
