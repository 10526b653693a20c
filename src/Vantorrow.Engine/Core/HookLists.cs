/*
 * Keeps one list per repeating hook, holding only the components that override it, so that a frame
 * skips those with nothing to do. Component.Refresh calls SetListed when a component starts or
 * stops running. RunFirstFrames gives newcomers their first-frame hook, which Run waits for with
 * each hook but WallFrame. Each component stores its list positions in Slots, which must agree
 * with the lists.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantorrow.Engine.Core;

/// <summary>The hooks of a component; the repeating ones come first.</summary>
internal enum Hook { PhysicsStep, Frame, LateFrame, WallFrame, Create, Enable, FirstFrame, Disable, Destroy, Pause, Focus, Quit }

/// <summary>Where a component stands in the list of each repeating hook.</summary>
[InlineArray(HookLists.Repeating)]
internal struct HookSlots
{
    private int _first;
}

/// <summary>The running components of each repeating hook, in the order in which they were enabled.</summary>
internal sealed class HookLists
{
    /// <summary>
    /// Must match the number of leading repeating members of Hook and of the lists below, as hook
    /// values serve as indexes.
    /// </summary>
    public const int Repeating = 4;

    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    private readonly List<Component?>[] _lists = [[], [], [], []];
    private readonly Queue<Component> _newcomers = new();

    public void SetListed(Component component, bool listed)
    {
        if (listed && !component.HasHadFirstFrame)
        {
            _newcomers.Enqueue(component);
        }

        foreach (var hook in Overridden.GetOrAdd(component.GetType(), FindOverrides))
        {
            var list = _lists[(int)hook];
            if (listed)
            {
                component.Slots[(int)hook] = list.Count;
                list.Add(component);
            }
            else
            {
                // Leaves a gap, since Run may be walking this list and a removal would shift the
                // positions that other components hold.
                list[component.Slots[(int)hook]] = null;
            }
        }
    }

    public void RunFirstFrames()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // A component switched off and on before its first frame is queued twice; the flag
            // makes the second entry do nothing.
            if (component is { IsRunning: true, HasHadFirstFrame: false })
            {
                component.HasHadFirstFrame = true;
                component.Run(Hook.FirstFrame);
            }
        }
    }

    public void Run(Hook hook)
    {
        var list = _lists[(int)hook];
        CloseGaps(list, hook);
        // The count is taken beforehand, so a component that a hook enables waits for the next
        // run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } component && (component.HasHadFirstFrame || hook == Hook.WallFrame))
            {
                component.Run(hook);
            }
        }
    }

    private static void CloseGaps(List<Component?> list, Hook hook)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } component)
            {
                // [A, null, C] becomes [A, C], and C's slot goes from 2 to 1.
                component.Slots[(int)hook] = kept;
                list[kept++] = component;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    // Most components are plain data; leaving them out of the lists keeps a big scene cheap.
    private static Hook[] FindOverrides(Type type)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.NonPublic;
        // Looks hooks up by name, so each repeating member of Hook needs a parameterless method on
        // Component called On plus that name.
        return [.. Enum.GetValues<Hook>()[..Repeating].Where(hook => type.GetMethod($"On{hook}", Any, [])!.DeclaringType != typeof(Component))];
    }
}
