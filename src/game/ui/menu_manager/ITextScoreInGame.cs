namespace Brenmoor.Game.UI;

/// <summary>A pooled "+n" that floats up and fades.</summary>
public class ITextScoreInGame : PooledPrefabMonobehavior
{
    private const string RandomBag = "TextScoreInGameUI";
    private const float FadeSeconds = 0.15f;

    public required Label text;

    /// <summary>Whether it lives on a canvas, and not in the world.</summary>
    public bool isUI;
    public Color colorScore = Color.White;
    public Color colorPerfectText = Color.White;

    /// <summary>Its distances are the world's, and a canvas measures in smaller units.</summary>
    private float Unit => isUI ? PlayArea.ScreenUnitsPerUnit : 1;

    public ITextScoreInGame INIT(string s, Vector3 position)
    {
        text.Text = s;
        Node.Position = position + (new Vector3((CRRandom.GetRandom100(RandomBag) - 50) * 0.003f, -1.2f, 0) * Unit);
        Node.SetScale(1);
        text.Alpha = 0.7f;
        DOEnable();
        return this;
    }

    public void SetColorScore() => text.Color = colorScore;

    public void SetColorPerfectText() => text.Color = colorPerfectText;

    protected override void WhenDisabled()
    {
        Node.KillTweens();
        text.KillTweens();
        text.Alpha = 1;
    }

    private void DOEnable()
    {
        if (!isUI)
        {
            Node.SetScale(0);
            Node.TweenScale(0.5f, 0.15f);
        }

        var (rise, riseSeconds, fadeDelay) = isUI ? (1, 0.4f, 0.25f) : (1.1f, 0.3f, 1.35f);
        Node.TweenPosition(Axis.Y, rise * Unit, riseSeconds).Relative();
        text.TweenAlpha(0, FadeSeconds).After(fadeDelay).OnComplete(ReturnToPool);
    }
}
