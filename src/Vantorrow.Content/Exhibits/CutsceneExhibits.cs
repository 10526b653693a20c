using Vantorrow.Content.Actors;
using Vantorrow.Game.Modes;

namespace Vantorrow.Content.Exhibits;

/// <summary>The objectives' cutscenes, caught at their main moments.</summary>
public static class CutsceneExhibits
{
    private static readonly (float At, string Moment)[] AssemblyMoments =
    [
        (1.0f, "landing"), (2.3f, "assembled"), (3.3f, "core-slot"), (4.1f, "engaged"), (6.0f, "close-up"), (8.0f, "overload"),
    ];

    public static IEnumerable<Exhibit> All =>
    [
        new("cutscenes/titan-assembly", Assembly),
    ];

    /// <summary>Each titan's assembly in turn, with its one core.</summary>
    private static void Assembly(IShowroom room)
    {
        var eye = room.Root.Child("Camera", at: TitanStage.Offstage + new Vector3(0, 3, 12));
        eye.Add<Camera>();
        eye.Add<CameraDirector>();
        var controller = TitanStage.Build(room.Root);
        controller.isGameplay = false;
        room.Run(0.1f);
        foreach (var type in Enum.GetValues<TitanType>())
        {
            controller.SetData(new TitanInstallationData { currentType = type, currentCollectedCore = 1 });
            controller.PlayCutScene(static () => { });
            var clock = 0f;
            foreach (var (at, moment) in AssemblyMoments.Where((_, i) => type == TitanType.Camera || i % 2 == 1))
            {
                room.Run(at - clock);
                clock = at;
                room.Snap($"{type.ToString().ToLowerInvariant()}-{moment}");
            }

            room.RunUntil(() => !controller.cutscene.IsPlaying, limit: 10);
            controller.StopCutScene();
        }
    }
}
