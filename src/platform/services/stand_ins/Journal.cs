using System.Text.Json.Nodes;

namespace Brenmoor.Platform.Services;

/// <summary>A stand-in that writes what it is told to a file of JSON lines in the data folder, and sends nothing.</summary>
internal abstract class Journal(Engine engine, string fileName)
{
    private readonly CappedFile _file = new(engine.Data.PathOf(fileName));

    protected Engine Engine { get; } = engine;

    protected void Write(string kind, JsonObject entry)
    {
        entry.Insert(0, "time", Engine.Time.NowWithOffset);
        entry.Insert(1, "kind", kind);
        var line = entry.ToJsonString();
        if (Engine.Options.WritesInBackground)
        {
            Engine.DiskQueue.Add(() => _file.Append(line));
        }
        else
        {
            _file.Append(line);
        }
    }
}
