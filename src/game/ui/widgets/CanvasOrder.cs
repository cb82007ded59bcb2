namespace Brenmoor.Game.UI;

/// <summary>The drawing order of the canvases, from back to front. The board lies between the first two.</summary>
public static class CanvasOrder
{
    public const int Background = -10;
    public const int HomeButtonCovered = 1;
    public const int Hud = 2;
    public const int HintButton = 5;
    public const int MainMenu = 10;

    /// <summary>Under the counters, which its key flies to.</summary>
    public const int LevelReward = 14;
    public const int Counters = 15;
    public const int LevelEnd = 18;
    public const int HomeButton = 25;
    public const int FullScreenMenu = 50;
    public const int Reward = 100;
    public const int HintButtonRewarded = 500;
    public const int Celebration = 600;
    public const int Popup = 1000;

    /// <summary>A popup that may open over another.</summary>
    public const int Alert = 2000;

    /// <summary>They are still flying when the next level opens, perhaps with a notice.</summary>
    public const int EarnedStars = 2001;

    public const int Toast = 20000;
    public const int Loading = 30500;
    public const int Fade = 30600;

    /// <summary>Over the banner, and under the publisher's debug panel.</summary>
    public const int DeveloperTools = 31200;
}
