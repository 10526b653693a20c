/*
 * Gives an exhibit a windowed game world of the wanted size, with the given photographer in it,
 * and passes its requests for pictures on to the snap callback.
 */
using Vantorrow.Content.Exhibits;
using Vantorrow.Harness;

namespace Vantorrow.Tools;

/// <summary>The world in which one exhibit is staged.</summary>
public sealed class Showroom : GameRig, IShowroom
{
    private readonly Action<string> _snap;

    public Showroom(IPhotographer photographer, Vector2 size, Action<string> snap)
        : base(hasWindow: true)
    {
        _snap = snap;
        World.Display.Size = size;
        World.Provide(photographer);
    }

    /// <summary>
    /// Made on first use, then kept until IfLive answers null for it.
    /// </summary>
    Node IShowroom.Root => field.IfLive() ?? (field = Root("Exhibit"));

    void IShowroom.RunUntil(Func<bool> condition, float limit) => RunUntil(condition, limit);

    public void Snap(string moment) => _snap(moment);
}
