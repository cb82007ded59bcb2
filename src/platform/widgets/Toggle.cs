namespace Brenmoor.Platform.Widgets;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or from code.</summary>
    public Signal<bool> Changed { get; } = [];

    /// <summary>Shown while it is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                Changed.Invoke(value);
            }
        }
    }

    protected internal override void WhenEnabled() => Mark?.SetActive(IsOn);

    protected override void WhenClicked() => IsOn = !IsOn;
}
