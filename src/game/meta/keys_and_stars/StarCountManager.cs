/*
 * Keeps the star balance and its counter, and publishes the first instance for the rest of the
 * game to reach. WhenCreated settles which instance lives and what it shows; WhenStarted then
 * decides whether the counter also works as a button to the energy popup.
 */
namespace Brenmoor.Game.Meta;

/// <summary>The stars, which won levels give and energy costs.</summary>
public sealed class StarCountManager() : BalanceCounter("starAmount")
{
    private static readonly PerRun<StarCountManager?> s_instance = new();

    /// <summary>Marks the counter as a way to the energy refill.</summary>
    public required Node plusIcon;
    public required Label textStarAmount;
    public required Node starIcon;
    public required Canvas canvas;

    public static StarCountManager? instance => s_instance.Value;

    public int StarAmount { get => Balance; set => Balance = value; }

    protected override Label Amount => textStarAmount;

    public void OnClicked() => EnergyRechargePopup.ShowInstance();

    public void Add1Star() => AddOne();

    /// <summary>The caller checks the balance first.</summary>
    public void UseStars(int amount) => Spend(amount);

    protected override void WhenCreated()
    {
        // A duplicate destroys its own node and returns before SetUp, so the first instance stays
        // published.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        var rules = ABTestHandlerSO.instance.earnStars;
        // Stars still in flight are left out of the text: with 12 stored and 2 flying it shows 10.
        SetUp(isShown: rules.Activated && CurrentLevel.Get() >= rules.enableFromLevel, StarsPanel.instance?.StarsInFlight ?? 0);
    }

    protected override void WhenStarted()
    {
        var sellsEnergy = ABTestHandlerSO.instance.energy.Activated;
        plusIcon.SetActive(sellsEnergy);
        plusIcon.FindInParents<Button>()?.Enabled = sellsEnergy;
    }
}
