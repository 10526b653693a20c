namespace Vantorrow.Engine.Rendering;

/// <summary>
/// Marks a tree whose models step out of a picture whose eye comes within reach of them: a body that a camera passes through
/// on its way to the eye inside it, or leaves from there, would otherwise fill the view with its inside.
/// </summary>
public sealed class ClearOfEye : Component
{
    /// <summary>The farthest that any tree reaches.</summary>
    internal const float MostReach = 1;

    /// <summary>From the box of each model, in metres.</summary>
    public float Reach { get; set; } = 0.25f;
}
