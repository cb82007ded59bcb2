namespace Brenmoor.Game.UI;

/// <summary>The start button of the home page. It plays the main sequence, or opens the packs when they take its place.</summary>
public sealed class ButtonStartHomeTab : Component
{
    private const float RoomForCustomLevels = 175;

    public required Node energyCostContainer;
    public required Label energyCost;
    public required Label textLevel;
    public required Label textHeader;

    /// <summary>Shown in place of the level, which the button does not know before a pack is chosen.</summary>
    public required Node textPlay;

    private static ABTestHandlerSO Remote => ABTestHandlerSO.instance;

    private static bool OpensPacks => Remote.groupLevelsInDifficulties is { Activated: true, difficultiesGroupInMenu: false };

    public void Refresh() => textLevel.Text = $"{CurrentLevel.Get()}";

    public void OnClicked()
    {
        if (MainMenu.instance is not { } menu || GameManager.instance is not { } manager)
        {
            return;
        }

        if (OpensPacks)
        {
            menu.DifficultySelectionMenu.Show();
            return;
        }

        menu.DifficultySelectionMenu.currentDifficulty = null;
        GridTopLeftSetCanvasOrder.ForceCloseAll();
        menu.Hide();
        if (manager.LoadLevel(CurrentLevel.instance.GetLevelProgression()))
        {
            SoundManager.PlayFX(SoundFX.ButtonClicked);
        }
    }

    protected override void WhenStarted()
    {
        Refresh();
        textLevel.Node.SetActive(!OpensPacks);
        textHeader.Node.SetActive(!OpensPacks);
        textPlay.SetActive(OpensPacks);
        energyCostContainer.SetActive(Remote.energy.Activated);
        energyCost.Text = $"x {Remote.energy.costForNormalLevel}";
        Node.LocalPosition += Vector3.UnitY * (Remote.levelBuilder.Activated ? RoomForCustomLevels : 0);
    }
}
