/*
 * Shows at most one core icon: all go off first, so an inactive call or a type with no icon leaves
 * the slot empty.
 */
namespace Vantorrow.Game.Modes;

/// <summary>One core slot: empty, or showing the core of a titan type.</summary>
public sealed class CoreStatus : QVBehaviour
{
    public Node? coreBg;
    public Dictionary<TitanType, Node> coreDict = [];
    public float duration = 0.75f;
    public Ease ease = Ease.OutBack;

    public void MakeCoreActive(TitanType type, bool isNew, bool active)
    {
        foreach (var (_, icon) in coreDict)
        {
            icon.SetActive(false);
        }

        if (!active || !coreDict.TryGetValue(type, out var shown))
        {
            return;
        }

        shown.SetActive(true);
        if (isNew)
        {
            // A new core grows from nothing; the default OutBack ease carries it a little past
            // full size before it settles.
            shown.LocalScale = Vector3.Zero;
            shown.TweenScale(1, duration).Eased(ease);
        }
    }
}
