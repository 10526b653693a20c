namespace Vantorrow.Harness;

/// <summary>Measures, after every frame of a game, how near the main camera comes to what it draws, and keeps the faults by moment.</summary>
public sealed class LensWatch
{
    private readonly Clearance _clearance = new();
    private readonly List<string> _faults = [];
    private readonly Dictionary<string, float> _nearestByMoment = [];

    /// <summary>Starts watching the game; <see cref="Moment"/> names what is being watched in the reports.</summary>
    public LensWatch(GameRig game, float margin)
    {
        Margin = margin;
        var before = game.BeforeFrame;
        game.BeforeFrame = () =>
        {
            before?.Invoke();

            // Scenes are prepared on a worker while the game's clock runs on: give the worker time.
            if (Scenes.IsLoading)
            {
                Thread.Sleep(10);
            }
        };
        game.AfterFrame += () => Look(game);
    }

    public float Margin { get; }
    public string Moment { get; set; } = "start";
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>The nearest surface seen in each moment, for the log.</summary>
    public IReadOnlyDictionary<string, float> NearestByMoment => _nearestByMoment;

    private void Look(GameRig game)
    {
        if (Scenes.IsLoading || Camera.Main is not { } camera || !camera.Node.IsActive)
        {
            return;
        }

        var limit = Clearance.NearCorner(camera) + Margin;
        var nearest = _clearance.Measure(camera, describeUnder: limit);
        var distance = nearest.Inside ? 0 : nearest.Distance;
        _nearestByMoment[Moment] = MathF.Min(_nearestByMoment.GetValueOrDefault(Moment, float.PositiveInfinity), distance);
        if (distance < limit && _faults.Count(fault => fault.StartsWith(Moment + ":", StringComparison.Ordinal)) < 3)
        {
            _faults.Add($"{Moment}: at {game.Calendar.Now:mm:ss.ff} the lens at {camera.Node.Position:0.00} is {nearest}");
        }
    }
}
