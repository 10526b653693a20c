namespace Vantorrow.Game.Characters;

/// <summary>The one-frame white flash of a body that has been hit.</summary>
public sealed class ReceiveDmgEffect : QVBehaviour
{
    private Renderer[] _refRenderer = [];

    public void SetOriginMat(Renderer[] passRenderer) => _refRenderer = passRenderer;

    public void StartFlickering()
    {
        StopRoutines();
        if (Node.IsActive)
        {
            StartRoutine(Flicker());
        }
    }

    protected override void OnDisable() => SetFlash(0);

    private IEnumerator<Wait> Flicker()
    {
        SetFlash(0);
        yield return Wait.NextFrame;
        SetFlash(1);
        yield return Wait.NextFrame;
        SetFlash(0);
    }

    private void SetFlash(float whiteness)
    {
        foreach (Renderer renderer in _refRenderer)
        {
            renderer.Flash = whiteness;
        }
    }
}
