namespace Vantorrow.Game.Foundation;

/// <summary>Shows the maker's logo, covers it with white and loads the splash scene.</summary>
public sealed class LogoSceneController : Component
{
    private const float LogoSeconds = 3.3f;
    private const float CoverSeconds = 0.3f;

    public required Image fade;

    protected override void OnFirstFrame()
    {
        fade.Color = Color.White.WithAlpha(0);
        fade.TweenColor(Color.White, CoverSeconds).After(LogoSeconds).Then(() => Scenes.Load((int)SceneIndex.Splash));
    }
}
