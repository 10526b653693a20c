using Vantorrow.Content.Interface;

namespace Vantorrow.Services;

/// <summary>Where the stand-in ads appear: one full-screen placard at a time over the game, and the banner along the bottom.</summary>
/// <remarks>While a placard shows, the game's clocks stand still, which also frees the mouse; no pause or focus notice goes out.</remarks>
public sealed class AdScreen
{
    private Node? _root;

    // The last placard, hidden, still guards the clicks where it stood for a moment; the next one replaces it.
    private Node? _lastPlacard;
    private Node? _banner;
    private int _tipsShown;

    /// <summary>The placard on screen, if any.</summary>
    public PlacardView? Placard { get; private set; }

    public bool IsBannerShown => _banner is { ActiveSelf: true };

    // Kept across scenes, so that a load never takes an ad away from under the player.
    private Node Root
    {
        get
        {
            if (_root is null)
            {
                _root = new Node("Stand-in ads");
                _root.SetActive(true);
                _root.KeepAcrossScenes();
            }

            return _root;
        }
    }

    /// <summary>Answers false when a placard is already up. The end reports whether the ad paid: only one that pays and ran its time does.</summary>
    public bool TryShow(bool pays, Action<bool> onEnd)
    {
        if (Placard is not null)
        {
            return false;
        }

        _lastPlacard?.Destroy();
        var view = AdViews.Placard(Root, _tipsShown++);
        Placard = view;
        Time.Stop(this);
        view.Node.Add(new PlacardRun(view, pays, paid =>
        {
            view.Node.SetActive(false);
            _lastPlacard = view.Node;
            Placard = null;
            Time.Resume(this);
            onEnd(paid);
        }));
        return true;
    }

    public void ShowBanner()
    {
        if (_banner is null)
        {
            _banner = AdViews.Banner(Root);
        }
        else
        {
            _banner.SetActive(true);
        }
    }

    public void HideBanner() => _banner?.SetActive(false);
}
