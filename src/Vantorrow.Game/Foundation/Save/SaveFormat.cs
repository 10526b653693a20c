using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorrow.Game.Foundation;

/// <summary>The stored form of the save record: compact JSON that is the same in every culture.</summary>
public static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new PointedFloat(), new LocalDate() },
    };

    public static string Write(GameData data) => JsonSerializer.Serialize(data, Options);

    /// <summary>The record, or null for a text that the game could not run on. Missing and unknown members are legal.</summary>
    public static GameData? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<GameData>(text, Options) is { } data && IsWhole(data) ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsWhole(GameData data)
    {
        return data is
        {
            setting.androidPnIndexes: not null,
            user.spinBoxUnboxStatus.Length: >= GameData.UserData.SpinBoxCount,
            store: { skinUnlockInfors: { } skins, petUnlockInfors: { } pets },
            victory: not null,
            levelKey.levelKeyInfor: { } keys,
            gunUpdate.gunUpdateInfor: not null,
            titanInstall.data: { } titan,
            boss: not null,
        }
            && !skins.CheckHaveItemNull() && !pets.CheckHaveItemNull() && !keys.CheckHaveItemNull()
            && Enum.IsDefined(titan.currentType);
    }

    /// <summary>The shortest form that reads back the same, always with a decimal digit.</summary>
    private sealed class PointedFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            return reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            var exponent = text.IndexOf('E');
            writer.WriteRawValue(text.Contains('.') ? text : text.Insert(exponent < 0 ? text.Length : exponent, ".0"));
        }
    }

    /// <summary>Reads any date that names a zone as local time.</summary>
    private sealed class LocalDate : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var date = reader.GetDateTime();
            return date.Kind == DateTimeKind.Utc ? date.ToLocalTime() : date;
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
