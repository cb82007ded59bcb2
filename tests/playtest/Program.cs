/*
 * Starts the playtest console from the command line. The launch command parses the arguments, then
 * the callback claims the data folder, builds a seeded game on it and lets the console play until
 * it ends. The temporary folder is removed only after that.
 */
using System.CommandLine;
using Brenmoor.Desktop;
using Brenmoor.Playtest;

var seed = new Option<int>("--seed") { Description = "Seeds the game's chance.", HelpName = "N", DefaultValueFactory = _ => 1 };
var now = new Option<DateTimeOffset?>("--now") { Description = "The date and time to start at.", HelpName = "ISO-DATE" };

// Unless told otherwise it plays on a folder of its own, so that a script cannot spoil anyone's progress.
var scratch = new Lazy<DirectoryInfo>(() => Directory.CreateTempSubdirectory("brenmoor-playtest-"));
var command = new LaunchCommand("Plays Brenmoor without a window: one command a line in, one line of JSON out.", seed, now)
{
    DefaultDataFolder = () => scratch.Value.FullName,
};

var exitCode = command.Run(args, (options, parsed) =>
{
    using var claim = DataFolderClaim.Take(options.DataFolder);
    // Declared after the claim and so disposed before it: the folder stays claimed until the game
    // has closed. Echo goes to the error stream, which keeps standard output for the JSON answers.
    using var game = new GameDriver(new SimulationOptions
    {
        DataFolder = options.DataFolder,
        Configuration = options.Configuration,
        Language = options.Language,
        IsDevelopment = options.IsDevelopment,
        Seed = parsed.GetValue(seed),
        Now = parsed.GetValue(now) ?? DateTimeOffset.Now,
        TimeZone = TimeZoneInfo.Local,
        Echo = Console.Error,
    });
    new PlaytestConsole(game, options.WindowSize).Run(Console.In, Console.Out);
});

// Asking for Value when a folder was given would create the temporary one just to delete it.
if (scratch.IsValueCreated)
{
    scratch.Value.Delete(recursive: true);
}

return exitCode;
