namespace Vantorrow.Game.Characters;

/// <summary>The trigger in front of the player that starts a swing or a bite at whatever is worth one.</summary>
public sealed class PlayerSuvivorSensor : Component, ITriggerEnter, ITriggerStay
{
    private const float BiteWindUp = 0.15f;
    private const float BiteArmed = 0.35f;

    private Player _player = null!;
    private bool _readyToAttack;

    public void Init(Player player) => _player = player;

    public void OnTriggerEnter(Collider other)
    {
        Character? target = other.Get<Character>();
        if (_player.IsNextbot)
        {
            if (_readyToAttack && target is Survivor { IsAlive: true })
            {
                StartRoutine(Bite());
            }
        }
        else if (_player is { IsEquiped: true, CurrentCombatType: CombatType.Melee }
            && target is Nextbot { IsAlive: true } or Survivor { IsLocked: true, IsAlive: true })
        {
            _player.Attack();
        }
    }

    // There is no attack button, so an enemy who came in during the last swing must get the next one.
    public void OnTriggerStay(Collider other)
    {
        if (_player.CanAct && Arena.Current is { Started: true })
        {
            OnTriggerEnter(other);
        }
    }

    protected override void OnEnable() => _readyToAttack = true;

    private IEnumerator<Wait> Bite()
    {
        _readyToAttack = false;
        _player.PlayerModelController.PlayAttack();
        yield return Yielders.Get(BiteWindUp);
        _player.InitAttack(MeleeType.Sword);
        yield return Yielders.Get(BiteArmed);
        _player.EndAttack();
        _readyToAttack = true;
    }
}
