namespace Brenmoor.Game.Monetization;

/// <summary>The analytics' settings asset for checking events. It holds no settings of its own; it only publishes itself.</summary>
public sealed class AnalyticsEventValidator : SOSingleton<AnalyticsEventValidator>;
