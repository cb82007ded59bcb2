namespace Brenmoor.Game.Meta;

/// <summary>The hand that points at an upgrade which the player can afford.</summary>
public sealed class ButtonUpgradeTuto : Component
{
    public Animator? animator;
    public Node? parent;

    public void SHOW() => Node.SetActive(true);
}

/// <summary>Tells the game that the hand is up, and takes it away from a player who lacks the coins or is no longer a beginner.</summary>
public sealed class UpgradeHandTuto : Component
{
    private const int LastBeginnerLevel = 10;

    public required GlobalBool isShowingUpgradeHandTuto;
    public UpgradeButton? myUpgradeButton;

    protected override void WhenEnabled() => isShowingUpgradeHandTuto.value = true;

    protected override void WhenDisabled() => isShowingUpgradeHandTuto.value = false;

    // After the frame, so that a hand raised in this frame is not drawn for it.
    protected override void AfterFrame()
    {
        if (myUpgradeButton is not null && (!myUpgradeButton.IsAffordable || CurrentLevel.Get() > LastBeginnerLevel))
        {
            Node.SetActive(false);
        }
    }
}
