/*
 * Declares the game's options, parses the arguments and hands the result to a play callback as
 * LaunchOptions. Run refuses a faulty command line before anything is loaded; otherwise it invokes
 * the command, whose action calls Read and then the callback. A refusal is one line on standard
 * error and an exit code: 2 for bad arguments or configuration, 1 for a launch that cannot start.
 * Other exceptions pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Brenmoor.Game;

namespace Brenmoor.Desktop;

/// <summary>The command line of the game, which the playtest console shares.</summary>
public sealed class LaunchCommand
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    private static readonly Viewport s_defaultSize = new(540, 960);

    private readonly Option<string> _dataFolder = new("--data-dir") { Description = "Where progress and the log are kept.", HelpName = "DIR" };
    private readonly Option<string> _config = new("--config") { Description = "A configuration file.", HelpName = "FILE" };
    /// <summary>
    /// Nullable, so that Read can tell a missing size from a given one: GameWindow scales the
    /// default to the display but takes a given size exactly.
    /// </summary>
    private readonly Option<Viewport?> _size = new("--size") { Description = "The window's size.", HelpName = "540x960", CustomParser = ParseSize };
    private readonly Option<string> _language = new("--language") { Description = "The language; the system's when left out." };
    private readonly Option<bool> _dev = new("--dev") { Description = "The development build: debug log, debug panel and capture tools." };
    private readonly RootCommand _command;

    public LaunchCommand(string description, params Option[] moreOptions)
    {
        // A code outside this list is a parse error, so Read never sees it.
        _language.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code)]);
        _command = new RootCommand(description) { _dataFolder, _config, _size, _language, _dev };
        // The caller keeps its own Option objects and reads their values from the ParseResult that
        // play receives.
        Array.ForEach(moreOptions, _command.Options.Add);
    }

    /// <summary>The data folder of a launch that names none.</summary>
    public Func<string> DefaultDataFolder { get; init; } = () => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brenmoor");

    /// <summary>Reads the arguments and plays. Returns the exit code; whatever prevents a start is told in one line.</summary>
    public int Run(string[] args, Action<LaunchOptions, ParseResult> play)
    {
        _command.SetAction(parsed => play(Read(parsed), parsed));
        var result = _command.Parse(args);
        if (result.Errors.Count > 0)
        {
            // Reports the first error alone, with line breaks and runs of blanks turned into
            // single spaces to keep it on one line.
            var fault = string.Join(' ', result.Errors[0].Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            return Refuse($"{fault} (see --help)", BadUsage);
        }

        try
        {
            // The library's own handler would catch what play throws, and the catches below would
            // not see it.
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (ConfigurationException exception)
        {
            return Refuse(exception.Message, BadUsage);
        }
        catch (LaunchException exception)
        {
            return Refuse(exception.Message, CannotStart);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"Brenmoor: {reason}");
        return exitCode;
    }

    private static Viewport? ParseSize(ArgumentResult argument)
    {
        // A side that is not a number becomes 0, which the range check then refuses: "540x960"
        // gives [540, 960], "540xabc" gives [540, 0], and "540" gives a single side, which fails
        // on length.
        var sides = argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
        {
            return new Viewport(sides[0], sides[1]);
        }

        // The error makes Run stop with BadUsage, so the null below is not mistaken for a missing
        // size.
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    /// <summary>
    /// The system's language skips the check made on --language, so FromCode can be given a code
    /// that Language.All does not hold.
    /// </summary>
    private LaunchOptions Read(ParseResult parsed) => new(
        parsed.GetValue(_dataFolder) ?? DefaultDataFolder(),
        parsed.GetValue(_config) is { } file ? BrenmoorGame.ConfigurationSchema.Load(file) : new Configuration(),
        parsed.GetValue(_size) ?? s_defaultSize,
        parsed.GetValue(_size) is not null,
        Language.FromCode(parsed.GetValue(_language) ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName),
        parsed.GetValue(_dev));
}
