namespace Brenmoor.Game.UI;

/// <summary>Once the remote configuration is in, has the success panel show without its delay.</summary>
public sealed class UIPAnelSuccessABTestHelper : Component
{
    public required UIPanelSuccess UIPanelSuccess;

    protected override void WhenStarted() => StartRoutine(AwaitConfiguration());

    private IEnumerable<Wait> AwaitConfiguration()
    {
        yield return Wait.Until(static () => ABTestHandlerInterface.isInit);
        UIPanelSuccess.AutoSpawnSuccess = false;
    }
}
