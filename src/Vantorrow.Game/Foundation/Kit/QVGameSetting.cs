namespace Vantorrow.Game.Foundation;

/// <summary>Which way up a screen is held.</summary>
public enum ScreenOrientation { Portrait = 1, PortraitUpsideDown = 2, LandscapeLeft = 3, LandscapeRight = 4 }

/// <summary>The settings of one build: its name and version, and the keys and ids of the outside services.</summary>
public sealed class QVGameSetting
{
    public string gameName = "Vantorrow";
    public string gameVersion = "1.0";
    public int buildVersion;
    public int bundleVersion = 1;
    public string packageName = "com.quorvane.vantorrow";
    public string buildPath = "";
    public string appstoreId = "";
    public string androidAppKey = "";
    public string admobAndroidId = "";
    public string admobIosId = "";
    public List<string> aoaListIds = [];
    public string firebaseEventPrefix = "GrNt";
    public ScreenOrientation orientation = ScreenOrientation.LandscapeLeft;
    public string attributionDevKey = "";
    public string attributionHost = "";

    /// <summary>The address of the game's store page up to the package name; empty when the game is in no store.</summary>
    public string storePagePrefix = "";
}
