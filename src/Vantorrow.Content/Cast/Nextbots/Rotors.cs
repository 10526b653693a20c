namespace Vantorrow.Content.Cast;

/// <summary>Spins the flying shoe's rotors, and has its wearer fly where others hop.</summary>
public sealed class Rotors : Component
{
    private const float DegreesPerSecond = 1150;

    public required Animator animator;
    public required Node left;
    public required Node right;

    protected override void OnEnable() => animator.SetFloat(NextbotMoves.Flying, 1);

    protected override void OnDisable() => animator.SetFloat(NextbotMoves.Flying, 0);

    protected override void OnFrame()
    {
        left.Turn(Vector3.UnitY * -DegreesPerSecond * Time.Delta);
        right.Turn(Vector3.UnitY * DegreesPerSecond * Time.Delta);
    }
}
