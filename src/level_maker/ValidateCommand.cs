/*
 * Steps an engine at a fixed frame time and turns the outcome into one printed line and an exit
 * code. The command is also the engine's log sink, so an error logged during a step sets
 * _firstError, and that ends the loop.
 */
namespace Brenmoor.LevelMaker;

/// <summary>Runs the game's <see cref="LevelValidator"/> without a window, until it has played every level or something logs an error.</summary>
public sealed class ValidateCommand(ContentFolder content, TextWriter output) : ILogSink
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    private string? _firstError;

    /// <summary>Prints the outcome, and returns the exit code.</summary>
    public int Run()
    {
        var data = Directory.CreateTempSubdirectory("brenmoor-");
        try
        {
            var options = new EngineOptions { DataFolder = data.FullName, Content = content, Log = this, WallClock = TimeProvider.System };
            using var engine = new Engine(new ValidatorTool(), options);
            LevelValidator? validator = null;
            while (_firstError is null && validator is not { HasEnded: true })
            {
                engine.Step(FrameTime);
                validator ??= engine.Scenes.Find<LevelValidator>();
            }

            // Without an error the loop ends only when a validator has ended, so it cannot be null
            // here.
            output.WriteLine(_firstError is null
                ? $"{validator!.SolvedCount} levels solved by their hints."
                : $"{validator?.LevelPath ?? "lists"}: {_firstError}");
            return _firstError is null ? 0 : 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A lesser message assigns null and changes nothing; once an error is held, later ones are
    /// ignored.
    /// </summary>
    void ILogSink.Write(LogLevel level, string message) => _firstError ??= level == LogLevel.Error ? message : null;
}
