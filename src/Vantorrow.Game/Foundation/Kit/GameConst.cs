namespace Vantorrow.Game.Foundation;

/// <summary>Texts and keys that several parts of the game share.</summary>
public static class GameConst
{
    public const string IronSourceAppKey = "";
    public const string NetworkNotAvailble = "Network connection failed. Please try again later.";
    public const string FeedbackThanks = "Thank you for your feedback!";

    /// <summary>The attribution service's developer key, a setting of the build.</summary>
    public static string AppflyerAppKey => GameManager.Instance.gameSetting.attributionDevKey;
}
