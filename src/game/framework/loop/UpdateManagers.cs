/*
 * Raises shared game events from the engine's frame, fixed-step and after-frame callbacks, and
 * passes gameIsStarted along with the bool events. The static instance belongs to the closed
 * generic type, so the three kinds don't block one another. The first manager of a kind registers
 * itself and clears gameIsStarted.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Turns one of the engine's steps into game events. A second manager of a kind removes itself.</summary>
public abstract class StepManager<T> : Component
    where T : StepManager<T>
{
    private static readonly PerRun<T?> s_instance = new();

    public required GlobalBool gameIsStarted;

    public static T? instance => s_instance.Value;

    public bool isAwake { get; private set; }

    protected override void WhenCreated()
    {
        // A duplicate returns before it touches gameIsStarted, so its creation can't stop a game
        // in progress.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = (T)this;
        isAwake = true;
        gameIsStarted.value = false;
    }
}

public sealed class UpdateManager : StepManager<UpdateManager>
{
    public required CRGameEvent OnUpdate;
    public required CRGameEventBool OnUpdateBool;

    protected override void EachFrame()
    {
        OnUpdate.Raise();
        // The flag is read after OnUpdate's listeners have run, so a change they make shows here.
        OnUpdateBool.Raise(gameIsStarted.value);
    }
}

public sealed class FixedUpdateManager : StepManager<FixedUpdateManager>
{
    public required CRGameEvent OnFixedUpdate;
    public required CRGameEventBool OnFixedUpdateBool;

    protected override void EachFixedStep()
    {
        OnFixedUpdate.Raise();
        OnFixedUpdateBool.Raise(gameIsStarted.value);
    }
}

public sealed class LateUpdateManager : StepManager<LateUpdateManager>
{
    public required CRGameEventBool OnLateUpdateManager;

    protected override void AfterFrame() => OnLateUpdateManager.Raise(gameIsStarted.value);
}
