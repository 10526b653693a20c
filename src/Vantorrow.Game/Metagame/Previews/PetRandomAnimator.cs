namespace Vantorrow.Game.Metagame;

/// <summary>The random clips of a pet's display model.</summary>
public sealed class PetRandomAnimator : RandomAnimator
{
    public bool isAerial;

    protected override string Idle => "Idle_A";
    protected override string Victory => "Bounce";
    protected override string Movement => isAerial ? "Fly" : "Run";
}
