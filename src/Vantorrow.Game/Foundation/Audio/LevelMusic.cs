/*
 * Starts the track named after mapTheme plus "Main" on the first true call; after that, true
 * resumes and false pauses.
 */
namespace Vantorrow.Game.Foundation;

/// <summary>Starts, pauses and resumes the theme of a level's map.</summary>
public sealed class LevelMusic : Component
{
    public MapTheme mapTheme;

    /// <summary>
    /// Never goes back to false; until it is set, a false call does nothing.
    /// </summary>
    private bool _playOnce;

    public void PlayMainMapTheme(bool play)
    {
        var audio = AudioAssistant.Instance;
        if (_playOnce && play)
        {
            audio.PlayAgain();
        }
        else if (_playOnce)
        {
            audio.Pause();
        }
        else if (play)
        {
            audio.PlayMusic($"{mapTheme}Main");
            _playOnce = true;
        }
    }
}
