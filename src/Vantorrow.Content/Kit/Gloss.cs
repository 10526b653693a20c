namespace Vantorrow.Content.Kit;

/// <summary>How a surface takes light. It travels in the vertex colour's alpha.</summary>
public static class Gloss
{
    public const float Matte = .05f;
    public const float Satin = .35f;
    public const float Shiny = .9f;

    /// <summary>Takes no light at all, and shows its own colour.</summary>
    public const float Glowing = 1;
}
