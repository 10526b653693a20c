namespace Vantorrow.Game.Levels;

/// <summary>The bottom of an open hole. It kills on contact, and keeps trying while the player stays, so that a player who
/// fell in while unharmable does not live on down there.</summary>
public sealed class HoleBottom : Knockdown, ITriggerEnter, ITriggerStay
{
    public void OnTriggerEnter(Collider other) => KnockdownCharacter(other);

    public void OnTriggerStay(Collider other) => KnockdownCharacter(other);
}

/// <summary>The points of a spike bed, which kill whoever they reach.</summary>
public sealed class IronPikes : Knockdown, ITriggerEnter, ITriggerStay
{
    public void OnTriggerEnter(Collider other) => KnockdownCharacter(other);

    public void OnTriggerStay(Collider other) => KnockdownCharacter(other);
}

/// <summary>A saw blade, which kills whoever it reaches.</summary>
public sealed class MovingSaw : Knockdown, ITriggerEnter, ITriggerStay
{
    public void OnTriggerEnter(Collider other) => KnockdownCharacter(other);

    public void OnTriggerStay(Collider other) => KnockdownCharacter(other);
}

/// <summary>The current between a gate's posts, which stuns whoever walks into it.</summary>
public sealed class Electric : Stun, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => StunCharacter(other);
}
