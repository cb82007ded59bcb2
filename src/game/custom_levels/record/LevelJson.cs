using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmoor.Game.CustomLevels;

/// <summary>The one JSON form of user levels, in their files and on the way to and from the level server.</summary>
public static class LevelJson
{
    private static readonly JsonSerializerOptions s_format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new FloatForm(), new StringForm(), new DateForm() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, s_format);

    /// <summary>The value of a text, or null when it is no JSON of that shape.</summary>
    public static T? TryRead<T>(string? json)
        where T : class
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<T>(json, s_format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A record that is safe to list, save and play. Anything else is logged under the name of its source and read as null.</summary>
    public static SavedLevel? ReadLevel(string? json, string source)
    {
        var level = TryRead<SavedLevel>(json);
        if ((level is null ? "It is no complete level record." : level.FindFault()) is { } fault)
        {
            Log.Warning($"Skipped {source}: {fault}");
            return null;
        }

        return level;
    }

    /// <summary>A whole number keeps its ".0".</summary>
    private sealed class FloatForm : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var shortest = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(shortest.ContainsAny('.', 'E') ? shortest : shortest + ".0");
        }
    }

    /// <summary>Escapes less than any of the framework's encoders can be made to, and reads a number as its text.</summary>
    private sealed class StringForm : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteRawValue($"\"{string.Concat(value.Select(Escaped))}\"");

        private static string Escaped(char character) => character switch
        {
            '"' or '\\' => $"\\{character}",
            '\b' => "\\b",
            '\t' => "\\t",
            '\n' => "\\n",
            '\f' => "\\f",
            '\r' => "\\r",
            < ' ' or '\u0085' or '\u2028' or '\u2029' => $"\\u{(int)character:x4}",
            _ => character.ToString(),
        };
    }

    private sealed class DateForm : JsonConverter<LevelDate>
    {
        public override LevelDate Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            LevelDate.Parse(reader.GetString()) ?? throw new JsonException("This is no date.");

        public override void Write(Utf8JsonWriter writer, LevelDate value, JsonSerializerOptions options) => writer.WriteRawValue($"\"{value}\"");
    }
}
