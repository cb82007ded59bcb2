/*
 * Drives the remote set-up in two stages. On creation it resets the switches, fills the shared
 * GlobalVariables if empty and wakes the settings asset. A later call to UpdateCohort fetches the
 * records, starts the level manager and then raises OnABTestInitialized.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The component through which start-up fetches the remote records and starts the level order.</summary>
public abstract class ABTestHandlerInterface : Component
{
    public const string PlayerPrefFirstInstallDateTime = "FirstInstallDateTime";
    public const string PlayerPrefLastRetentionDayTracked = "LastRetentionDayTracked";
    public const int MaxRetentionDayToRecord = 30;
    public const string PlayerPrefAbTestGroup = "ABCohort";

    private static readonly PerRun<bool> s_isInit = new();

    public required LevelManager _levelManager;
    public required ABTestHandlerSO _ABTestHandlerSO;
    public bool RV_START;
    public required CRGameEvent OnABTestInitialized;
    public required GlobalVariables _GlobalVariables;

    public static bool isInit { get => s_isInit.Value; protected set => s_isInit.Value = value; }

    public static string GetPlayerTestGroup() => Engine.Current.Services.RemoteConfig.Cohort;

    public virtual void UpdateCohort()
    {
        // The pattern rejects both null and an empty cohort, so neither is logged.
        if (GetPlayerTestGroup() is { Length: > 0 } cohort)
        {
            Log.Warning($"UpdateCohort - setCustomDimension01({cohort})");
        }
    }

    protected override void WhenCreated()
    {
        Node.KeepAcrossScenes();
        ResetGlobalVariableABTest();
        isInit = false;
        GlobalVariables.instance ??= _GlobalVariables;
        _ABTestHandlerSO.DOAwake();
    }

    /// <summary>
    /// An existing level manager is kept, and _levelManager only fills a gap. The list name comes
    /// from a fetched record, so this has to follow DOUpdateCohort.
    /// </summary>
    protected virtual void InitLevelManager() =>
        (LevelManagerInterface.instance ??= _levelManager).INIT_LEVEL_MANAGER(_ABTestHandlerSO.levelListName.levelListName_ANDROID);

    protected virtual void OnUpdateCohortCompleted()
    {
        // The level manager goes first, so listeners to the event find it initialised.
        InitLevelManager();
        OnABTestInitialized.Raise();
    }

    protected virtual void ResetGlobalVariableABTest() { }
}

public sealed class ABTestHandler : ABTestHandlerInterface
{
    private static readonly PerRun<ABTestHandler?> s_instance = new();

    public static ABTestHandler? instance => s_instance.Value;

    public override void UpdateCohort()
    {
        base.UpdateCohort();
        _ABTestHandlerSO.DOUpdateCohort();
        OnUpdateCohortCompleted();
    }

    protected override void WhenStarted()
    {
        s_instance.Value = this;
        // Says that this component has started, not that the records have been fetched.
        isInit = true;
    }

    protected override void ResetGlobalVariableABTest() => _ABTestHandlerSO.DOResetGlobalVariableABTest();
}
