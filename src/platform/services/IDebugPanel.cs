namespace Brenmoor.Platform.Services;

/// <summary>The publisher's panel for testers. A game puts rows of its own beside the <see cref="AccessButton"/>.</summary>
public interface IDebugPanel
{
    /// <summary>Raised with true when the panel has been shown, and with false when it has been hidden.</summary>
    Signal<bool> Toggled { get; }

    /// <summary>The button at the head of the panel's list; null while the panel is in no scene.</summary>
    Node? AccessButton { get; }

    void Hide();
}
