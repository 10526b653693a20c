using Vantorrow.Content.Interface;

namespace Vantorrow.Tests.Foundation;

/// <summary>
/// The logo paints the loading view's figures ahead. Alone in its collection, so that no game beside it paints the figures at
/// other sharpnesses meanwhile.
/// </summary>
[Collection(nameof(LoadingAheadTests))]
[CollectionDefinition(nameof(LoadingAheadTests), DisableParallelization = true)]
public sealed class LoadingAheadTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void The_logo_has_the_loading_views_figures_painted_at_the_sharpness_that_the_view_draws_them_at(int width, int height)
    {
        using var box = new Sandbox();
        box.World.Display.Size = new Vector2(width, height);
        var view = BootViews.Loading(box.Root("Loading").Add<Canvas>().Node);
        view.Show();
        box.Step();

        var painted = BootViews.PaintLoadingAhead();
        Assert.True(SpinWait.SpinUntil(() => painted.All(picture => picture.IsReady), TimeSpan.FromSeconds(20)));

        // A patient list takes the very sharpness that it wants: an impatient one may take any that is ready in its stead, and
        // pictures are let go when a scene begins anywhere in the process.
        var drawn = new UiDrawList { IsPatient = true };
        drawn.FillFromScreen();
        var used = drawn.Batches.ToArray().Select(batch => batch.Texture).ToHashSet();
        Assert.All(painted, picture => Assert.Contains(picture, used));
    }
}
