namespace Vantorrow.Game.Foundation;

/// <summary>
/// Whether the disk holds less than the game shows, what to tell the player about it, and when to try the save again. The
/// tries back off, from a few seconds to a minute, since a full disk or a folder made read-only rarely mends itself at once.
/// </summary>
public sealed class SaveWatch
{
    private const float FirstWait = 2;
    private const float LongestWait = 60;

    private float _wait;

    /// <summary>Something that the player did is not on the disk.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>This run cannot save at all: the record on the disk could not be read nor moved out of the way.</summary>
    public bool IsStuck { get; private set; }

    public WriteFault Fault { get; private set; }

    /// <summary>When to try again, in wall seconds of the world.</summary>
    public double NextTry { get; private set; }

    /// <summary>What stops the save, in the player's terms.</summary>
    public string Reason => IsStuck
        ? "The saved game can't be read or moved aside."
        : Fault switch
        {
            WriteFault.DiskFull => "The disk is full.",
            WriteFault.ReadOnly => "The data folder can't be written to.",
            _ => "The save file can't be written.",
        };

    /// <summary>The notice in the window, while the disk is behind.</summary>
    public string Advice => IsStuck
        ? $"{Reason} To keep it, nothing is saved this time."
        : Fault == WriteFault.DiskFull
            ? $"{Reason} Free some space: the game keeps trying."
            : $"{Reason} The game keeps trying.";

    internal bool IsDue(double now) => IsBehind && !IsStuck && now >= NextTry;

    internal void Saved()
    {
        IsBehind = false;
        _wait = 0;
    }

    internal void Failed(WriteFault fault, double now)
    {
        // Saves that fail between two tries do not stretch the wait; a try that fails does.
        if (!IsBehind || now >= NextTry)
        {
            _wait = IsBehind ? MathF.Min(_wait * 2, LongestWait) : FirstWait;
            NextTry = now + _wait;
        }

        IsBehind = true;
        Fault = fault;
    }

    internal void GiveUp()
    {
        IsBehind = true;
        IsStuck = true;
    }
}
