namespace Vantorrow.Game.DevScenes;

/// <summary>A panel that the panel demo can open from its list.</summary>
public interface IDemoPanel
{
    void DemoShow();
}
