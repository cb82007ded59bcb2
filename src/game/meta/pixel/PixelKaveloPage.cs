/*
 * Shows the pixel puzzles as a grid of cards and keeps one of them selected for the play button.
 * The selection is held as a level path, and Setup derives the overlay, texts, button and badge
 * from it, the stored progress and the number of keys. Whatever changes one of these must
 * therefore be followed by Setup, which is why it is also handed to the card as the callback for
 * playing and unlocking. The cards are made when the list is first read, so the path can be set
 * before any card exists.
 */
namespace Brenmoor.Game.Meta;

/// <summary>The menu page on which a pixel puzzle is chosen, unlocked and started.</summary>
public sealed class PixelKaveloPage : Component
{
    /// <summary>The page is rebuilt with the scene; around a pixel level its selection must outlive that.</summary>
    private static readonly PerRun<string?> s_pathToReselect = new();

    public required GridLayout grid;
    public required ScrollView scrollView;
    public required PixelKaveloUILevelElement pixelKaveloUILevelElementPrefab;
    public required Label buttonPlayUnlocktext;
    public required Node buttonPlayRvIcon;
    public required Node buttonPlayUnlock;
    public required Label textPassLevelToUnlockThisSection;
    public required Node textUseKey;
    public required Node overlayImage;
    public required NotificationNumberIcon notificationAvailableLevels;
    public required Node energyCostContainer;
    public required Label energyCost;

    /// <summary>
    /// A path rather than a card, as it is chosen before the cards are made and is carried over to
    /// the next page. Null if the list of levels is empty.
    /// </summary>
    private string? _selectedPath;

    /// <summary>In the order of the pixel list. They are made on first use, since most copies of the scene never show the menu.</summary>
    public List<PixelKaveloUILevelElement> listPixelKaveloUILevelElements =>
        field ??= LevelManagerInterface.instance.pixelKaveloLevelList._levelsPath.ConvertAll(AddElement);

    /// <summary>
    /// Reading this makes the cards if they do not exist yet. Null when no card has the selected
    /// path.
    /// </summary>
    public PixelKaveloUILevelElement? selectedPixelKaveloUILevelElement =>
        listPixelKaveloUILevelElements.Find(element => element.Path == _selectedPath);

    /// <summary>Whether the puzzles are still out of the player's reach.</summary>
    public bool EnableOverlay => !Engine.Prefs.GetBool(PrefKeys.GotFirstKey) && (!AreGoalRewards || CurrentLevel.Get() < FirstKeyLevel);

    /// <summary>
    /// Switches between two sets of rules. Without goals the overlay stays until the first key has
    /// been got; with them, reaching the first key level lifts it too, and a locked selection gets
    /// no button.
    /// </summary>
    private static bool AreGoalRewards => ABTestHandlerSO.instance.todaysGoal.Activated;

    private static int FirstKeyLevel => ABTestHandlerSO.instance.gridStepBonusRemoteConfig.firstKey;

    /// <summary>
    /// Without goals and with a first key level of 12, levels up to 12 give "Pass Level 12" and
    /// level 13 onwards asks for keys.
    /// </summary>
    private static string HowToUnlock =>
        AreGoalRewards ? CRLocalizationManager.Translate("Complete today's goals to unlock Pixel Puzzles")
        : CurrentLevel.Get() > FirstKeyLevel ? CRLocalizationManager.Translate("You need Keys to unlock Pixel Puzzles")
        : CRLocalizationManager.Translate("Pass Level {0} to unlock Pixel Puzzles", FirstKeyLevel);

