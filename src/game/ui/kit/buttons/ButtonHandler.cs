/*
 * Relays the pointer's click, press and release as plain events, each one only if the button is
 * usable at that moment. A subclass can override a callback and call the base to raise the event.
 */
namespace Brenmoor.Game.UI;

/// <summary>Turns the presses on a button into events. It goes on the button's own node.</summary>
public abstract class ButtonHandler : Component, IPointerHandler
{
    public required Button button;

    public delegate void ButtonEvent();

    public event ButtonEvent? OnClicked;

    public event ButtonEvent? OnDown;

    public event ButtonEvent? OnUp;

    public virtual void OnPointerClick(Gesture gesture)
    {
        if (button.IsUsable)
        {
            OnClicked?.Invoke();
        }
    }

    public virtual void OnPointerDown(Gesture gesture)
    {
        if (button.IsUsable)
        {
            OnDown?.Invoke();
            HapticHelper.MediumImpact();
        }
    }

    public virtual void OnPointerUp(Gesture gesture)
    {
        // Usability is tested again here, so a button that turns unusable while held raises OnDown
        // without a matching OnUp.
        if (button.IsUsable)
        {
            OnUp?.Invoke();
        }
    }
}

public sealed class ButtonStandard : ButtonHandler;
