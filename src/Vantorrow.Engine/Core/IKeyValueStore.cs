namespace Vantorrow.Engine.Core;

/// <summary>Texts that outlast the process, kept under short keys.</summary>
public interface IKeyValueStore
{
    /// <summary>The stored text, or null when the key has none.</summary>
    string? Read(string key);

    /// <summary>Replaces the text in one step. A failure is logged, leaves the old text whole and answers false.</summary>
    bool Write(string key, string text);

    /// <summary>The text that the last write replaced, if any.</summary>
    string? ReadPrevious(string key);

    /// <summary>Moves an unusable text out of the way under a dated name, which it answers, so that no write destroys it.</summary>
    string? SetAside(string key);

    /// <summary>Why the last write that failed did, as far as the store can tell.</summary>
    WriteFault LastFault => WriteFault.Other;
}

/// <summary>What kept a text from being stored, in the terms that a player can act on.</summary>
public enum WriteFault
{
    Other,
    DiskFull,
    ReadOnly,
}
