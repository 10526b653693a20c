/*
 * Turns the command line into a data folder, a scene to launch and a seed, or into help text.
 * Parse describes the options to System.CommandLine, then deals with errors, with a request for
 * help and with plain values, in that order. Wrong input ends in a StartupException, which Program
 * reports before it returns 1, while help answers null and the game does not start.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Vantorrow.Content.Startup;

namespace Vantorrow.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, Launch Launch, int Seed)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vantorrow");

    /// <summary>Null when the arguments ask for help, which has then been written.</summary>
    public static Options? Parse(string[] arguments, TextWriter help)
    {
        var folder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for saved progress and the log.",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start in one of the scenes listed below." };
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "The seed of the game's random numbers, a whole number.",
            CustomParser = ParseSeed,
        };
        var command = new RootCommand("Vantorrow: hunt or be hunted.") { folder, scene, seed };
        // The root command brings a version option of its own, which the game does not offer.
        // Single throws if the library ever stops adding it.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());

        // Without a replacer, an argument that starts with @ stays plain text instead of naming a
        // file to read more arguments from.
        var given = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is told, which keeps the message to one line.
        if (given.Errors is [var error, ..])
        {
            throw new StartupException($"{error.Message} Run with --help to see the options.");
        }

        // The game gives its command no action, so plain values leave this null; a request for
        // help sets it.
        if (given.Action is not null)
        {
            given.Invoke(new InvocationConfiguration { Output = help });
            ListScenes(help);
            return null;
        }

        var name = given.GetValue(scene) ?? Launches.Default.Name;
        var launch = Launches.Named(name) ?? throw new StartupException($"There is no scene '{name}'. Run with --help to see the scenes.");
        // The seed is tested by its result, not its value, because a missing seed would also read
        // as 0. So --seed 0 gives 0, and no seed at all gives the system's tick count, which
        // differs from run to run.
        return new Options(given.GetRequiredValue(folder), launch, given.GetResult(seed) is null ? Environment.TickCount : given.GetValue(seed));
    }

    /// <summary>
    /// Takes digits with an optional sign before them, whatever the user's culture: -7 passes,
    /// while 4.2, 1,000 and 3000000000, which overflows an int, are refused.
    /// </summary>
    private static int ParseSeed(ArgumentResult given)
    {
        var text = given.Tokens.Count > 0 ? given.Tokens[^1].Value : "";
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
        {
            return seed;
        }

        given.AddError($"The seed is a whole number from {int.MinValue} to {int.MaxValue}, such as --seed 42; '{text}' is not one.");
        // This 0 is never played with, since the error just added makes Parse throw.
        return 0;
    }

    private static void ListScenes(TextWriter help)
    {
        var column = Launches.All.Max(launch => launch.Name.Length);
        help.WriteLine("Scenes:");
        foreach (var launch in Launches.All)
        {
            help.WriteLine($"  {launch.Name.PadRight(column)}  {launch.Description}");
        }
    }
}
