namespace Brenmoor.Game.UI;

/// <summary>The tutorial of the first level: one step at a time, and the next after every correct rectangle.</summary>
public sealed class Tuto : Component
{
    private static readonly PerRun<Tuto?> s_instance = new();

    private Node[] steps = [];
    private int _currentStep;

    public static Tuto? Instance => s_instance.Value;

    /// <summary>Whether the player has yet to get past the first level.</summary>
    public static bool IsNeeded => CurrentLevel.instance.GetLevelProgression() <= 1;

    /// <summary>Begins again with these steps.</summary>
    public void SetSteps(Node[] newSteps)
    {
        Array.ForEach(steps, static step => step.Destroy());
        Node.Holding(steps = newSteps);
        ShowStep(0);
    }

    public void NextStep() => ShowStep(_currentStep + 1);

    protected override void WhenCreated() => s_instance.Value = this;

    protected override void WhenStarted() => Node.SetActive(IsNeeded);

    private void ShowStep(int index)
    {
        _currentStep = index;
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i].SetActive(i == index);
        }
    }
}
