namespace Vantorrow.Engine.Physics;

/// <summary>A component that hears when a collider of its own node begins to overlap another, one of the two being a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A component that hears of such an overlap at every physics step while it lasts.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>A component that hears when such an overlap ends, even if it ends because either side was switched off.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>A component that hears when its node's body strikes a solid collider, or its node's collider is struck by a body.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}
