namespace Vantorrow.Engine.Core;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits only for its release.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int number, SceneRecipe recipe, Task preparation)
    {
        Number = number;
        Recipe = recipe;
        Preparation = preparation;
    }

    public int Number { get; }

    /// <summary>While set, the old scene stays.</summary>
    public bool Held { get; set; }

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
    internal SceneRecipe Recipe { get; }
    internal Task Preparation { get; }

    /// <summary>The moment of the world's wall clock at which the preparation is taken to be done.</summary>
    internal double PreparedAt { get; init; }
}
