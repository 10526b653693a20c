namespace Vantorrow.Game.Levels;

/// <summary>The scene in which the titan takes its new core. The core hands over to it and waits for it to end.</summary>
public interface ITitanCutscene
{
    /// <summary>Takes the saved titan data, which already counts the new core.</summary>
    void Init();

    void PlayCutScene(Action done);
}
