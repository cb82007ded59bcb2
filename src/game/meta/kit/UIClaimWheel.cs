namespace Brenmoor.Game.Meta;

/// <summary>A half disc of multipliers with an arrow swinging over it. The slice under the arrow multiplies the level's coins.</summary>
public sealed class UIClaimWheel : Component
{
    private const float HalfTurn = 180;

    public required UIButtonClaimWheel buttonClaimXX;
    public required UIButtonClaimWheel buttonClaimX1;
    public Node? pieParent;

    /// <summary>A disc, of which each slice shows a part.</summary>
    public required Image arcPrefab;
    public required Label textPrefab;
    public Color[] colors = [];

    /// <summary>The sizes of the slices from left to right, in any unit.</summary>
    public required float[] ratios;
    public required int[] textCoefs;
    public string prefix = "x";
    public string suffix = "";

    /// <summary>The labels' distance from the disc's centre, and the height of that centre.</summary>
    public Vector2 textPos = new(125, -125);
    public required Node arrowTransform;

    // The level-end summary, which gives the wheel its place.
    public Node? bgToMove;
    public Node? txtNumberToMove;
    public Node? txtCollectedToMove;

    private readonly List<Node> _pieces = [];

    /// <summary>Where each slice ends, in degrees from the left.</summary>
    private readonly List<float> angles = [];

    private int CoefUnderArrow => textCoefs.Length > 0 ? SUtil.Get(textCoefs, GetBonusCoef(arrowTransform.LocalEulerAngles.Z)) : 1;

    public void BuildPie()
    {
        _pieces.ForEach(piece => piece.Destroy());
        _pieces.Clear();
        angles.Clear();
        var total = ratios.Sum();
        foreach (var (k, ratio) in ratios.Index())
        {
            var (start, share) = (angles.LastOrDefault(), ratio / total);
            angles.Add(start + (share * HalfTurn));

            var arc = arcPrefab.Instantiate(pieParent ?? Node);
            (arc.Fill, arc.FillAmount, arc.Color) = (Fill.Radial, share / 2, colors.Length > 0 ? SUtil.Get(colors, k) : arc.Color);
            arc.Node.Turned(90 - start).MoveToFirstSibling();

            var label = textPrefab.Instantiate(pieParent ?? Node);
            var (sin, cos) = float.SinCos(float.DegreesToRadians(angles[k] - HalfTurn - (90 * share)));
            label.Node.At(textPos.X * cos, textPos.Y - (textPos.X * sin));
            label.Text = textCoefs.Length > 0 ? Caption(SUtil.Get(textCoefs, k)) : "";
            _pieces.AddRange(arc.Node, label.Node);
        }
    }

    /// <summary>The index of the slice under an arrow at this angle: 180 is the left end, 0 the right.</summary>
    public int GetBonusCoef(float angle) =>
        angles.FindIndex(end => HalfTurn - angle < end) is >= 0 and var slice ? slice : Math.Max(angles.Count - 1, 0);

    /// <summary>Stops the arrow, and gives the multiplier under it.</summary>
    public int OnClick()
    {
        arrowTransform.KillTweens();
        return CoefUnderArrow;
    }

    public void StopAllButtons(bool stopArrow)
    {
        if (stopArrow)
        {
            arrowTransform.KillTweens();
        }

        buttonClaimXX.Enabled = buttonClaimX1.Enabled = false;
    }

    public void MoveToWheenPosition()
    {
        PlaceSummary(1294.3f, 1332, 1245);
        Array.ForEach([bgToMove, txtNumberToMove, txtCollectedToMove], part => part?.SetActive(false));
    }

    public void MoveToDefaultValue() => PlaceSummary(1030, 1068, 981.8f);

    public void AnchPios()
    {
        Log.Info($"bgToMove = {bgToMove?.AnchoredPosition}");
        Log.Info($"txtNumberToMove = {txtNumberToMove?.AnchoredPosition}");
        Log.Info($"txtCollectedToMove = {txtCollectedToMove?.AnchoredPosition}");
    }

    protected override void WhenCreated() => BuildPie();

    protected override void WhenStarted() => MoveToWheenPosition();

    protected override void WhenEnabled()
    {
        if (IMenuManager.instance is not { coinsEarned: var total })
        {
            return;
        }

        MoveToWheenPosition();
        var claim = CRLocalizationManager.Translate("CLAIM");
        buttonClaimX1.text.Text = $"+{total}  <sprite name=\"CoinUI\">";
        arrowTransform.KillTweens();
        arrowTransform.Turned(HalfTurn).TweenValue(HalfTurn, 0, 0.75f, angle =>
        {
            arrowTransform.Turned(angle);
            buttonClaimXX.text.Text = $"{claim}<size={(int)buttonClaimXX.text.FontSize + 10}> {Caption(CoefUnderArrow)}</size>";
            buttonClaimXX.textCoin.Text = $"{total * CoefUnderArrow}   <sprite name=\"CoinUI\">";
        }).Eased(Ease.InSine).Looping(Tween.Forever, LoopKind.Yoyo);
    }

    protected override void WhenDisabled()
    {
        MoveToDefaultValue();
        arrowTransform.KillTweens();
    }

    private string Caption(int coef) => $"{prefix}{coef}{suffix}";

    private void PlaceSummary(float background, float number, float collected)
    {
        bgToMove?.AnchoredPosition = bgToMove.AnchoredPosition with { Y = background };
        txtNumberToMove?.AnchoredPosition = txtNumberToMove.AnchoredPosition with { Y = number };
        txtCollectedToMove?.AnchoredPosition = txtCollectedToMove.AnchoredPosition with { Y = collected };
    }
}
