using Vantorrow.Content.Interface;

namespace Vantorrow.Tests.Foundation;

/// <summary>
/// The logo paints the loading view's figures ahead. Alone in its collection: pictures are kept for the whole process, and a
/// scene begun by a game running beside it may let them go between the paint and the draw.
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

        // Until a picture is painted the view draws another sharpness in its stead, so the comparison waits for the paint.
        var painted = BootViews.PaintLoadingAhead();
        Assert.True(SpinWait.SpinUntil(() => painted.All(picture => picture.IsReady), TimeSpan.FromSeconds(20)));
        var drawn = new UiDrawList();
        drawn.FillFromScreen();
        var used = drawn.Batches.ToArray().Select(batch => batch.Texture).ToHashSet();
        Assert.All(painted, picture => Assert.Contains(picture, used));
    }
}
