namespace Brenmoor.Game.Meta;

/// <summary>A place to which the one panel of today's goals is moved to be shown.</summary>
public sealed class TodaysGoalLink : Component
{
    /// <summary>What stands here in the panel's place until the link is first shown.</summary>
    public Node? content;

    /// <summary>Whether the panel is shown here.</summary>
    public bool Active => TodaysGoalController.instance?.container.Parent == Node;

    public void Show()
    {
        var record = ABTestHandlerSO.instance.todaysGoal;
        content?.SetActive(false);
        if (TodaysGoalController.instance is not { } controller || Active || CurrentLevel.Get() < record.enableFromLevel)
        {
            return;
        }

        Node.SetActive(record.Activated);
        if (record.Activated)
        {
            controller.Show(Node, Node.Position);
        }
    }

    public void Hide()
    {
        if (Active)
        {
            TodaysGoalController.instance?.Hide();
        }
    }
}
