using Vantorrow.Content.Interface;

namespace Vantorrow.Services;

/// <summary>Runs one placard on the real clock while the game's clocks stand still: it closes, or pays and closes, after three seconds.</summary>
internal sealed class PlacardRun(PlacardView view, bool pays, Action<bool> onEnd) : Component
{
    public const float Seconds = 3;

    // Sums of frame times fall a hair short of a round number.
    private const double Slack = 1e-4;

    private double _shown;
    private int _secondsShown = -1;
    private bool _ended;

    protected override void OnEnable()
    {
        view.Close.Clicked.Add(() => End(paid: false));
        ShowTimeLeft();
    }

    protected override void OnWallFrame()
    {
        _shown += Time.WallDelta;
        if (_shown + Slack >= Seconds)
        {
            End(paid: pays);
        }
        else
        {
            ShowTimeLeft();
        }
    }

    private void ShowTimeLeft()
    {
        view.Timer.Fill = (float)(_shown / Seconds);
        var left = (int)Math.Ceiling(Seconds - _shown - Slack);
        if (left != _secondsShown)
        {
            _secondsShown = left;
            view.Status.Text = pays ? $"REWARD IN {left}" : $"CLOSES IN {left}";
        }
    }

    private void End(bool paid)
    {
        if (!_ended)
        {
            _ended = true;
            onEnd(paid);
        }
    }
}
