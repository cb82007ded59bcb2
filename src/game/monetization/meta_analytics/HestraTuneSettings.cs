/*
 * Loads the settings asset at the first read of Data and keeps it in a per-run value, so later
 * reads get the same object.
 */
namespace Brenmoor.Game.Monetization;

public sealed class HestraTuneSettingsData
{
    public bool IsAnalyticsEnable;
}

/// <summary>The settings of the meta modules.</summary>
public static class HestraTuneSettings
{
    private static readonly PerRun<HestraTuneSettingsData?> s_data = new();

    public static HestraTuneSettingsData Data => (s_data.Value ??= Engine.Current.Assets.Load<HestraTuneSettingsData>(ResourceNames.TuneSettings))!;
}
