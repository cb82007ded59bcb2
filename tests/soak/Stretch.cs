namespace Brenmoor.Soak;

/// <summary>What a stretch of play came to. A dead end is the last of its faults.</summary>
public sealed record Outcome(int Actions, int Wins, IReadOnlyList<string> Faults);

/// <summary>One player's time with the game, from a new data folder. The seed settles everything that the setup does not.</summary>
public sealed record Stretch(Setup Setup, int Seed)
{
    private const int MostActionsBetweenWins = 120;

    // The tutorial, and the levels just before something opens up or is given.
    private static readonly int[] s_startingLevels = [1, 1, 3, 4, 7, 11, 14, 15, 23, 24, 34, 35, 49, 51, 56, 59, 71, 78, 99, 149, 299, 1200];

    /// <summary>Hears every action as it is taken.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Where the picture of a dead end goes.</summary>
    public string? PictureFolder { get; init; }

    public override string ToString() => $"--setup {Setup.Name} --seed {Seed}";

    /// <summary>Plays in earnest from the first level until the given one is won.</summary>
    public Outcome PlayThrough(int lastLevel) => Play(new GameDriver(Options()), (game, earnest, _) =>
    {
        while (game.Level <= lastLevel)
        {
            earnest.WinAndGoOn();
        }
    });

    /// <summary>Acts at random, and every so often has to win a level from wherever that has led. Every third seed starts without videos.</summary>
    public Outcome PlayAtRandom(int actions)
    {
        var chance = new Random(Seed);
        var driver = new GameDriver(Options() with { Language = chance.Pick(Language.All) });
        driver.Conditions.RewardedVideoReady = Seed % 3 != 0;
        var level = chance.Pick(s_startingLevels);
        driver.Engine.Prefs.SetBool(PrefKeys.GotFirstKey, level > new GridStepBonusRemoteConfig().firstKey);
        driver.Engine.Prefs.SetInt("keyAmount", level / 40);
        driver.Engine.Prefs.SetInt("starAmount", 2 * (level - 1));
        return Play(driver.StartingAtLevel(level), (_, earnest, restless) =>
        {
            while (restless.Actions < actions)
            {
                restless.Act(Math.Min(chance.Next(1, MostActionsBetweenWins), actions - restless.Actions));
                earnest.WinAndGoOn();
            }
        });
    }

    private SimulationOptions Options() => new() { Configuration = Setup.ToConfiguration(), Seed = Seed };

    private Outcome Play(GameDriver game, Action<GameDriver, EarnestPlayer, RestlessPlayer> play)
    {
        using (game)
        {
            var watch = new Watch(game, Trace);
            var (earnest, restless) = (new EarnestPlayer(game, watch), new RestlessPlayer(game, watch, new Random(~Seed)));
            try
            {
                play(game, earnest, restless);
            }
            catch (DeadEndException deadEnd)
            {
                watch.Report($"Dead end: {deadEnd.Message} {game.DescribeScreen()}");
                if (PictureFolder is not null)
                {
                    Directory.CreateDirectory(PictureFolder);
                    game.Shot(Path.Combine(PictureFolder, $"{Setup.Name}-{Seed}.png"));
                }
            }

            return new Outcome(restless.Actions, earnest.Wins, watch.Faults);
        }
    }
}
