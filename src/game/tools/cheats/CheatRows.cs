/*
 * Gives the rows of the debug panel one cycle: a button makes its change through Apply, and
 * Refresh then reads the value back into the label. The rows hold no copy of the value, so a
 * change made elsewhere shows at the next press or enabling. Level and coins go through
 * CheatsManager, hints and keys through the objects that own them.
 */
namespace Brenmoor.Game.Tools;

/// <summary>A row of the debug panel that shows one value and changes it.</summary>
public abstract class CheatRow : Component
{
    protected static CheatsManager Cheats => CheatsManager.Instance!;

    protected override void WhenEnabled() => Refresh();

    protected abstract void Refresh();

    /// <summary>
    /// The change has to come first, since Refresh shows what was really stored: stepping down from
    /// level 0 still shows 0.
    /// </summary>
    protected void Apply(Action change)
    {
        change();
        Refresh();
    }
}

public sealed class LevelCheatHandler : CheatRow
{
    public required Label LevelText;

    public void OnNextClicked() => Apply(() => Cheats.AddLevel(1));

    public void OnPreviousClicked() => Apply(() => Cheats.AddLevel(-1));

    protected override void Refresh() => LevelText.Text = $"Level {Cheats.GetCurrentLevel()}";
}

/// <summary>Changes the coins earned in this level, not the wallet.</summary>
public sealed class CoinsCheatHandler : CheatRow
{
    public required Label CoinText;

    public void OnPlusClicked() => Apply(() => Cheats.AddCoins(100));

    /// <summary>
    /// CheatsManager stops at zero, so 30 coins less 100 leaves 0.
    /// </summary>
    public void OnLessClicked() => Apply(() => Cheats.AddCoins(-100));

    protected override void Refresh() => CoinText.Text = $"Coins {Cheats.GetCurrentCoins()}";
}

public sealed class HintsCheatHandler : CheatRow
{
    public required Label HintText;

    public void OnPlus100Clicked() => Apply(() => ButtonHint.instance?.HintAmount += 100);

    public void OnLess100Clicked() => Apply(() => ButtonHint.instance?.HintAmount -= 100);

    /// <summary>
    /// Without a hint button the presses do nothing and the text has no number after the word. The
    /// keys row behaves alike without its manager.
    /// </summary>
    protected override void Refresh() => HintText.Text = FormattableString.Invariant($"Hints {ButtonHint.instance?.HintAmount}");
}

public sealed class KeysCheatHandler : CheatRow
{
    public required Label KeyText;

    public void OnPlusClicked() => Apply(() => KeyBrenmoorManager.instance?.Add1Key());

    public void OnLessClicked() => Apply(() => KeyBrenmoorManager.instance?.Use1Key());

    protected override void Refresh() => KeyText.Text = FormattableString.Invariant($"Keys {KeyBrenmoorManager.instance?.keyAmount}");
}
