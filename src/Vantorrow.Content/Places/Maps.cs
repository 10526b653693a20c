namespace Vantorrow.Content.Places;

/// <summary>One scene of the campaign: which place it plays in, and what the game calls it.</summary>
public sealed record CampaignMap(LevelIndex Index, MapTheme Theme, Place Place)
{
    private const int FirstScene = 5;
    private const int TutorialScenes = 2;

    public int Scene => FirstScene + (int)Index;
    public bool IsTutorial => (int)Index < TutorialScenes;
}

/// <summary>The campaign's maps. Scenes, minimaps, gallery pictures and the content check all follow this list.</summary>
public static class Maps
{
    public static IReadOnlyList<CampaignMap> All { get; } =
    [
        new(LevelIndex.Lvl0, MapTheme.Park, Tutorials.FrontGarden),
        new(LevelIndex.Lvl1, MapTheme.Hotel, Tutorials.Lounge),
        new(LevelIndex.Lvl2, MapTheme.Hotel, Hotel.Place),
        new(LevelIndex.Lvl3, MapTheme.Mall, Mall.Place),
        new(LevelIndex.Lvl4, MapTheme.School, School.Place),
        new(LevelIndex.Lvl5, MapTheme.Subway, Subway.Place),
        new(LevelIndex.Lvl6, MapTheme.Prison, Prison.Place),
        new(LevelIndex.Lvl7, MapTheme.Park, Park.Place),
    ];
}
