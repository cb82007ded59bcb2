namespace Brenmoor.Game.Meta;

/// <summary>
/// A stored balance and its counter on screen. What is earned is stored at once, so that nothing depends on an animation
/// reaching its end; only the text waits for each icon to land.
/// </summary>
public abstract class BalanceCounter(string prefKey) : Component
{
    public required Node container;

    private int _inFlight;

    protected abstract Label Amount { get; }

    protected int Balance
    {
        get => Engine.Prefs.GetInt(prefKey);
        set
        {
            Engine.Prefs.SetInt(prefKey, value);
            Engine.Prefs.Save();
            WhenStored(value);
            UpdateText();
        }
    }

    public virtual void Show() => container.SetActive(true);

    public void Hide() => container.SetActive(false);

    /// <summary>Adds to the balance without showing it yet. Follow it with one <see cref="Land"/> for each.</summary>
    public void Earn(int amount)
    {
        _inFlight += amount;
        Balance += amount;
    }

    /// <summary>Counts one earned icon into the text.</summary>
    public void Land()
    {
        _inFlight = Math.Max(_inFlight - 1, 0);
        UpdateText();
        Pulse(loops: 4);
    }

    protected void AddOne()
    {
        Earn(1);
        Land();
    }

    protected void Spend(int amount)
    {
        Balance -= amount;
        Pulse(loops: 2);
        HapticHelper.Success();
    }

    protected void SetUp(bool isShown, int inFlight = 0)
    {
        _inFlight = inFlight;
        UpdateText();
        Hide();
        if (isShown)
        {
            Show();
        }
    }

    protected virtual void WhenStored(int balance) { }

    private void UpdateText() => Amount.Text = $"{Math.Max(Balance - _inFlight, 0)}";

    private void Pulse(int loops)
    {
        container.KillTweens();
        container.TweenScale(1.2f, 0.15f).Looping(loops, LoopKind.Yoyo).OnComplete(() => container.SetScale(1));
    }
}
