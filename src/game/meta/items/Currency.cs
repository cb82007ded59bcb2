/*
 * Holds a balance that changes through SetValue, Add and Remove. With callbacks on, a gain or a
 * loss first raises its own event, then OnCurrencyChanged, and is written last to BinaryPrefs
 * under itemName. CurrencyManager listens to these events to store its own copy of the balance and
 * to pass them on.
 */
namespace Brenmoor.Game.Meta;

/// <summary>An amount that is earned and spent in whole numbers. Without callbacks a change is neither announced nor saved.</summary>
public sealed class Currency(string name) : Item(name)
{
    public double defaultAmount;
    public double maxAmount = double.MaxValue;
    public double currentAmount;

    public delegate void CurrencyEvent(Currency currency);

    public event CurrencyEvent? OnCurrencyAdded;

    public event CurrencyEvent? OnCurrencyRemovedSuccess;

    public event CurrencyEvent? OnCurrencyRemovedFailed;

    public event CurrencyEvent? OnCurrencyChanged;

    public override void Reset()
    {
        base.Reset();
        (currentAmount, defaultAmount, maxAmount) = (0, 0, double.MaxValue);
    }

    public override void LoadFrom(SavedItem saved)
    {
        if (saved is SavedCurrency record)
        {
            // Goes through SetValue, so a loaded balance is clamped like any other, then announced
            // and saved again.
            SetValue(record.value);
        }
    }

    public override void Collect(int amount) => Add(amount, true);

    public void SetValue(double value)
    {
        currentAmount = Math.Min(Math.Max(0, value), maxAmount);
        CurrencyChanged();
    }

    public void ResetValue() => SetValue(0);

    public void Add(double value, bool fireCallbacks)
    {
        if (value < 0)
        {
            Remove(-value, true);
            return;
        }

        // The fraction is dropped and the sum is capped: with 95 held and a maximum of 100, adding
        // 10.9 gives 100. OnCurrencyAdded is raised even when the cap swallows the whole gain.
        currentAmount = Math.Min(currentAmount + Math.Truncate(value), maxAmount);
        if (fireCallbacks)
        {
            OnCurrencyAdded?.Invoke(this);
            CurrencyChanged();
        }
    }

    /// <summary>Takes the whole part of the value, or nothing when there is not that much.</summary>
    public void Remove(double value, bool fireCallbacks)
    {
        var whole = Math.Truncate(value);
        // Compared after truncation, so 3.7 can be taken from 3 and leaves 0. A refusal changes
        // nothing and saves nothing.
        if (currentAmount >= whole)
        {
            currentAmount -= whole;
            if (fireCallbacks)
            {
                OnCurrencyRemovedSuccess?.Invoke(this);
                CurrencyChanged();
            }
        }
        else if (fireCallbacks)
        {
            OnCurrencyRemovedFailed?.Invoke(this);
        }
    }

    public bool IsAmountAvailable(double amount) => amount <= currentAmount;

    public string GetDisplayedValue() => currentAmount.ToShortString();

    private void CurrencyChanged()
    {
        OnCurrencyChanged?.Invoke(this);
        BinaryPrefs.SetClass(itemName, new SavedCurrency(currentAmount));
    }
}
