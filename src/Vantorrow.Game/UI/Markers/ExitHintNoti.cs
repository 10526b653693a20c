namespace Vantorrow.Game.UI;

/// <summary>The notice that the objective has been marked; it hides itself.</summary>
public sealed class ExitHintNoti : Component
{
    public float delay = 1;

    protected override void OnEnable()
    {
        StartRoutine(HideAfterDelay());
    }

    protected override void OnDisable()
    {
        Node.SetActive(false);
    }

    private IEnumerator<Wait> HideAfterDelay()
    {
        yield return Yielders.Get(delay);
        Node.SetActive(false);
    }
}
