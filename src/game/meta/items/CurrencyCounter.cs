/*
 * Waits for the items to load, then subscribes to the currency manager and draws the balance.
 * After that, a change relayed by the manager redraws text and icon, and a gain plays the
 * animation, but only when it concerns the counter's own currency.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Shows one currency, the main one unless told otherwise, and plays its animation when some is earned.</summary>
public class CurrencyCounter : Component
{
    public const string EarnedState = "Earned";

    public Image? icon;
    public Label? amount;
    public Currency? currency;
    public Animator? animation;

    private CurrencyManager? currencyManager;

    public virtual void Init()
    {
        currencyManager = CurrencyManager.Instance;
        currency ??= currencyManager?.MainCurrency;
        currencyManager?.OnCurrencyChanged += Display;
        currencyManager?.OnCurrencyAdded += OnCurrencyAdded;
        // Subscribing alone shows nothing until the next change, so the present balance is drawn
        // here.
        Display(currency);
    }

    public virtual void OnCurrencyAdded(Currency added)
    {
        if (added == currency)
        {
            animation?.Play(EarnedState);
        }
    }

    public virtual void Display(Currency? changed)
    {
        if (changed == currency)
        {
            amount?.Text = currency?.GetDisplayedValue() ?? "???";
            icon?.Sprite = currency?.icon;
            icon?.Color = currency?.color ?? Color.White;
        }
    }

    protected override void WhenStarted() => ItemManager.Instance?.WhenInitialized(Init);

    protected override void WhenDestroyed()
    {
        // The field holds the manager that Init subscribed to. It is null when Init never ran, and
        // then there is nothing to undo.
        currencyManager?.OnCurrencyChanged -= Display;
        currencyManager?.OnCurrencyAdded -= OnCurrencyAdded;
    }
}
