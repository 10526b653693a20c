namespace Vantorrow.Engine.UI;

/// <summary>Fades, greys or locks everything at and below its node.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>From 0, full colour, to 1, none.</summary>
    public float Grey { get; set; }

    /// <summary>When false its controls ignore the pointer, but still keep it from what lies under them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through.</summary>
    public bool BlocksInput { get; set; } = true;
}
