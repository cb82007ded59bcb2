namespace Brenmoor.Game.Meta;

/// <summary>The keys, which key levels give and pixel puzzles cost.</summary>
public sealed class KeyBrenmoorManager() : BalanceCounter("keyAmount")
{
    private const int FirstLevelShown = 35;

    private static readonly PerRun<KeyBrenmoorManager?> s_instance = new();

    public required Label textKeyAmount;

    public static KeyBrenmoorManager? instance => s_instance.Value;

    public int keyAmount { get => Balance; set => Balance = value; }

    protected override Label Amount => textKeyAmount;

    public void Add1Key() => AddOne();

    /// <summary>The caller checks the balance first.</summary>
    public void Use1Key() => Spend(1);

    /// <summary>The counter stays hidden while the pixel puzzles are boss levels, since keys then open nothing.</summary>
    public override void Show() => container.SetActive(!ABTestHandlerSO.instance.pixelLevelsAsBossLevels.Activated);

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        SetUp(isShown: CurrentLevel.Get() >= FirstLevelShown || keyAmount > 0);
    }

    protected override void WhenStored(int balance)
    {
        if (balance > 0)
        {
            Engine.Prefs.SetBool(PrefKeys.GotFirstKey, true);
            Show();
        }
    }
}
