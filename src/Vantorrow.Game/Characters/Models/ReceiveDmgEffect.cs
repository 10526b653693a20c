/*
 * Flashes a body's renderers white from one frame to the next. SetOriginMat has to hand over the
 * renderers first; before that there is nothing to flash.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The one-frame white flash of a body that has been hit.</summary>
public sealed class ReceiveDmgEffect : QVBehaviour
{
    private Renderer[] _refRenderer = [];

    public void SetOriginMat(Renderer[] passRenderer) => _refRenderer = passRenderer;

    public void StartFlickering()
    {
        // A new hit starts over, and the routine's first step clears a flash that the stopped one
        // left on.
        StopAllRoutines();
        if (Node.IsActive)
        {
            StartRoutine(Flicker());
        }
    }

    /// <summary>
    /// A body disabled in mid-flash would otherwise still be white when it returns.
    /// </summary>
    protected override void OnDisable() => SetFlash(false);

    private IEnumerator<Wait> Flicker()
    {
        SetFlash(false);
        yield return Wait.NextFrame;
        SetFlash(true);
        yield return Wait.NextFrame;
        SetFlash(false);
    }

    private void SetFlash(bool white)
    {
        foreach (Renderer renderer in _refRenderer)
        {
            renderer.Flash = white;
        }
    }
}
