using System.Globalization;
using System.Text;

namespace Vantorrow.Storage;

/// <summary>Keeps key K as the file K.json. Whenever the process dies, that file holds either the old text or the new.</summary>
public sealed class FileStore(string folder) : IKeyValueStore
{
    // What a full disk or quota, and a folder that cannot be written, fail with on Linux, macOS and Windows.
    private static readonly int[] _fullCodes = [28, 69, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] _readOnlyCodes = [30, unchecked((int)0x80070013)];

    public WriteFault LastFault { get; private set; }

    public string? Read(string key) => ReadFile(PathOf(key));

    public string? ReadPrevious(string key) => ReadFile(PathOf(key, ".previous"));

    public bool Write(string key, string text)
    {
        var path = PathOf(key);
        var draft = path + ".tmp";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(draft, path, PathOf(key, ".previous"));
            }
            else
            {
                File.Move(draft, path);
            }

            return true;
        }
        catch (Exception error) when (error.IsFileFault())
        {
            Log.Error($"Could not write {path}: {error.Message}");
            // A folder in the way of the file refuses it as a lack of rights would; it is neither.
            LastFault = Directory.Exists(draft) || Directory.Exists(path) ? WriteFault.Other : FaultOf(error);

            // On a full disk, half a draft holds on to space that the next try needs.
            Forget(draft);
            return false;
        }
    }

    public string? SetAside(string key)
    {
        var path = PathOf(key);
        var stamp = Time.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        var aside = PathOf(key, $".unreadable-{stamp}");
        for (var copy = 2; Path.Exists(aside); copy++)
        {
            aside = PathOf(key, $".unreadable-{stamp}-{copy}");
        }

        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            return Path.GetFileName(aside);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error.IsFileFault())
        {
            Log.Error($"Could not move {path} aside: {error.Message}");
            return null;
        }
    }

    private static WriteFault FaultOf(Exception error) => error switch
    {
        UnauthorizedAccessException => WriteFault.ReadOnly,
        _ when _fullCodes.Contains(error.HResult) => WriteFault.DiskFull,
        _ when _readOnlyCodes.Contains(error.HResult) => WriteFault.ReadOnly,
        _ => WriteFault.Other,
    };

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error.IsFileFault())
        {
            // Nothing to free, or nothing that can be.
        }
    }

    private static string? ReadFile(string path)
    {
        try
        {
            // A folder in the file's place holds no text either, and is set aside like an unreadable one.
            return Directory.Exists(path) ? "" : File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error.IsFileFault())
        {
            // Null would invite the caller to start anew and write over the file; an empty text has it set aside.
            Log.Error($"Could not read {path}: {error.Message}");
            return "";
        }
    }

    private string PathOf(string key, string mark = "")
    {
        var isPlainName = key.Length > 0 && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
        return isPlainName ? Path.Combine(folder, $"{key}{mark}.json") : throw new ArgumentException($"'{key}' cannot be a key.", nameof(key));
    }
}
