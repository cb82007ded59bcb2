namespace Brenmoor.Desktop;

/// <summary>What the command line asked for, with the defaults filled in.</summary>
public sealed record LaunchOptions(
    string DataFolder, Configuration Configuration, Viewport WindowSize, bool IsSizeGiven, Language Language, bool IsDevelopment);

/// <summary>A reason why the game cannot start, in one line for the person who started it.</summary>
public sealed class LaunchException(string message) : Exception(message);
