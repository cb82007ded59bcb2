namespace Brenmoor.Game.Monetization;

/// <summary>Asks again at every level whether the regulation applies, which a privacy button that has hidden itself cannot do.</summary>
public sealed class GDPRHandler : Component
{
    /// <summary>Without one, the first active privacy button on or under this node.</summary>
    public Node? buttonGDPR;

    public void TestGDPR()
    {
        if (buttonGDPR is not null)
        {
            ButtonGDPR.ShowIfRegulationApplies(buttonGDPR);
        }
    }

    public void OnGameManagerHasStarted() => TestGDPR();

    protected override void WhenCreated() => buttonGDPR ??= Node.FindInChildren<ButtonGDPR>()?.Node;

    protected override void WhenStarted() => TestGDPR();
}
