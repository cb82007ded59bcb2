namespace Brenmoor.Game.Leaderboard;

public static class FlagLabelLayout
{
    /// <summary>A label, for a canvas, that follows <paramref name="target"/>. It is unseen until its <c>DOStart</c>.</summary>
    public static Node Build(Catalogue assets, Node target)
    {
        var flags = new FlagsSO { textFile = string.Concat(CountryFlags.Codes.Select(code => $" flag-{code}")), spriteList = CountryFlags.Sprites };
        flags.ParseFlagList();
        // The impact number lies beside the group, not in it, so that it still floats up once the game has hidden the label.
        var (container, shown) = (new Node("Container"), new Node("Label"));
        var label = new FlagAndNicknameInGame
        {
            _flags = flags,
            target = target,
            container = container,
            cg = shown.Add(new CanvasGroup()),
            nicknameText = Ui.Value("", 44).At(0, 56).Get<Label>(),
            nicknameText_MASK = Ui.Value("", 44).At(0, 56).Inactive().Get<Label>(),
            fillImage = Ui.Shape(Sprite.Round, Palette.Action).Stretched().Get<Image>(),
            textMyEnergy = Ui.Value("", 34).At(170, 0).Get<Label>(),
            textImpact = Ui.Value("", 48, Palette.Danger).Get<Label>(),
        };
        label.fillImage.Fill = Fill.FromLeft;
        label.nicknameText.InlineSprites = label.nicknameText_MASK.InlineSprites = flags.InlineSprites;
        container.Holding(
            shown.Holding(
                label.nicknameText.Node,
                label.nicknameText_MASK.Node,
                Ui.Shape(Sprite.Round, Palette.Cell).Sized(240, 28).Holding(label.fillImage.Node),
                label.textMyEnergy.Node),
            label.textImpact.Node);
        return new Node("Flag and nickname").Holding(container).With(
            label,
            new CRGameEventListenerBool(assets.onUpdateBool, label.ONUpdate),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, label.GameHasStarted));
    }
}
