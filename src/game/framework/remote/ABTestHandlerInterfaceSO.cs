/*
 * Holds the on/off settings as fields and lets the remote configuration override those listed in a
 * table. DOUpdateCohort asks for each table name and runs its setter when there is an answer. The
 * other virtual methods are hooks, empty here, for a derived asset to fill.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The A/B switches.</summary>
public abstract class ABTestHandlerInterfaceSO : SOSingleton<ABTestHandlerInterfaceSO>
{
    public const string _path = "MenuManager/Global Varialbles/";

    /// <summary>
    /// The field's name is also the remote name, so renaming a field changes what is asked for. A
    /// new switch needs both a field and an entry here.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Action<ABTestHandlerInterfaceSO, bool>> s_switches =
        new Dictionary<string, Action<ABTestHandlerInterfaceSO, bool>>
        {
            [nameof(TOUCH_TO_CONTINUE_GAMEOVER)] = (asset, isOn) => asset.TOUCH_TO_CONTINUE_GAMEOVER = isOn,
            [nameof(BTN_RETRY_GAME_OVER)] = (asset, isOn) => asset.BTN_RETRY_GAME_OVER = isOn,
            [nameof(TOUCH_TO_CONTINUE)] = (asset, isOn) => asset.TOUCH_TO_CONTINUE = isOn,
            [nameof(REVIVE_AT_GAME_OVER)] = (asset, isOn) => asset.REVIVE_AT_GAME_OVER = isOn,
            [nameof(X5_COIN_RV)] = (asset, isOn) => asset.X5_COIN_RV = isOn,
            [nameof(FAKE_LEADERBOARD)] = (asset, isOn) => asset.FAKE_LEADERBOARD = isOn,
            [nameof(activateFadeTransition)] = (asset, isOn) => asset.activateFadeTransition = isOn,
            [nameof(_USE_SOUND)] = (asset, isOn) => asset._USE_SOUND.Set(isOn),
        };

    public bool TOUCH_TO_CONTINUE_GAMEOVER;
    public bool BTN_RETRY_GAME_OVER = true;
    public bool TOUCH_TO_CONTINUE;
    public bool REVIVE_AT_GAME_OVER = true;
    public bool X5_COIN_RV = true;
    public bool FAKE_LEADERBOARD;
    /// <summary>
    /// BONUS_LEVEL and USE_GRID_STEP_FOR_BONUS have no entry in the table, so DOUpdateCohort in
    /// this class leaves them alone.
    /// </summary>
    public required GlobalBool BONUS_LEVEL;
    public GlobalBool USE_GRID_STEP_FOR_BONUS = new();
    public bool activateFadeTransition;
    public GlobalBool _USE_SOUND = new(true);
    public required GlobalVariables _GlobalVariables;

    /// <summary>The switches that the remote configuration may set.</summary>
    public static IReadOnlyList<string> SwitchNames => [.. s_switches.Keys];

    public override void INIT()
    {
        base.INIT();
        // Runs after the base set-up and lets a derived asset register itself.
        DOInstanceInit();
    }

    public void LoadResources() { }

    public virtual void DOInstanceInit() { }

    public virtual void DOAwake() { }

    public virtual void DOUpdateCohort()
    {
        foreach (var (name, set) in s_switches)
        {
            // No answer differs from false: null keeps the current value, so BTN_RETRY_GAME_OVER
            // stays true, while false turns it off.
            if (Engine.Current.Services.RemoteConfig.Switch(name) is { } isOn)
            {
                set(this, isOn);
            }
        }
    }

    public virtual void DOResetGlobalVariableABTest() { }
}