    public void Setup()
    {
        var (isCovered, keys, selection) = (EnableOverlay, KeyBrenmoorManager.instance?.keyAmount ?? 0, selectedPixelKaveloUILevelElement);
        // No selection counts as not locked; the button's own test for a selection hides it in
        // that case.
        var isLocked = selection?.isUnlocked() == false;
        overlayImage.SetActive(isCovered);
        textPassLevelToUnlockThisSection.Node.SetActive(isCovered || AreGoalRewards);
        textPassLevelToUnlockThisSection.Text = HowToUnlock;
        textUseKey.SetActive(!isCovered && !AreGoalRewards && keys > 0);

        // A locked puzzle reads "Unlock with 1 key" if there is a key, or "Play" with the video
        // icon if there is none. An unlocked one reads "Play" without the icon.
        buttonPlayUnlock.SetActive(!isCovered && selection is not null && !(AreGoalRewards && isLocked));
        buttonPlayUnlocktext.Text = CRLocalizationManager.Translate(isLocked && keys > 0 ? "Unlock with 1 key" : "Play");
        buttonPlayRvIcon.SetActive(isLocked && keys <= 0);

        listPixelKaveloUILevelElements.ForEach(element => element.Setup());
        notificationAvailableLevels.SetActive(!isCovered && keys > 0);
        notificationAvailableLevels.Setup(keys);
    }

    public void OnClickedTab()
    {
        // Opening the tab while the overlay covers it stores false, so such a visit does not count
        // as opened.
        Engine.Prefs.SetBool(PrefKeys.PixelTabOpened, !EnableOverlay);
        Engine.Scenes.Find<HandPixelKaveloMainMenu>()?.OnClickedPixelKaveloButtonTab();
        Setup();
        FocusOnSelectedItem();
    }

    public void OnPlayButtonClicked() => selectedPixelKaveloUILevelElement?.OnClickedPlayUnlockButton(Setup);

    public void SelectElement(PixelKaveloUILevelElement element)
    {
        // The path must change before Setup, which looks up the selection by it.
        _selectedPath = element.Path;
        listPixelKaveloUILevelElements.ForEach(other => other.isSelected = other == element);
        Setup();
    }

    public void SelectNextNotCompletedElement()
    {
        // Takes the first unfinished puzzle in list order, locked or not. When all are completed
        // the selection stays as it is.
        if (listPixelKaveloUILevelElements.Find(element => !element.isCompleted()) is { } next)
        {
            SelectElement(next);
        }
    }

    /// <summary>Scrolls the selection's row to the top, or as far as the grid goes.</summary>
    public void FocusOnSelectedItem()
    {
        // Read before the rebuild, because this may create the cards that the grid has to place.
        var card = selectedPixelKaveloUILevelElement?.Node;
        grid.Rebuild();
        // Moves the content up by the distance from the first row to the card's. With cards 362
        // high, gaps of 26 and a padding of 20, a second-row card centred at -589 gives -(-589 +
        // 20 + 181) = 388, and one in the first row, at -201, gives 0.
        SetGridY(card is null ? 0 : -(card.AnchoredPosition.Y + grid.Padding.Y + (card.Size.Y / 2)));
    }

    public void SetGridY(float y)
    {
        // Leftover scrolling speed would carry the grid away from the place set here.
        scrollView.Velocity = Vector2.Zero;
        scrollView.MoveContentTo(grid.Node.AnchoredPosition with { Y = y });
    }

    protected override void WhenCreated()
    {
        var energy = ABTestHandlerSO.instance.energy;
        energyCostContainer.SetActive(energy.Activated && energy.costForPixelLevel > 0);
        energyCost.Text = $"x {energy.costForPixelLevel}";
        // Hidden until Setup has looked at the selection.
        buttonPlayUnlock.SetActive(false);
        _selectedPath = s_pathToReselect.Value ?? LevelManagerInterface.instance.pixelKaveloLevelList._levelsPath.FirstOrDefault();
    }

    protected override void WhenDestroyed() =>
        s_pathToReselect.Value = GlobalVariables.instance.gameMode == GameMode.PixelPuzzle ? _selectedPath : null;

    private PixelKaveloUILevelElement AddElement(string path)
    {
        var template = Engine.Assets.Load<Level>(path) ?? throw new InvalidOperationException($"There is no level \"{path}\".");
        var element = pixelKaveloUILevelElementPrefab.Instantiate(grid.Node);
        element.Init(Sprite.Picture(template.levelDatas.iconPixelKavelo!), template.levelDatas.pixelLevelName!, template.Node.Name, path);
        element.Node.Name = template.levelDatas.pixelLevelName!;
        // The selection was made before this card existed, so the card has to pick up its mark
        // here.
        element.isSelected = path == _selectedPath;
        element.button.Clicked.Add(this, () => SelectElement(element));
        return element;
    }
}
