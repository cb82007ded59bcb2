/*
 * Turns JSON text into a checked Configuration, or refuses it with a message that names the member
 * at fault. Load reads the file and hands its text to Parse, which deserialises the outer shape,
 * tries each record against its known type, then checks the switches and the server address.
 * Checked runs both kinds of read and turns a JsonException into a Fault.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmoor.Platform.Services;

/// <summary>A configuration that cannot be used. The message is one line and names the member at fault.</summary>
public sealed class ConfigurationException(string message) : Exception(message);

/// <summary>The records and switches that a game knows, against which a configuration is checked as it is read.</summary>
public sealed record ConfigurationSchema(IReadOnlyList<Type> Records, IReadOnlyList<string> Switches)
{
    /// <summary>
    /// Unmapped names are refused, so a misspelt member fails instead of quietly keeping its
    /// default.
    /// </summary>
    private static readonly JsonSerializerOptions s_recordFormat = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Must stay below s_recordFormat, which it copies, since static fields initialise in text
    /// order. Camel case applies to the file's own members, as in levelServer; dictionary keys and
    /// the members inside records keep their exact names.
    /// </summary>
    private static readonly JsonSerializerOptions s_fileFormat = new(s_recordFormat) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public Configuration Load(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception exception) when (exception is ConfigurationException or ArgumentException || DataFolder.IsDiskFailure(exception))
        {
            throw new ConfigurationException($"{file}: {exception.Message}");
        }
    }

    public Configuration Parse(string json)
    {
        var configuration = Checked("", () => JsonSerializer.Deserialize<Configuration>(json, s_fileFormat));
        foreach (var (name, values) in configuration.Records)
        {
            var type = Records.FirstOrDefault(type => type.Name == name) ?? throw Fault($"records.{name}", "there is no such record");
            // The result is dropped: this read proves that a later ReadRecord with the same type
            // will succeed.
            Checked($"records.{name}", () => ReadRecord(values, type));
        }

        return configuration switch
        {
            _ when configuration.Switches.Keys.Except(Switches).FirstOrDefault() is { } name =>
                throw Fault($"switches.{name}", "there is no such switch"),
            { LevelServer.Port: < 1 or > ushort.MaxValue } => throw Fault("levelServer.port", "not a port"),
            _ when Uri.CheckHostName(configuration.LevelServer.Host) == UriHostNameType.Unknown => throw Fault("levelServer.host", "not a host"),
            _ => configuration,
        };
    }

    internal static object? ReadRecord(JsonElement values, Type type) => values.Deserialize(type, s_recordFormat);

    private static T Checked<T>(string member, Func<T?> read)
    {
        try
        {
            return read() ?? throw Fault(member, "an object is expected");
        }
        catch (JsonException exception)
        {
            // The serializer wraps a syntax error in an outer JsonException, so an inner one means
            // malformed text. LineNumber counts from zero.
            var reason = exception.InnerException is JsonException
                ? $"not valid JSON (line {exception.LineNumber + 1})"
                : "unknown name or wrong kind of value";
            // Member "records.Speed" with path "$.Max" gives "records.Speed.Max"; an empty member
            // with "$.services.online" gives "services.online".
            throw Fault((member + exception.Path?.TrimStart('$')).TrimStart('.'), reason);
        }
    }

    private static ConfigurationException Fault(string member, string reason) =>
        new((member.Length > 0 ? $"{member}: {reason}." : $"{reason}.").ReplaceLineEndings(" "));
}
