using System.Globalization;

namespace Brenmoor.Game.Meta;

/// <summary>Keeps the currencies and relays their events. The first one, the coins, is the main currency.</summary>
/// <remarks>
/// What coins buy, and what they were paid for, is kept in the preference store, and a currency's own file is written at other moments.
/// So each balance is kept in that store too, and prevails at launch: whenever the process dies, both sides of a deal are on disk or neither.
/// </remarks>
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

    // Credits that wait for an animation to end are owed all the same.
    protected override void WhenQuitting() => this.KillTweens(complete: true);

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

    private static string BalanceKey(Currency currency) => currency.itemName + "_BALANCE";

    private void Initialize()
    {
        foreach (var currency in currencies)
        {
            currency.OnCurrencyAdded += RelayAdded;
            currency.OnCurrencyRemovedSuccess += RelayRemoved;
            currency.OnCurrencyRemovedFailed += RelayRefused;
            currency.OnCurrencyChanged += RelayChanged;

            if (double.TryParse(Engine.Prefs.GetString(BalanceKey(currency)), CultureInfo.InvariantCulture, out var balance))
            {
                currency.SetValue(balance);
            }
            else if (TimeManager.Instance?.SessionCount == 1)
            {
                currency.SetValue(currency.defaultAmount);
            }
        }
    }

    private Currency? Listed(Currency? currency) => currencies.Find(listed => listed == currency);

    private void RelayAdded(Currency currency) => OnCurrencyAdded?.Invoke(currency);

    private void RelayRemoved(Currency currency) => OnCurrencyRemovedSuccess?.Invoke(currency);

    private void RelayRefused(Currency currency) => OnCurrencyRemovedFailed?.Invoke(currency);

    private void RelayChanged(Currency currency)
    {
        Engine.Prefs.SetString(BalanceKey(currency), currency.currentAmount.ToString(CultureInfo.InvariantCulture));
        OnCurrencyChanged?.Invoke(currency);
    }
}
