namespace Vantorrow.Content.Boss;

/// <summary>
/// The bodies of the bosses, in the order that boss levels take them. The text after the last underscore of a body's name is its key
/// in the skill table; the first fight looks for the body whose name holds "Man".
/// </summary>
public static class BossBodies
{
    public static IReadOnlyList<Template<Node>> All => [.. WithMoves.Select(body => body.Template)];

    /// <summary>Each body with the moves that its animator plays.</summary>
    public static IReadOnlyList<(Template<Node> Template, AnimationController Moves)> WithMoves =>
    [
        (RockMan.Template, RockMan.Moves),
        (Gangle.Template, Gangle.Moves),
        (Voltopus.Template, Voltopus.Moves),
        (Thornback.Template, Thornback.Moves),
        (Henrietta.Template, Henrietta.Moves),
        (Blastoff.Template, Blastoff.Moves),
    ];
}
