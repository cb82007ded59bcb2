/*
 * Adds the cheat rows to the publisher's debug panel and carries out the changes of level and
 * earned coins for them. WhenCreated listens to the panel's toggling, and the first notice that
 * finds the list fills it and ends the listening.
 */
namespace Brenmoor.Game.Tools;

/// <summary>Puts the testers' rows into the publisher's debug panel, the first time that is shown or hidden.</summary>
public sealed class CheatsManager : Component
{
    private static readonly PerRun<CheatsManager?> s_instance = new();

    public required IReadOnlyList<Node> CheatsPrefabs;
    public required CurrentLevel CurrentLevel;

    private bool _initialized;

    /// <summary>
    /// Searches the scenes when no manager has registered yet, and keeps what it finds.
    /// </summary>
    public static CheatsManager? Instance => s_instance.Value ??= Engine.Current.Scenes.Find<CheatsManager>();

    private IDebugPanel? Panel => Engine.Services.Publisher.DebugPanel;

    public int GetCurrentLevel() => CurrentLevel.currentLevel;

    public void SetLevel(int level) => CurrentLevel.currentLevel = level;

    /// <summary>
    /// Stops at 0 but has no upper limit.
    /// </summary>
    public void AddLevel(int amount) => SetLevel(Math.Max(GetCurrentLevel() + amount, 0));

    /// <summary>
    /// Needs a menu manager; without one this throws, as does SetCoins.
    /// </summary>
    public int GetCurrentCoins() => IMenuManager.instance!.coinsEarned;

    public void SetCoins(int coins) => IMenuManager.instance!.coinsEarned = coins;

    public void AddCoins(int amount) => SetCoins(Math.Max(GetCurrentCoins() + amount, 0));

    public void Reload() => CRSceneManager.LoadScene(SceneIndex.Game);

    public void OnDebugButtonClicked(bool appear)
    {
        // The rows go in beside the panel's access button. While that has no parent yet, nothing
        // is marked as done and the next toggle tries again.
        if (_initialized || Panel?.AccessButton?.Parent is not { } list)
        {
            return;
        }

        _initialized = true;
        Panel.Toggled.Remove(OnDebugButtonClicked);
        foreach (var row in CheatsPrefabs)
        {
            row.Instantiate(list);
        }
    }

    protected override void WhenCreated()
    {
        // A second manager removes itself. The comparison with this one matters because Instance
        // may have found it before it was created.
        if (s_instance.Value is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        Panel?.Toggled.Add(OnDebugButtonClicked);
    }
}
