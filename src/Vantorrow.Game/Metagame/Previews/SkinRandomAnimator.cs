namespace Vantorrow.Game.Metagame;

/// <summary>The random clips of a skin's display model.</summary>
public sealed class SkinRandomAnimator : RandomAnimator
{
    protected override string Idle => "Idle";
    protected override string Victory => "Victory";
    protected override string Movement => Rng.Looks.Chance(0.5f) ? "Walk" : "Run";
}
