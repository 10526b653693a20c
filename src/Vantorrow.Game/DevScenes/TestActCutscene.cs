namespace Vantorrow.Game.DevScenes;

/// <summary>Plays one of several cutscenes by number.</summary>
public sealed class TestActCutscene : Component
{
    public Dictionary<int, Timeline> timelineDict = [];

    public void PlayCutScene(int sceneIndex)
    {
        if (timelineDict.TryGetValue(sceneIndex, out var timeline))
        {
            timeline.Play();
        }
    }
}
