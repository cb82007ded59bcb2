/*
 * Turns the command line into a list of stretches, plays them side by side, and prints the faults
 * of each and then the totals. The setups are gathered before the arguments are parsed, because
 * the help text lists their names. The exit code is 0 only if something was played and no fault
 * was found.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Brenmoor.Soak;

Setup[] known = [Setup.Defaults, Setup.AllFeatures, .. Setup.Variations()];
var pattern = new Option<string>("--setup")
{
    Description = $"The setups to play under; * stands for anything. There are: {string.Join(", ", known.Select(setup => setup.Name))}.",
    HelpName = "PATTERN",
    DefaultValueFactory = _ => "*",
};
var seed = Number("--seed", "The first seed. Every stretch takes the next.", 1);
var seeds = Number("--seeds", "How many stretches to play under each setup.", 1);
var actions = Number("--actions", "The random actions of each stretch.", 1000);
var levels = Number("--levels", "Plays levels 1 to N in earnest, in place of the random actions.", 0);
var jobs = Number("--jobs", "How many stretches are played side by side.", Environment.ProcessorCount);
var trace = new Option<bool>("--trace") { Description = "Prints every action." };
var pictures = new Option<string?>("--pictures") { Description = "Where the pictures of dead ends go.", HelpName = "DIR" };

var command = new RootCommand("Plays Brenmoor at random, looking for errors and dead ends.")
{
    pattern, seed, seeds, actions, levels, jobs, trace, pictures,
};
command.SetAction(parsed =>
{
    // The index runs on across the setups: with --seed 1 and --seeds 2, the first setup gets seeds
    // 1 and 2, the second 3 and 4.
    var stretches = known
        .Where(setup => FileSystemName.MatchesSimpleExpression(parsed.GetValue(pattern), setup.Name))
        .SelectMany(setup => Enumerable.Repeat(setup, parsed.GetValue(seeds)))
        .Select((setup, index) => new Stretch(setup, parsed.GetValue(seed) + index)
        {
            Trace = parsed.GetValue(trace) ? Console.Out : null,
            PictureFolder = parsed.GetValue(pictures),
        })
        .ToList();
    // Each stretch writes only to its own slot, so the parallel bodies need no lock.
    var outcomes = new Outcome[stretches.Count];
    Parallel.For(0, stretches.Count, new ParallelOptions { MaxDegreeOfParallelism = parsed.GetValue(jobs) }, index =>
    {
        var stretch = stretches[index];
        outcomes[index] = parsed.GetValue(levels) is > 0 and var last ? stretch.PlayThrough(last) : stretch.PlayAtRandom(parsed.GetValue(actions));
        // A stretch prints as the --setup and --seed that play it again, given the same --actions
        // or --levels. Joining its faults into one write keeps them together while other stretches
        // print.
        Console.Write(string.Concat(outcomes[index].Faults.Select(fault => $"{stretch}: {fault}\n")));
    });

    var (taken, wins, faults) = (outcomes.Sum(each => each.Actions), outcomes.Sum(each => each.Wins), outcomes.Sum(each => each.Faults.Count));
    Console.WriteLine($"{outcomes.Length} stretches, {taken} random actions, {wins} wins in earnest, {faults} faults");
    // A pattern that matches no setup plays nothing, and that must not pass for success.
    return outcomes.Length > 0 && faults == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();

static Option<int> Number(string name, string description, int byDefault) =>
    new(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => byDefault };
