/*
 * Turns each analytics record into one line of JSON in memory, then hands it to a BoundedFile,
 * which does the writing. Write builds the record and leaves the choice of JSON type for each
 * parameter to WriteValue. A failed write costs the record but does not stop the caller, and only
 * the first failure is logged.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Vantorrow.Storage;

namespace Vantorrow.Services;

/// <summary>Keeps what analytics and attribution would send, one JSON object a line, in a file that never outgrows a limit.</summary>
public sealed class AnalyticsFile(string path, int mostBytes = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    private readonly BoundedFile _file = new(path, mostBytes);
    private bool _warned;

    /// <summary>Writes <c>{"time", "kind", "name", "parameters": {…}}</c>. A number that JSON cannot hold is written as null.</summary>
    public void Write(string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since that flushes its last bytes
        // into it.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.Now.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture));
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                WriteValue(json, parameter);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        // The append comes first in the condition, so later records are still tried after the
        // warning has gone out.
        if (!_file.AppendLine(Encoding.UTF8.GetString(buffer.WrittenSpan)) && !_warned)
        {
            _warned = true;
            Log.Warning($"{Path.GetFileName(path)} cannot be written; analytics goes unrecorded");
        }
    }

    private static void WriteValue(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        switch (parameter.value)
        {
            // WriteNumber throws on NaN and the infinities, so those fall through to the null
            // below.
            case double number when double.IsFinite(number):
                json.WriteNumber(parameter.name, number);
                break;
            case double:
                json.WriteNull(parameter.name);
                break;
            // A value that is neither a double nor a string, null included, becomes an empty
            // string.
            default:
                json.WriteString(parameter.name, parameter.value as string ?? "");
                break;
        }
    }
}
