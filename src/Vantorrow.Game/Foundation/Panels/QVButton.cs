/*
 * Activates the button's node before its show animation, but deactivates it only once the hide
 * animation calls back. Without a ButtonAnim, which Setup looks up, or when instant, Hide takes
 * effect immediately.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>A button that can animate as it is shown and hidden.</summary>
public class QVButton : Button
{
    public ButtonAnim? buttonAnim;

    public void Setup() => buttonAnim = Get<ButtonAnim>();

    public void Show(bool instant = false)
    {
        Node.SetActive(true);
        if (!instant)
        {
            buttonAnim?.ShowAnim();
        }
    }

    public void Hide(bool instant = false)
    {
        if (instant || buttonAnim is null)
        {
            Node.SetActive(false);
        }
        else
        {
            buttonAnim.HideAnim(() => Node.SetActive(false));
        }
    }
}
