namespace Vantorrow.Game.Levels;

/// <summary>A place on the map that wins an objective run when the player gets there.</summary>
public class MapObjective : Component, ITriggerEnter
{
    /// <summary>The hint shown over the objective; its first child's first child is the sign itself.</summary>
    public required Node exitText;

    public bool isPlayerReached;

    public Vector3 ExitTextPos => exitText.Children[0].Children[0].Position;

    /// <summary>Called by the level as it loads, on the objective that it has chosen.</summary>
    public virtual void Prepare()
    {
    }

    public void TurnHighlightHint(bool on)
    {
        exitText.SetActive(on);
    }

    public void OnTriggerEnter(Collider other)
    {
        CheckColliderEnter(other);
    }

    protected virtual void CheckColliderEnter(Collider other)
    {
    }
}
