using System.Globalization;
using System.Text;

namespace Vantorrow.Storage;

/// <summary>Keeps key K as the file K.json. Whenever the process dies, that file holds either the old text or the new.</summary>
public sealed class FileStore(string folder) : IKeyValueStore
{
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
            File.Move(path, aside);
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

    private static string? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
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
