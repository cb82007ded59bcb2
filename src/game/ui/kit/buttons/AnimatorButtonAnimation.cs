namespace Brenmoor.Game.UI.Kit;

/// <summary>Drives a button's animator and its shine from the presses on it.</summary>
public sealed class ButtonAnimation : Component
{
    public const string LoopFlag = "Loop";

    public ButtonHandler? buttonHandler;
    public required Animator animator;
    public required Shine shine;
    public bool loop;

    public void Pressed()
    {
        animator.SetBool(LoopFlag, false);
        animator.SetTrigger(nameof(Pressed));
        shine.Animated(false);
    }

    public void Released()
    {
        animator.SetTrigger(nameof(Released));
        animator.SetBool(LoopFlag, loop);
        shine.Animated(true);
    }

    protected override void WhenStarted()
    {
        buttonHandler?.OnDown += Pressed;
        buttonHandler?.OnUp += Released;
        animator.SetBool(LoopFlag, loop);
    }

    protected override void WhenDestroyed()
    {
        buttonHandler?.OnDown -= Pressed;
        buttonHandler?.OnUp -= Released;
    }
}

/// <summary>The kit's place for kinds of haptic feedback. It has none of its own: buttons use <see cref="HapticHelper"/>.</summary>
public sealed class HapticTypes;
