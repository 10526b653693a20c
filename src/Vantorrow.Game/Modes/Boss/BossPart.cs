namespace Vantorrow.Game.Modes;

/// <summary>The anchors of a boss body for its rocks and skills, and the mouths that move with its voice.</summary>
public sealed class BossPart : QVBehaviour
{
    public MouthSync[] lipSyncControllers = [];
    public Node? rockPosition;
    public Node? skillPosition;

    public Node? RockPosition => rockPosition;

    public Node? SkillPosition => skillPosition;

    public void SetLipSyncAudioSource(SoundSource source) => Array.ForEach(lipSyncControllers, mouth => mouth.IfLive()?.SetSource(source));

    public void SetActiveLipSync(bool active) => Array.ForEach(lipSyncControllers, mouth => mouth.IfLive()?.SetActive(active));

    /// <summary>Takes the first-level children named for the two anchors; the last match wins.</summary>
    public void GetRockSkillPos()
    {
        foreach (Node child in Node.Children)
        {
            if (child.Name.Contains("RockPos", StringComparison.Ordinal))
            {
                rockPosition = child;
            }

            if (child.Name.Contains("SkillPos", StringComparison.Ordinal))
            {
                skillPosition = child;
            }
        }
    }
}
