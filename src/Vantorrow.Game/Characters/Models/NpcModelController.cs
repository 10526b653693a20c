namespace Vantorrow.Game.Characters;

/// <summary>Holds the skin of a computer-played character, and lets the player see it through walls.</summary>
public abstract class NpcModelController : QVBehaviour
{
    /// <summary>The renderers of the body, without what it holds.</summary>
    public Renderer[] Renderers { get; protected set; } = [];

    protected Animator? Animator { get; set; }

    public void ToggleSeeThrough(bool canSeeThrough)
    {
        foreach (Renderer renderer in Renderers)
        {
            renderer.Highlight = canSeeThrough;
            renderer.Occludable = !canSeeThrough;
        }
    }

    public void SetActiveModel(bool active) => Animator?.Node.SetActive(active);

    protected override void OnEnable() => ToggleSeeThrough(false);
}
