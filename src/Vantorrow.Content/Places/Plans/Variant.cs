namespace Vantorrow.Content.Places;

/// <summary>One of a map's three layouts: where the player starts and where the objective waits.</summary>
public sealed record Variant(Spot Start, Spot Goal, IReadOnlyList<Spot> ExitSigns)
{
    /// <summary>The menu looks the way that the player will, from just ahead of the player's face.</summary>
    public Spot IntroCamera { get; init; } = Start.Step(ahead: 1.2f, up: 1.25f);

    /// <summary>Where the menu's hero stands, facing the intro camera.</summary>
    public Spot Showcase => IntroCamera.Step(ahead: 5.7f, up: -1.25f, turn: 180);
}
