/*
 * Stages two cutscenes and photographs each at chosen times. Both methods set up a camera with its
 * director, build the actors, trigger the cutscene directly and then alternate room.Run with
 * room.Snap, so a picture's timing is the sum of the runs before it. Assembly reuses one
 * controller for the titan types in turn, and therefore ends each cutscene before it starts the
 * next.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Game.Modes;

namespace Vantorrow.Content.Exhibits;

/// <summary>The objectives' cutscenes, caught at their main moments.</summary>
public static class CutsceneExhibits
{
    /// <summary>
    /// Times are seconds since the cutscene began. They must ascend, because Assembly runs only the
    /// gap between one moment and the next.
    /// </summary>
    private static readonly (float At, string Moment)[] AssemblyMoments =
    [
        (1.0f, "landing"), (2.3f, "assembled"), (3.3f, "core-slot"), (4.1f, "engaged"), (6.0f, "close-up"), (8.0f, "overload"),
    ];

    public static IEnumerable<Exhibit> All =>
    [
        new("cutscenes/titan-assembly", Assembly),
        new("cutscenes/speaker-blast", SpeakerBlast),
    ];

    /// <summary>The woken speaker's blast, on a bare floor.</summary>
    private static void SpeakerBlast(IShowroom room)
    {
        var eye = room.Root.Child("Camera", at: new Vector3(0, 2, 8));
        eye.Add<Camera>();
        eye.Add<CameraDirector>();
        var container = Objectives.Place(new Places.Variant(default, new Places.Spot(default), []), room.Root);
        container.Node.SetActive(true);
        container.SetActiveObjective(Game.Levels.TargetType.Speaker);
        var speaker = (SpeakerCannon)container.CurrentObjective!;
        speaker.cageModel.SetActive(false);
        speaker.speakerModel.SetActive(false);
        speaker.exitText.SetActive(false);
        room.Run(0.2f);
        speaker.Node.Need<SpeakerAttackController>().PlayCutscene();
        // The runs add up, so the pictures fall 0.9, 1.8 and 2.7 seconds after PlayCutscene.
        foreach (var moment in new[] { "start", "middle", "end" })
        {
            room.Run(0.9f);
            room.Snap(moment);
        }
    }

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
            // The Camera titan gets all six moments, the other types only those at odd indexes:
            // assembled, engaged and overload.
            foreach (var (at, moment) in AssemblyMoments.Where((_, i) => type == TitanType.Camera || i % 2 == 1))
            {
                // Skipped moments widen the gap: a type with three pictures runs 2.3, then 1.8,
                // then 3.9 seconds.
                room.Run(at - clock);
                clock = at;
                room.Snap($"{type.ToString().ToLowerInvariant()}-{moment}");
            }

            room.RunUntil(() => !controller.cutscene.IsPlaying, limit: 10);
            controller.StopCutScene();
        }
    }
}
