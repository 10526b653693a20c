namespace Vantorrow.Game.Characters;

/// <summary>Where the defeat camera stands, facing the nextbot, during a jump scare.</summary>
public sealed class NextbotJumpScarePoint : Component
{
    public Node jumpScarePoint = null!;

    public Node JumpScarePoint => jumpScarePoint;

    /// <summary>Takes the point from the names of the skin's direct children.</summary>
    public void GetJCPoint() => jumpScarePoint = Node.Children.Last(child => child.Name.Contains("JC"));
}
