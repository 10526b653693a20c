namespace Vantorrow.Game.UI;

/// <summary>Shows one random effect of one random group each time it is enabled. Its children are the groups.</summary>
public sealed class ExitEffect : Component
{
    protected override void OnEnable()
    {
        foreach (var group in Node.Children)
        {
            group.HideChildren();
        }

        Rng.Looks.Pick(Rng.Looks.Pick(Node.Children).Children).SetActive(true);
    }
}
