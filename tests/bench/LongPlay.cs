namespace Brenmoor.Bench;

/// <summary>What the game holds on to as a player goes from the first level to the thousandth.</summary>
internal static class LongPlay
{
    public const string Heading = "level   live MB  resident MB";

    public static IEnumerable<string> Memory(Viewport window)
    {
        using var game = Playing.From(1);
        var meter = new FrameMeter(game, window);
        foreach (var milestone in (int[])[50, 250, 500, 1000])
        {
            while (game.Playing().Level < milestone)
            {
                meter.Frame();
                game.WinAndGoOn();
            }

            var resident = Environment.WorkingSet;
            var live = GC.GetTotalMemory(forceFullCollection: true);
            yield return FormattableString.Invariant($"{milestone,5} {live / 1e6,9:F1} {resident / 1e6,12:F0}");
        }
    }
}
