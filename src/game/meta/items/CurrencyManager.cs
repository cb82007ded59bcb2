namespace Brenmoor.Game.Meta;

/// <summary>Keeps the currencies and relays their events. The first one, the coins, is the main currency.</summary>
public sealed class CurrencyManager : SingletonMB<CurrencyManager>
{
    public required List<Currency> currencies;
    public required ItemManager itemManager;

    public event Currency.CurrencyEvent? OnCurrencyAdded;

    public event Currency.CurrencyEvent? OnCurrencyRemovedSuccess;

    public event Currency.CurrencyEvent? OnCurrencyRemovedFailed;

    public event Currency.CurrencyEvent? OnCurrencyChanged;

    public Currency? MainCurrency => currencies.FirstOrDefault();

    public static void ResetCurrency(Currency? currency) => currency?.ResetValue();

    public void AddToMainCurrency(double value) => MainCurrency?.Add(value, true);

    public void RemoveFromMainCurrency(double value) => MainCurrency?.Remove(value, true);

    public void SetMainCurrency(double value) => MainCurrency?.SetValue(value);

    public void ResetMainCurrency() => ResetCurrency(MainCurrency);

    public void AddToCurrency(double value, Currency? currency) => Listed(currency)?.Add(value, true);

    public void RemoveFromCurrency(double value, Currency? currency) => Listed(currency)?.Remove(value, true);

    public void SetCurrency(double value, Currency? currency) => Listed(currency)?.SetValue(value);

    public void ResetAllCurrencies() => currencies.ForEach(ResetCurrency);

    protected override void WhenStarted() => itemManager.WhenInitialized(Initialize);

    protected override void OnDestroySpecific()
    {
        foreach (var currency in currencies)
        {
            currency.OnCurrencyAdded -= RelayAdded;
            currency.OnCurrencyRemovedSuccess -= RelayRemoved;
            currency.OnCurrencyRemovedFailed -= RelayRefused;
            currency.OnCurrencyChanged -= RelayChanged;
        }
    }

    private void Initialize()
    {
        foreach (var currency in currencies)
        {
            currency.OnCurrencyAdded += RelayAdded;
            currency.OnCurrencyRemovedSuccess += RelayRemoved;
            currency.OnCurrencyRemovedFailed += RelayRefused;
            currency.OnCurrencyChanged += RelayChanged;

            // The session counter also reads 1 after its file was lost, which must not cost the player a saved amount.
            if (TimeManager.Instance?.SessionCount == 1 && !BinaryPrefs.HasKey(currency.itemName))
            {
                currency.SetValue(currency.defaultAmount);
            }
        }
    }

    private Currency? Listed(Currency? currency) => currencies.Find(listed => listed == currency);

    private void RelayAdded(Currency currency) => OnCurrencyAdded?.Invoke(currency);

    private void RelayRemoved(Currency currency) => OnCurrencyRemovedSuccess?.Invoke(currency);

    private void RelayRefused(Currency currency) => OnCurrencyRemovedFailed?.Invoke(currency);

    private void RelayChanged(Currency currency) => OnCurrencyChanged?.Invoke(currency);
}
