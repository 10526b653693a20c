/*
 * Builds the gallery command, whose action picks exhibits by name, opens a darkroom and hands both
 * to a Gallery. The exit code is 1 when nothing matches or an exhibit fails, otherwise 0. Matching
 * comes first, so a filter that finds nothing costs no window.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vantorrow.Content.Exhibits;

namespace Vantorrow.Tools;

/// <summary>The command line of the gallery.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only exhibits whose name contains this, or one of several words with commas between.",
            DefaultValueFactory = _ => "",
        };
        var size = new Option<Vector2>("--size") { Description = "As 1280x720.", CustomParser = ParseSize, Arity = ArgumentArity.ExactlyOne };
        var fine = new Option<bool>("--fine") { Description = "Smooth the edges as on a graphics card." };
        var time = new Option<int>("--time") { Description = "Draw each picture this many times and print the median time." };
        var command = new Command("gallery", "Takes a picture of every scene, panel and model.") { folder, filter, size, fine, time };
        command.SetAction(given =>
        {
            var words = given.GetRequiredValue(filter).Split(',');
            var exhibits = Catalogue.All.Where(exhibit => words.Any(word => exhibit.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
            if (!exhibits.Any())
            {
                Console.Error.WriteLine($"No exhibit matches. There are: {string.Join(", ", Catalogue.All.Select(exhibit => exhibit.Name))}");
                return 1;
            }

            using var darkroom = new Darkroom();
            // The option can only switch supersampling on; without it the renderer keeps its own
            // setting.
            darkroom.Renderer.Supersamples |= given.GetValue(fine);
            // A missing option has no result, and then the size is that of a fresh Display.
            var pixels = given.GetResult(size) is null ? new Display().Size : given.GetValue(size);
            return new Gallery(darkroom, given.GetRequiredValue(folder), pixels, given.GetValue(time)).Shoot(exhibits) ? 0 : 1;
        });
        return command;
    }

    private static Vector2 ParseSize(ArgumentResult result)
    {
        // Exactly two parts around a lower-case x pass, each a whole number from 0 to 65535:
        // 1280x720 gives (1280, 720), while 1280x720x2, -5x7 and 70000x10 fall through to the
        // error.
        if (result.Tokens[0].Value.Split('x') is [var across, var down] && ushort.TryParse(across, out var width) && ushort.TryParse(down, out var height))
        {
            return new Vector2(width, height);
        }

        result.AddError("Give the size as WIDTHxHEIGHT, such as 1280x720.");
        return default;
    }
}
