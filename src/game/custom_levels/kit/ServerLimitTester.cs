namespace Brenmoor.Game.CustomLevels;

/// <summary>A load test: asks the level server many times at once how many levels it has, and logs the answers.</summary>
public sealed class ServerLimitTester : Component
{
    public int simulateConnections = 100;

    protected override async void WhenCreated()
    {
        foreach (var count in await Task.WhenAll(Enumerable.Range(0, simulateConnections).Select(_ => BrenmoorDatabaseHandler.CountTotalLevels())))
        {
            Log.Info($"COUNT TOTAL LEVEL: {count}");
        }
    }
}
