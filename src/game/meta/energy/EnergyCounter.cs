using System.Globalization;

namespace Brenmoor.Game.Meta;

/// <summary>The energy that levels cost, and its counter in the menu. It comes back by the wall clock, also while the game is closed.</summary>
public sealed class EnergyCounter : Component
{
    private const string CountKey = "CurrentEnergy";
    private const string TimerKey = "LastEnergyTime";
    private const string CloseTimeKey = "LastCloseTime";

    private static readonly PerRun<EnergyCounter?> s_instance = new();

    public required Node container;
    public required Label currentEnergyCounter;
    public required Label nextEnergyTimer;
    public required CRGameEvent onCurrentEnergyUpdated;

    private int _currentEnergy;
    private float _nextEnergy;
    private DateTimeOffset _lastTime;

    public static EnergyCounter? instance => s_instance.Value;

    /// <summary>Refills may take it above the maximum. A change is stored together with the timer, so set the timer first.</summary>
    public int CurrentEnergy
    {
        get => _currentEnergy;
        set
        {
            if (value != _currentEnergy)
            {
                _currentEnergy = value;
                Save();
            }

            onCurrentEnergyUpdated.Raise();
        }
    }

    /// <summary>The seconds until the next unit.</summary>
    public float NextEnergy => _nextEnergy;

    public bool IsFull => _currentEnergy >= Rules.maxEnergy;

    private static Energy Rules => ABTestHandlerSO.instance.energy;

    private DateTimeOffset Now => Engine.Time.NowWithOffset;

    /// <summary>False, and nothing is spent, when there is not enough.</summary>
    public bool UseEnergy(int amount)
    {
        if (amount == 0)
        {
            return true;
        }

        if (amount > _currentEnergy)
        {
            return false;
        }

        if (IsFull)
        {
            // The time spent at full earns nothing.
            (_nextEnergy, _lastTime) = (Rules.timeToRegenOne, Now);
        }

        CurrentEnergy -= amount;
        UpdateVisual();
        return true;
    }

    public void GainEnergy() => GainEnergy(1, resetNextEnergyTimer: true);

    public void GainEnergy(int amount, bool resetNextEnergyTimer)
    {
        _nextEnergy = resetNextEnergyTimer ? Rules.timeToRegenOne : _nextEnergy;
        CurrentEnergy += amount;
        UpdateVisual();
    }

    /// <summary>Reads what was stored, and credits the time since.</summary>
    public void OnFreshStart()
    {
        var closed = long.TryParse(Engine.Prefs.GetString(CloseTimeKey), CultureInfo.InvariantCulture, out var stored)
            ? StoredDate.Decode(stored)
            : null;
        _currentEnergy = Engine.Prefs.GetInt(CountKey, Rules.maxEnergy);
        _nextEnergy = Engine.Prefs.GetFloat(TimerKey, Rules.timeToRegenOne);
        Regenerate(closed < Now ? Now - closed.Value : TimeSpan.Zero);
        UpdateVisual();
    }

    public void UpdateFrame()
    {
        var elapsed = Now - _lastTime;
        if (IsFull || elapsed.TotalSeconds < 1)
        {
            return;
        }

        _lastTime += elapsed;
        Regenerate(elapsed);
        if (_nextEnergy < 0 && !IsFull)
        {
            GainEnergy();
        }

        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var seconds = (int)Math.Max(_nextEnergy, 0);
        container.SetActive(Rules.AppliesAt(CurrentLevel.Get()));
        currentEnergyCounter.Text = $"{_currentEnergy}/{Rules.maxEnergy}";
        nextEnergyTimer.Node.SetActive(!IsFull);
        nextEnergyTimer.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    public void Save()
    {
        if (Rules.Activated)
        {
            Engine.Prefs.SetInt(CountKey, _currentEnergy);
            Engine.Prefs.SetString(CloseTimeKey, StoredDate.Encode(Now).ToString(CultureInfo.InvariantCulture));
            Engine.Prefs.SetFloat(TimerKey, _nextEnergy);
            Engine.Prefs.Save();
        }
    }

    protected override void WhenCreated()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        _lastTime = Now;
        UpdateVisual();
    }

    /// <summary>Whole periods become units, up to the maximum, and the rest comes off the timer.</summary>
    private void Regenerate(TimeSpan elapsed)
    {
        var periods = (float)(elapsed.TotalSeconds / Rules.timeToRegenOne);
        var whole = (int)periods;
        _nextEnergy -= (periods - whole) * Rules.timeToRegenOne;
        CurrentEnergy += IsFull ? 0 : Math.Min(whole, Rules.maxEnergy - _currentEnergy);
    }
}
