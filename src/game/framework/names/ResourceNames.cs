namespace Brenmoor.Game.Framework;

/// <summary>The names of the assets that are loaded by name.</summary>
public static class ResourceNames
{
    public const string PublisherSettings = "HestraSettings";
    public const string TuneSettings = "HestraTuneSettings";
    public const string IsLevelBonus = "IS_LEVEL_BONUS";
    public const string ToastData = "ToastData";
}
