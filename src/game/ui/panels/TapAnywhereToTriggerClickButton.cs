namespace Brenmoor.Game.UI;

/// <summary>Makes the first touch anywhere click a level-end panel's button, when the A/B switches ask for it.</summary>
public sealed class TapAnywhereToTriggerClickButton : CRMonoBehaviour
{
    private static readonly PerRun<bool> s_canClick = new();

    public required Button button;

    /// <summary>Shared by all, so that one touch clicks one button at most.</summary>
    public static bool canClick { get => s_canClick.Value; private set => s_canClick.Value = value; }

    private static ABTestHandlerSO Switches => ABTestHandlerSO.instance;

    public void UnsubcribeTouch() => Engine.Input.TouchStarted.Remove(OnTouchStart);

    public void SimulateClick()
    {
        if (!Switches.TOUCH_TO_CONTINUE)
        {
            UnsubcribeTouch();
        }
        else if (button.IsUsable && canClick)
        {
            canClick = false;
            button.Clicked.Invoke();
        }
    }

    protected override void WhenEnabled()
    {
        UnsubcribeTouch();
        if (GameManager.instance is { } manager && Switches.TOUCH_TO_CONTINUE && (manager.isSuccess || Switches.TOUCH_TO_CONTINUE_GAMEOVER))
        {
            Engine.Input.TouchStarted.Add(OnTouchStart);
            canClick = true;
        }
    }

    protected override void WhenDisabled() => UnsubcribeTouch();

    private void OnTouchStart(Gesture gesture)
    {
        // A touch on a control is meant for that control: Revive must not retry.
        if (Engine.Input.Selected is null)
        {
            UnsubcribeTouch();
            SimulateClick();
        }
    }
}
