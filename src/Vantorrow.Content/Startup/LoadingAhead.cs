using Vantorrow.Content.Interface;

namespace Vantorrow.Content.Startup;

/// <summary>While the logo shows, has the loading view's figures painted, so that the view can follow the logo without a wait.</summary>
public sealed class LoadingAhead : Component
{
    // After the logo's own first frame, which is slow enough already.
    protected override void OnFirstFrame() => CallLater(0.5f, () => BootViews.PaintLoadingAhead());
}
