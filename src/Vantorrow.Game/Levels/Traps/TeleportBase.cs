namespace Vantorrow.Game.Levels;

/// <summary>One of a pair of teleporters: a character who walks in comes out at the other, and is not sent back until it has
/// walked out of the arrival zone. Each character who came through is remembered on its own.</summary>
public sealed class TeleportBase : Component, ITriggerEnter, ITriggerExit
{
    public TeleportBase destination = null!;
    public required Node destinationBase;
    public SoundSource? teleAudioSource;

    /// <summary>The characters that this teleporter has sent and who still stand in the other's zone.</summary>
    private readonly HashSet<Character> _sent = [];

    public bool PlayerJustTeleport => _sent.Any(character => character.IsPlayer);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Character>() is not { IsActive: true, IsAlive: true } character || destination._sent.Contains(character))
        {
            return;
        }

        _sent.Add(character);
        Teleport(character);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<Character>() is { } character)
        {
            destination._sent.Remove(character);
        }
    }

    protected override void CheckLinks() => Require(destination);

    protected override void OnDisable() => _sent.Clear();

    private void Teleport(Character character)
    {
        var arrival = destination.destinationBase.Position;
        if (character is Player player)
        {
            var movement = player.PlayerMovementController;
            movement.Enabled = false;
            player.Node.Position = arrival;
            StartRoutine(EnableAtEndOfFrame(movement));
        }
        else if (character.Get<NavAgent>() is { IsRunning: true } agent)
        {
            agent.Warp(arrival);
        }
        else
        {
            character.Node.Position = arrival;
        }

        teleAudioSource?.Play();
    }

    private static IEnumerator<Wait> EnableAtEndOfFrame(PlayerMovementController movement)
    {
        yield return Wait.EndOfFrame;
        movement.Enabled = true;
    }
}
