using Microsoft.Extensions.Time.Testing;

namespace Brenmoor.Harness;

/// <summary>How a <see cref="Simulation"/> is set up.</summary>
public sealed record SimulationOptions
{
    /// <summary>Without one, a temporary folder is made and removed again.</summary>
    public string? DataFolder { get; init; }

    public Configuration Configuration { get; init; } = new();

    public Language Language { get; init; } = Language.English;

    public bool IsDevelopment { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2027, 3, 17, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public IDisk Disk { get; init; } = new LocalDisk();

    /// <summary>Off, every save is on the disk when its frame ends, which is what most tests want to read.</summary>
    public bool WritesInBackground { get; init; }

    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>Where log lines are copied to as they come.</summary>
    public TextWriter? Echo { get; init; }
}

/// <summary>
/// An engine without a window, on a clock that moves only when told to, with a finger to touch it. Points are screen units.
/// Disposing it throws when an error was logged that nobody took with <see cref="RecordedLog.TakeErrors"/>.
/// </summary>
public class Simulation : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    private readonly IGame _game;
    private readonly SimulationOptions _options;
    private Engine _engine;

    public Simulation(IGame game, SimulationOptions? options = null)
    {
        (_game, _options) = (game, options ?? new SimulationOptions());
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("brenmoor-").FullName;
        Log = new RecordedLog(_options.Echo);
        Clock = new FakeTimeProvider(_options.Now.ToUniversalTime());
        Clock.SetLocalTimeZone(_options.TimeZone);
        _engine = Launch();
    }

    /// <summary>The running engine. Asking for it also makes it the one that the game's static members refer to.</summary>
    public Engine Engine
    {
        get
        {
            _engine.MakeCurrent();
            return _engine;
        }
    }

    public string DataFolder { get; }

    /// <summary>The wall clock. It moves with the frames, and can be moved by hand.</summary>
    public FakeTimeProvider Clock { get; }

    public RecordedLog Log { get; }

    public ServiceConditions Conditions => _options.Configuration.Services;

    /// <summary>The texts that can be read on screen.</summary>
    public IReadOnlyList<string> Texts => new DisplayList(Engine).ReadableLabels().ConvertAll(label => label.ShownText);

    /// <summary>The texts on screen that stick out of their room.</summary>
    public IReadOnlyList<string> OverflowingTexts =>
        [.. new DisplayList(Engine).ReadableLabels().Where(label => label.Overflows).Select(label => label.ShownText)];

    /// <summary>The texts on screen that are drawn smaller than so many screen units, after every scale above them.</summary>
    public IReadOnlyList<string> TextsSmallerThan(float units)
    {
        var display = new DisplayList(Engine);
        var readable = display.ReadableLabels().ToHashSet();

        // A hair of leeway, for sizes that are only a rounding away.
        return
        [
            .. display.Collect().ToArray()
                .Where(item => item.Element is Label label && readable.Contains(label)
                    && label.FittedFontSize * MathF.Sqrt(MathF.Abs(item.NodeToScreen.GetDeterminant())) < units - 0.01f)
                .Select(item => ((Label)item.Element).ShownText),
        ];
    }

    /// <summary>The controls that a touch on their middle would reach and that would respond.</summary>
    public IReadOnlyList<(string Name, Vector2 Point)> Controls =>
    [
        .. new DisplayList(Engine).Collect().ToArray()
            .Where(item => item.Element is Control { IsUsable: true } && (Engine.Input.ControlsEnabled || item.State.IsModal))
            .Where(item => Engine.Input.HitTest(item.Bounds.Centre) == item.Element)
            .Select(item => (item.Element.Node.Name, item.Bounds.Centre)),
    ];

    public bool CanTap(string control) => Controls.Any(candidate => candidate.Name == control);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // A reply from outside cannot be hurried, so simulated time must not run away from it.
            if (_engine.IsAwaiting)
            {
                Thread.Sleep(FrameTime);
            }

            Clock.Advance(FrameTime);
            Engine.Step(FrameTime);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>Steps until the condition holds, and throws when that takes more than the given simulated time.</summary>
    public void WaitUntil(Func<bool> condition, double atMostSeconds = 20)
    {
        Engine.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= atMostSeconds * 60)
            {
                throw new TimeoutException($"Still waiting after {atMostSeconds} s. {DescribeScreen()}");
            }

            Step();
        }
    }

    /// <summary>Keeps stepping until every request that the game has made has been answered, or has failed.</summary>
    public void WaitForReplies() => WaitUntil(() => !Engine.IsAwaiting, atMostSeconds: 60);

    public void Down(Vector2 point) => Touch(input => input.Press(point));

    public void Move(Vector2 point) => Touch(input => input.Move(point));

    public void Up() => Touch(input => input.Release());

    public void Type(string text) => Touch(input => input.Type(text));

    public void Tap(Vector2 point)
    {
        Down(point);
        Up();
    }

    /// <summary>Taps the control with this name, and throws when no touch would reach it.</summary>
    public void Tap(string control) => Tap(Controls.Where(candidate => candidate.Name == control).ToList() is [var first, ..]
        ? first.Point
        : throw new InvalidOperationException($"\"{control}\" cannot be tapped. {DescribeScreen()}"));

    /// <summary>Waits for a control to come within reach, and taps it.</summary>
    public void TapWhenShown(string control)
    {
        WaitUntil(() => CanTap(control));
        Tap(control);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Down(from);
        for (var i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, i / (float)frames));
        }

        Up();
    }

    public void Shot(string file, int width = 540, int height = 960)
    {
        using var picture = Engine.Renderer.Capture(width, height);
        File.WriteAllBytes(file, picture.EncodePng());
    }

    /// <summary>Puts the window away for so long. No frame is played meanwhile.</summary>
    public void Minimise(TimeSpan absence)
    {
        Engine.SetFocus(false);
        Engine.SetPaused(true);
        Clock.Advance(absence);
        Engine.SetPaused(false);
        Engine.SetFocus(true);
    }

    /// <summary>Quits in good order and starts again on the same folder, after <paramref name="whileClosed"/>.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Engine.Quit();
        KillAndRelaunch(whileClosed);
    }

    /// <summary>Starts again without giving the game any notice, as after a power cut.</summary>
    public void KillAndRelaunch(Action? whileClosed = null)
    {
        _engine.Dispose();
        whileClosed?.Invoke();
        _engine = Launch();
    }

    public void Dispose()
    {
        _engine.Dispose();
        if (_options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
        if (Log.TakeErrors() is [_, ..] errors)
        {
            throw new InvalidOperationException("Errors were logged:\n" + string.Join('\n', errors.Distinct().Take(5)));
        }
    }

    public string DescribeScreen() =>
        $"Texts: [{string.Join(" | ", Texts)}]. Controls: [{string.Join(", ", Controls.Select(control => control.Name))}].";

    private void Touch(Action<TouchInput> report)
    {
        report(Engine.Input);
        Step();
    }

    private Engine Launch() => new(_game, new EngineOptions
    {
        DataFolder = DataFolder,
        Log = Log,
        WallClock = Clock,
        Seed = _options.Seed,
        Language = _options.Language,
        IsDevelopment = _options.IsDevelopment,
        Configuration = _options.Configuration,
        Disk = _options.Disk,
        WritesInBackground = _options.WritesInBackground,
        AudioOutput = _options.AudioOutput,
    });
}
