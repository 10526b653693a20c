namespace Vantorrow.Game.Characters;

/// <summary>Writes a character's name on its plate.</summary>
public sealed class NameTag : Component
{
    public required Character character;
    public required Label label;

    private string? _shown;

    // The character draws a new name with every life, which may be after this plate was switched on.
    protected override void OnLateFrame()
    {
        if (!ReferenceEquals(_shown, character.Name))
        {
            label.Text = _shown = character.Name;
        }
    }
}
