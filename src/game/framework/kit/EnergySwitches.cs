namespace Brenmoor.Game.Framework;

/// <summary>Keeps its node, and its text, only in a game without energy.</summary>
public sealed class DisableIfEnergyAbtest : Component
{
    public Label? text;

    public void DoIt()
    {
        var isShown = !ABTestHandlerSO.instance.energy.Activated;
        text?.Enabled = isShown;
        Node.SetActive(isShown);
    }

    protected override void WhenStarted() => DoIt();
}

/// <summary>Keeps its node only in a game with energy.</summary>
public sealed class EnableIfEnergyAbtest : Component
{
    public void DoIt() => Node.SetActive(ABTestHandlerSO.instance.energy.Activated);

    protected override void WhenStarted() => DoIt();
}
