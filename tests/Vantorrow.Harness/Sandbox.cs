using System.Runtime.CompilerServices;

namespace Vantorrow.Harness;

/// <summary>A world on a manual clock and date, with keys and mouse injected where the window would deliver them. Any logged error throws.</summary>
public class Sandbox : IDisposable
{
    public Sandbox(int seed = 1, bool hasWindow = false) => World = new World(seed, Calendar, Log, hasWindow);

    public World World { get; protected set; }
    public ManualCalendar Calendar { get; } = new();
    public RecordedLog Log { get; } = new();
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>A new active root.</summary>
    public Node Root(string name = "Root", Vector3 at = default)
    {
        World.MakeCurrent();
        var node = new Node(name) { Position = at };
        node.SetActive(true);
        return node;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            BeforeFrame?.Invoke();
            World.Step(FrameSeconds);
            AfterFrame?.Invoke();
            Log.ThrowOnErrors();
        }
    }

    /// <summary>Runs before every frame, for measuring.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Runs after every frame, for drawing or measuring.</summary>
    public Action? AfterFrame { get; set; }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and answers how many seconds that took.</summary>
    public float RunUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        for (var frames = 0; frames * FrameSeconds <= limit; frames++)
        {
            if (condition())
            {
                return frames * FrameSeconds;
            }

            Step();
        }

        throw new TimeoutException($"After {limit} s, still not: {what}");
    }

    public void Hold(Key key, bool down = true)
    {
        if (down)
        {
            World.Controls.Press(key);
        }
        else
        {
            World.Controls.Release(key);
        }
    }

    /// <summary>Presses and releases within one frame.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Hold(key, down: false);
        Step();
    }

    public void ClickAt(Vector2 pixel)
    {
        World.Controls.PointAt(pixel);
        Tap(Key.MouseLeft);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Log.ThrowOnErrors();
    }
}
