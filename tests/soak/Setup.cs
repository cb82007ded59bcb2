using System.Text.Json.Nodes;

namespace Brenmoor.Soak;

/// <summary>A configuration to play under, with the name by which the command line knows it.</summary>
public sealed record Setup(string Name, string Json)
{
    /// <summary>Nothing listens there, whatever runs on the level server's usual port.</summary>
    private const int ClosedPort = 1;
    private const int Mixtures = 12;

    public static Setup Defaults { get; } = new("defaults", "{}");

    public static Setup AllFeatures => new("all-features", ContentFolder.Locate().ReadText("config/all-features.json"));

    /// <summary>The defaults with each switch flipped alone, and with some random mixtures of them flipped.</summary>
    public static IEnumerable<Setup> Variations()
    {
        var (flips, chance) = (Flips(), new Random(1));
        return
        [
            .. flips.Select(flip => Flipping(string.Join('.', flip.Path[1..]), [flip])),
            .. Enumerable.Range(1, Mixtures).Select(number => Flipping($"mixture-{number}", flips.Where(_ => chance.Next(2) == 0))),
        ];
    }

    public Configuration ToConfiguration()
    {
        var file = JsonNode.Parse(Json)!;
        file["levelServer"] = new JsonObject { ["port"] = ClosedPort };
        return BrenmoorGame.ConfigurationSchema.Parse(file.ToJsonString());
    }

    private static List<Flip> Flips()
    {
        using var game = new GameDriver().Booted();
        var defaults = game.Assets.abTests;
        return
        [
            .. from record in BrenmoorGame.ConfigurationSchema.Records
               from member in record.GetFields()
               where member.FieldType == typeof(bool) && !member.Name.EndsWith("ios", StringComparison.OrdinalIgnoreCase)
               select new Flip(["records", record.Name, member.Name], member.GetValue(Activator.CreateInstance(record)) is false),
            .. from name in BrenmoorGame.ConfigurationSchema.Switches
               select new Flip(["switches", name], defaults.GetType().GetField(name)!.GetValue(defaults) is false or GlobalBool { value: false }),
        ];
    }

    private static Setup Flipping(string name, IEnumerable<Flip> flips)
    {
        JsonNode file = new JsonObject();
        foreach (var (path, value) in flips)
        {
            path[..^1].Aggregate(file, (parent, member) => parent[member] ??= new JsonObject())[path[^1]] = value;
        }

        return new Setup(name, file.ToJsonString());
    }

    /// <summary>A switch's place in the configuration file, and the opposite of its default.</summary>
    private sealed record Flip(string[] Path, bool Value);
}
