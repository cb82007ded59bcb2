namespace Brenmoor.Game.UI.Kit;

/// <summary>A named group of buttons.</summary>
public sealed record State(string name, params List<ButtonHandler> buttonHandlers)
{
    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    private void SetActive(bool isActive) => buttonHandlers.ForEach(handler => handler.IfAlive()?.Node.SetActive(isActive));
}

/// <summary>Shows one group of buttons at a time.</summary>
public sealed class ButtonHub : Component
{
    public List<State> states = [];

    public State? curState { get; private set; }

    /// <summary>A name that no group has changes nothing.</summary>
    public void Show(string? stateName)
    {
        if (states.Find(state => state.name == stateName) is { } match)
        {
            curState?.Hide();
            curState = match;
            match.Show();
        }
    }

    public void ShowRandom() => Show(states.GetRandomValue()?.name);

    public void Hide()
    {
        curState?.Hide();
        curState = null;
    }

    public List<ButtonHandler> GetCurrentStateButtons() => curState?.buttonHandlers ?? [];
}
