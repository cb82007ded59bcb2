/*
 * Starts the game: claims the data folder, opens the window and the sound, builds the engine on
 * them and runs the loop until it quits. Disposal runs in reverse, so the engine goes before the
 * audio and window it uses, and the claim goes last.
 */
using Brenmoor.Desktop;
using Brenmoor.Game;

return new LaunchCommand("Brenmoor: cover the grid with rectangles, one for each number.").Run(args, (options, _) =>
{
    // Comes before the log and the engine, so that a second launch stops before either uses the
    // folder.
    using var claim = DataFolderClaim.Take(options.DataFolder);
    var log = new FileLog(options.DataFolder);
    using var window = new GameWindow(options.WindowSize, isSizeExact: options.IsSizeGiven);
    using var audio = AudioDevice.Open();
    using var engine = new Engine(new BrenmoorGame(), new EngineOptions
    {
        DataFolder = options.DataFolder,
        Configuration = options.Configuration,
        Language = options.Language,
        IsDevelopment = options.IsDevelopment,
        Log = log,
        WallClock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        AudioOutput = audio,
        WritesInBackground = true,
        Browser = page => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri),
    });
    new GameLoop(engine, window).Run();
});
