namespace Vantorrow.Content.Kit;

/// <summary>What a friendly face shows.</summary>
public enum Mood
{
    Calm,
    Beaming,
    Scared,
    Kissing,
    KnockedOut,
}

/// <summary>Swaps a figure's face to suit its animation state, and makes it blink.</summary>
public sealed class Expression : Component
{
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = .11f;

    public required Animator animator;
    public required Renderer renderer;

    /// <summary>One mesh for each mood, for the first of the renderer's parts.</summary>
    public required Mesh[] faces;

    private float blinkClock = Rng.Looks.Range(0, BlinkEvery);

    protected override void OnLateFrame()
    {
        blinkClock = (blinkClock + Time.Delta) % BlinkEvery;
        var mood = animator.StateName() switch
        {
            "Scare" => Mood.Scared,
            "Kiss" => Mood.Kissing,
            "Die" or "Death" => Mood.KnockedOut,
            "Victory" or "Bounce" => Mood.Beaming,
            _ => blinkClock > BlinkEvery - BlinkSeconds ? Mood.Beaming : Mood.Calm,
        };
        renderer.Parts[0] = renderer.Parts[0] with { Mesh = faces[(int)mood] };
    }
}
