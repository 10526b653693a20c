using Vantorrow.Content.Startup;

namespace Vantorrow.Content.Exhibits;

/// <summary>One subject of the gallery. Its function stages a fresh world, which is then photographed unless it took its own pictures.</summary>
/// <param name="Name">The picture's path without its ending, such as "monsters/squeaks".</param>
public sealed record Exhibit(string Name, Action<IShowroom> Stage);

/// <summary>The world in which an exhibit is staged, and the means to play it.</summary>
public interface IShowroom
{
    /// <summary>An active node to build under.</summary>
    Node Root { get; }

    /// <summary>Starts the whole game, for a new player or on a saved record.</summary>
    void StartGame(Launch? launch = null, string? savedGame = null);

    void Run(float seconds);

    void RunUntil(Func<bool> condition, float limit = 30);

    /// <summary>Takes a picture now, with a word added to the exhibit's name.</summary>
    void Snap(string moment);
}
