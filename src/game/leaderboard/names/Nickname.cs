namespace Brenmoor.Game.Leaderboard;

/// <summary>The tables of names for generated players, and the ways to take the next name from them.</summary>
public static class Nickname
{
    private static readonly PerRun<int> s_randomCount = new();
    private static readonly PerRun<GlobalListString?> s_nicknames = new();
    private static readonly PerRun<Dictionary<string, IReadOnlyList<string>>> s_tables = new(() => []);

    /// <summary>The position that the three pickers by language share.</summary>
    public static int randomCount { get => s_randomCount.Value; set => s_randomCount.Value = value; }

    /// <summary>The running list, which <see cref="NicknameManager"/> fills.</summary>
    public static GlobalListString? nicknames { get => s_nicknames.Value; set => s_nicknames.Value = value; }

    public static IReadOnlyList<string> customs1Japanese => Table("japanese");

    /// <summary>A name that is listed several times comes up that much more often.</summary>
    public static IReadOnlyList<string> customs1Chinese => Table("chinese");

    public static IReadOnlyList<string> customsKOREAN => Table("korean");

    public static IReadOnlyList<string> customs1 => Table("nicknames");

    /// <summary>Male given names, female given names, then family names.</summary>
    public static IReadOnlyList<string> names => Table("personal");

    /// <summary>Takes the running list's first name and puts it last; "" while there is no list.</summary>
    public static string GetRandomName()
    {
        if (nicknames?.value is not [var name, ..] ring)
        {
            return "";
        }

        ring.RemoveAt(0);
        ring.Add(name);
        return name;
    }

    public static string GetRandomJapaneseName() => SUtil.Get(customs1Japanese, randomCount++);

    public static string GetRandomChineseName() => SUtil.Get(customs1Chinese, randomCount++);

    public static string GetRandomKoreanName() => SUtil.Get(customsKOREAN, randomCount++);

    private static IReadOnlyList<string> Table(string file) => s_tables.Value.GetValueOrDefault(file) ?? (s_tables.Value[file] = NameFile.Read(file));
}
