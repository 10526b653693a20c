/*
 * Builds the sounds command, which prepares each matching clip in turn, writes it as a wave file
 * and prints a row of levels under a common heading. The clips come from the sound bank and the
 * songbook. A filter that matches nothing still makes the folder, prints the heading and answers
 * 0.
 */
using System.CommandLine;
using System.Diagnostics;
using Vantorrow.Content.Sounds;

namespace Vantorrow.Tools;

/// <summary>The command line that renders every sound to a file and measures it.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sound files go." };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only sounds whose name contains this, or one of several words with commas between.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("sounds", "Synthesises every effect and piece of music to a wave file and prints its levels.") { folder, filter };
        command.SetAction(given =>
        {
            var words = given.GetRequiredValue(filter).Split(',');
            var clips = AllClips().Where(clip => words.Any(word => clip.Name.Contains(word, StringComparison.OrdinalIgnoreCase))).ToList();
            var directory = Directory.CreateDirectory(given.GetRequiredValue(folder));
            Console.WriteLine(Measure.Heading);
            foreach (var clip in clips)
            {
                var clock = Stopwatch.StartNew();
                // Waiting here for the result keeps the clips one after another, so the time taken
                // covers this clip's wait alone and leaves out writing the file.
                var samples = clip.Prepare().Result;
                var made = clock.Elapsed;
                // Spaces in the name become underscores, so a clip called "big door" would go to
                // big_door.wav.
                WaveFile.Write(Path.Combine(directory.FullName, $"{clip.Name.Replace(' ', '_')}.wav"), samples, clip.Channels);
                Console.WriteLine(new Measure(clip.Name, samples, clip.Channels, made).Line);
            }

            return 0;
        });
        return command;
    }

    /// <summary>The effects by id, the clips that templates hold, and the music.</summary>
    private static IEnumerable<SoundClip> AllClips()
    {
        return SoundBank.Effects.Values.Concat(SoundBank.Others).Concat(Songbook.Tracks);
    }
}
