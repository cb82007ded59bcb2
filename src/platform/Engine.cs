namespace Brenmoor.Platform;

/// <summary>
/// One run of a game: its scenes, clocks, stores and services. It advances only through <see cref="Step"/> and takes
/// everything from outside through its <see cref="EngineOptions"/>, so several can live side by side in one process.
/// </summary>
public sealed class Engine : IDisposable
{
    private static readonly AsyncLocal<Engine?> s_current = new();

    private readonly IGame _game;
    private readonly MainThread _mainThread = new();
    private readonly Dictionary<IRunStatic, object> _perRunValues = new(ReferenceEqualityComparer.Instance);

    public Engine(IGame game, EngineOptions options)
    {
        (_game, Options) = (game, options);
        MakeCurrent();
        Random = new Random(options.Seed);
        Time = new Clock(options.WallClock);
        Content = options.Content ?? ContentFolder.Locate();
        Data = new DataFolder(options.DataFolder, options.Disk) { Background = options.WritesInBackground ? DiskQueue : null };
        Prefs = new Preferences(Data, "preferences.json");
        Translations = new Translations(Content, options.Language);
        Scenes = new SceneManager(game.Scenes);
        Fonts = new FontSet(Content, options.Language);
        Renderer = new Renderer(this);
        Input = new TouchInput(this);
        Audio = new Mixer(Content, options.AudioOutput);
        Services = StandInServices.Create(this);
        Run(game.Launch);
        Scenes.Load(0);
    }

    /// <summary>The engine whose game is running on this thread of control.</summary>
    public static Engine Current => s_current.Value ?? throw new InvalidOperationException("No engine is running here.");

    public EngineOptions Options { get; }

    /// <summary>The writes of the stores and the journals' lines, when they are made in the background.</summary>
    internal DiskQueue DiskQueue { get; } = new();

    /// <summary>Stands for the current run: a relaunch replaces it, and the values kept for the run with it.</summary>
    internal object RunToken { get; private set; } = new();

    /// <summary>Whether this is the development build, with its debug log lines and tools.</summary>
    public bool IsDevelopment => Options.IsDevelopment;

    /// <summary>The run's only source of chance.</summary>
    public Random Random { get; }

    public Clock Time { get; }

    public ContentFolder Content { get; }

    public AssetLibrary Assets { get; private set; } = new();

    public DataFolder Data { get; }

    public Preferences Prefs { get; }

    public Translations Translations { get; }

    public SceneManager Scenes { get; }

    public TweenRunner Tweens { get; } = new();

    public FontSet Fonts { get; }

    public Renderer Renderer { get; }

    public TouchInput Input { get; }

    public PhysicsWorld Physics { get; } = new();

    public Mixer Audio { get; }

    public ServiceSet Services { get; }

    /// <summary>Raised with the new state before the components hear of it.</summary>
    public Signal<bool> FocusChanged { get; } = [];

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether an <c>async void</c> method of the game is still waiting for something, such as a server's reply.</summary>
    public bool IsAwaiting => _mainThread.IsAwaiting;

    internal RoutineRunner Routines { get; } = new();

    internal LifeCycle LifeCycle { get; } = new();

    /// <summary>Makes this the engine that the game's static members refer to.</summary>
    public void MakeCurrent()
    {
        if (s_current.Value != this)
        {
            s_current.Value = this;
        }
    }

    /// <summary>Plays one frame that took <paramref name="elapsed"/> of real time.</summary>
    public void Step(TimeSpan elapsed)
    {
        if (HasQuit)
        {
            return;
        }

        using var scope = Enter();
        Time.Advance(elapsed.TotalSeconds);
        Scenes.ActivatePendingLoad(RunToken);
        LifeCycle.StartNewcomers();

        while (Time.TakeFixedStep())
        {
            LifeCycle.Visit(static component => component.EachFixedStep());
            Physics.Step(Time.FixedDelta);
        }

        _mainThread.RunPending();
        Input.Dispatch();
        LifeCycle.StartNewcomers();
        LifeCycle.Visit(static component => component.EachFrame());
        Routines.Advance(Time);
        Tweens.Advance(Time);
        LifeCycle.StartNewcomers();
        LifeCycle.Visit(static component => component.AfterFrame());
        LifeCycle.DestroyDoomed();
        LifeCycle.StartNewcomers();

        Audio.Advance(Time.RealDelta);
        Prefs.WriteIfDue(Time.RealDelta);
        PrepareTheNextScene();
    }

    /// <summary>Runs game code between frames as a frame would: errors are logged and awaited work resumes here.</summary>
    public void Run(Action action)
    {
        using var scope = Enter();
        Log.Guard(action);
    }

    /// <summary>Launches the game again with new statics and assets. For the moment between two scenes, once its nodes are gone.</summary>
    public void Relaunch()
    {
        EndRun();
        RunToken = new object();
        Assets = new AssetLibrary();
        Run(_game.Launch);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Run(() => FocusChanged.Invoke(hasFocus));
            Notify(component => component.WhenFocusChanges(hasFocus));
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Notify(component => component.WhenPauseChanges(isPaused));
        }
    }

    /// <summary>Ends the run in good order: focus lost, pause, quit.</summary>
    public void Quit()
    {
        if (!HasQuit)
        {
            SetFocus(false);
            SetPaused(true);
            Notify(static component => component.WhenQuitting());
            HasQuit = true;
        }
    }

    /// <summary>Frees native memory. Without a <see cref="Quit"/> before it, this is what a killed process leaves behind.</summary>
    public void Dispose()
    {
        HasQuit = true;

        // A write under way ends with or without its process; its outcome is left alone.
        DiskQueue.Drain();
        Renderer.Dispose();
        Fonts.Dispose();
        EndRun();
    }

    internal TValue PerRunValue<TKey, TValue>(TKey key, Func<TKey, TValue> create)
        where TKey : class, IRunStatic
        where TValue : class
    {
        if (!_perRunValues.TryGetValue(key, out var value))
        {
            _perRunValues[key] = value = create(key);
        }

        return (TValue)value;
    }

    /// <summary>Drops the run's statics, so that none of them keeps the run's values, and through them its scenes, alive.</summary>
    private void EndRun()
    {
        foreach (var key in _perRunValues.Keys)
        {
            key.Forget(RunToken);
        }

        _perRunValues.Clear();
    }

    /// <summary>Tells every component, and puts the changes on the disk: after a loss of focus or a pause the process may be gone.</summary>
    private void Notify(Action<Component> notice)
    {
        using var scope = Enter();
        LifeCycle.Visit(notice);
        Prefs.Flush();
        DiskQueue.Drain();
    }

    /// <summary>
    /// A scene that is let in starts the next frame, which allocates more than any other. A collection of the young objects
    /// would then most often fall in that frame and double it, so it is made here, in the frame before. The scene's nodes are
    /// made here too, after the collection, and only their hooks are left to the frame that lets the scene in.
    /// </summary>
    private void PrepareTheNextScene()
    {
        if (Scenes.IsActivationDue)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Scenes.PrepareDueLoad(RunToken);
        }
    }

    private MainThread.Scope Enter()
    {
        MakeCurrent();
        return _mainThread.Enter();
    }
}
