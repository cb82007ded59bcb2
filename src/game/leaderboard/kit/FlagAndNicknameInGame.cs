/*
 * Keeps a label on the screen beside a node in the world. FlagLabelLayout builds its parts and
 * connects ONUpdate and GameHasStarted to the game's events. DOStart resets the energy, draws a
 * name and a country through INIT and shows the group; ONUpdate then moves the container after the
 * target. Once the game has started the group is hidden, and on the player's label OnImpact brings
 * it back for a moment.
 */
namespace Brenmoor.Game.Leaderboard;

/// <summary>A label that follows something in the world, with a flag, a nickname, an energy bar and floating impact numbers.</summary>
public sealed class FlagAndNicknameInGame : CRMonoBehaviour
{
    private const int BaseEnergy = 100;

    /// <summary>
    /// Repeats are weights: "us" fills 5 of the 27 places, "cn" 3 and "de" 1.
    /// </summary>
    private static readonly IReadOnlyList<string> s_commonCountries =
    [
        "us", "us", "us", "us", "us", "cn", "cn", "cn", "jp", "jp", "jp", "uk", "uk", "uk",
        "eu", "de", "fr", "in", "it", "br", "ca", "ru", "kr", "es", "au", "mx", "ch",
    ];

    public required FlagsSO _flags;
    public string nickname = "";
    public string country = "";
    public Image? imageFlag;
    public required Label nicknameText;

    /// <summary>The flag alone.</summary>
    public required Label nicknameText_MASK;
    public required Node target;
    public required Node container;
    public required Image fillImage;
    public Node? flagNicknameGO;
    public required CanvasGroup cg;
    public required Label textMyEnergy;
    public required Label textImpact;
    public int totalEnergy = BaseEnergy;
    public bool isPlayer;

    public int energy
    {
        get;
        set
        {
            // Ends the running tween at its goal, so that two never pull at the bar together.
            fillImage.KillTweens(complete: true);
            // The cast avoids integer division: 50 of 200 fills 0.25. A total of zero or less
            // shows an empty bar instead of dividing by it.
            fillImage.TweenFill(totalEnergy > 0 ? (float)value / totalEnergy : 0, 0.3f);
            textMyEnergy.Text = $"{value}";
            field = value;
        }
    }

    /// <summary>
    /// Assigns from right to left, so the total is already new when the energy setter divides by it
    /// and the bar aims at full. The fraction is cut off first: 25.7 gives 125.
    /// </summary>
    public void UpdateTotalEnergy(float energyToAdd) => energy = totalEnergy = (int)energyToAdd + BaseEnergy;

    public void DOStart(float energyToAdd)
    {
        UpdateTotalEnergy(energyToAdd);
        fillImage.FillAmount = 1;
        INIT(target);
        // Each start resets this, so mark the player's label after DOStart, not before.
        isPlayer = false;
        container.SetActive(true);
        SUtil.EnableCG(cg, interactable: false, blocksRaycasts: false);
    }

    /// <summary>Takes the next nickname and draws a country, nine times in ten a common one.</summary>
    public FlagAndNicknameInGame INIT(Node target)
    {
        nickname = Nickname.GetRandomName();
        var countries = CRRandom.GetRandom100("FLAG") < 90 ? s_commonCountries : _flags.countries;
        country = countries[CRRandom.RandomRange(0, countries.Count)];
        // The country must be drawn by now, because FlagTag reads it.
        nicknameText.Text = FlagTag() + nickname;
        nicknameText_MASK.Text = FlagTag();
        this.target = target;
        SetActive(true);
        return this;
    }

    public void SetFillImageColor(Color color) => fillImage.Color = color;

    public void GameHasStarted(bool _isStarted)
    {
        if (_isStarted)
        {
            this.Delay(1, () =>
            {
                // Only the group is hidden. The container stays active, since the impact number
                // lies in it beside the group.
                container.SetActive(true);
                SUtil.DisableCG(cg);
            });
        }
    }

    public void ONUpdate(bool _started)
    {
        // Without a camera or a living target the label stays where it last was.
        if (MainCameraParent.instance?.mainCamera is { } camera && !target.IsDestroyed)
        {
            // On a screen 2000 high the player's label is shifted by -200 and others by 400, to
            // opposite sides of the target.
            var lift = (isPlayer ? -0.1f : 0.2f) * Screen.Height;
            container.Position = (camera.WorldToScreen(target.Position) + new Vector2(0, lift)).WithZ(0);
        }
    }

    public void OnImpact(int impactEnergy)
    {
        var impact = textImpact.Node;
        if (isPlayer)
        {
            cg.KillTweens(complete: true);
            SUtil.EnableCG(cg, interactable: false, blocksRaycasts: false);
            cg.TweenAlpha(0, 0.5f).After(1).OnComplete(() => impact.SetActive(false));
        }

        // Old tweens are ended before the number is switched on, because their completion switches
        // it off.
        textImpact.KillTweens(complete: true);
        impact.KillTweens(complete: true);
        impact.SetActive(true);
        (textImpact.Text, textImpact.Alpha) = ($"{impactEnergy}", 1);
        // Starts each time from the energy text, so the relative rise of 100 does not add up over
        // several hits.
        impact.Position = textMyEnergy.Node.Position;
        impact.TweenLocalPosition(Axis.Y, 100, 0.45f).Relative();
        // The fade ends with the rise: 0.1 + 0.35 = 0.45 seconds.
        textImpact.TweenAlpha(0, 0.35f).After(0.1f).OnComplete(() => impact.SetActive(false));
    }

    protected override void WhenCreated()
    {
        textImpact.Node.SetActive(false);
        textMyEnergy.Node.SetActive(true);
        cg.Alpha = 0;
    }

    /// <summary>
    /// The name must be a key of FlagsSO.InlineSprites, which the labels draw from; both come from
    /// the sprite's file name.
    /// </summary>
    private string FlagTag() => $"<sprite name=\"{_flags.GetFlagFromCountry(country)}\">";
}
