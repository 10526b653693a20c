/*
 * MoveToPlayer fixes the stopping point once and stores the callback; OnFrame then walks there in
 * a straight line, starts the kiss and runs the callback. The stored callback doubles as the
 * walking flag, so a frame without one does nothing.
 */
namespace Vantorrow.Game.Levels;

/// <summary>The rescued girl: she walks up to the player and gives a kiss.</summary>
public sealed class PrincessController : Component
{
    private const float ArrivalDistance = 0.001f;
    private const float KissFade = 0.2f;

    public float _moveSpeed = 2;
    public float _distOffset = 0.65f;
    public Animator? _princessAnimator;

    private Vector3 _target;
    private Action? _onArrival;

    public Vector3 EffectPosition => Node.Position + Node.Forward * (_distOffset / 2);

    public bool IsWalking => _onArrival is not null;

    public void MoveToPlayer(Player player, Action onComplete)
    {
        var toPlayer = (player.Node.Position - Node.Position) with { Y = 0 };
        // Standing exactly on the player leaves no direction to normalise, so the player's forward
        // stands in.
        var towards = toPlayer.LengthSquared() > 0 ? Vector3.Normalize(toPlayer) : player.Node.Forward;

        // She stops just before the player, between the two, whichever way the player is still turning.
        _target = player.Node.Position - towards * _distOffset;
        Node.LookAt(player.Node.Position with { Y = Node.Position.Y });
        _princessAnimator?.Play("Walk");
        _onArrival = onComplete;
    }

    protected override void OnFrame()
    {
        if (_onArrival is not { } arrived)
        {
            return;
        }

        var left = _target - Node.Position;
        var step = _moveSpeed * Time.Delta;
        // A step that would overshoot lands on the target: at speed 2 a frame of 0.1 seconds
        // covers 0.2, so 0.15 left is closed at once.
        Node.Position = left.Length() <= step ? _target : Node.Position + Vector3.Normalize(left) * step;
        if (Vector3.Distance(Node.Position, _target) < ArrivalDistance)
        {
            // Cleared before the callback runs, so that a new walk started from it is not wiped
            // out.
            _onArrival = null;
            _princessAnimator?.CrossFade("Kiss", KissFade);
            AudioAssistant.Shot(TypeSound.Kiss);
            arrived();
        }
    }
}
