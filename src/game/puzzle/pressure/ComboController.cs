/*
 * Runs a multiplier against a shrinking time window. A correct cell reopens the window through
 * AddCombo, a release then raises the count through RaiseCombo, and OnUpdate spends the time and
 * falls back to x1 when it is over. The useCombo switch guards the first two and the gauge's
 * visibility, not OnUpdate.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>Counts the clues solved in quick succession. Each one has less time than the last to keep the combo going.</summary>
public sealed class ComboController : Component
{
    private static readonly PerRun<ComboController?> s_instance = new();

    public required Node container;
    public required Image centerFillImage;
    public required Label comboCountText;
    public float firstComboDuration = 5;
    public float comboDurationReductionPercent = 0.8f;

    private int _currentCombo;
    private float _currentComboTotalDuration;
    private float _currentComboElapsed;

    public static ComboController? instance => s_instance.Value;

    private static bool IsOn => ABTestHandlerSO.instance.useCombo.Activated;

    public void Show()
    {
        container.SetActive(IsOn);
        ResetCombo();
    }

    public void Hide() => container.SetActive(false);

    public void ResetCombo()
    {
        _currentComboTotalDuration = _currentComboElapsed = 0;
        SetCombo(1);
    }

    /// <summary>Opens the next window; called for every cell that becomes correct.</summary>
    public void AddCombo()
    {
        if (IsOn)
        {
            // At x1 a call gives the full 5 seconds; above that it cuts the last window to 0.8, so
            // 5 becomes 4, then 3.2. RaiseCombo must come afterwards, or there would be only a
            // zero window to cut.
            _currentComboTotalDuration = _currentCombo == 1 ? firstComboDuration : _currentComboTotalDuration * comboDurationReductionPercent;
            GridProgressionScrollerController.instance?.FocusOnLevelGroup(GlobalVariables.GetCurrentLevel());
            _currentComboElapsed = 0;
        }
    }

    /// <summary>Called once for a release that made a clue correct.</summary>
    public void RaiseCombo()
    {
        if (IsOn)
        {
            SetCombo(_currentCombo + 1);
        }
    }

    public void OnUpdate(bool gameHasStarted)
    {
        if (!gameHasStarted)
        {
            return;
        }

        _currentComboElapsed += Engine.Time.Delta;
        if (_currentComboElapsed > _currentComboTotalDuration)
        {
            ResetCombo();
        }

        // Two seconds into a 5-second window this gives 0.3. At x1 the total may be 0, so the test
        // also prevents a division by zero.
        centerFillImage.FillAmount = _currentCombo > 1 ? 0.5f - (0.5f * _currentComboElapsed / _currentComboTotalDuration) : 0;
    }

    protected override void WhenCreated() => s_instance.Value = this;

    private void SetCombo(int combo)
    {
        if (_currentCombo != combo)
        {
            _currentCombo = combo;
            comboCountText.Text = $"x{combo}";
        }
    }
}
