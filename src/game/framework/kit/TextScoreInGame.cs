/*
 * Shows a score on a world label, a canvas label or both, and plays its short life. OnSpawned
 * starts the tweens, and the fade that ends them hands the node back to the pool. OnDespawned then
 * undoes what the tweens left, so that the next use starts clean.
 */
namespace Brenmoor.Game.Framework;

/// <summary>A floating score text, in the world or on a canvas, that pops up, rises and fades.</summary>
public sealed class TextScoreInGame : Component
{
    private const float FadeDuration = 0.15f;

    public Label? textWorld;
    public Label? text;
    public Color colorScore = Color.White;
    public Color colorPerfectText = Color.White;

    public Node rect => Node;

    /// <summary>In the world for a world text, and from the anchors for one on a canvas.</summary>
    public Vector3 position
    {
        // The world label wins when both are set; with neither, reading gives zero and writing
        // does nothing.
        get => textWorld is not null ? Node.Position : text is not null ? rect.AnchoredPosition.WithZ(0) : Vector3.Zero;
        set
        {
            if (textWorld is not null)
            {
                Node.Position = value;
            }
            else if (text is not null)
            {
                rect.AnchoredPosition = value.XY;
            }
        }
    }

    /// <summary>
    /// OfType drops the labels that are null, so callers need no check.
    /// </summary>
    private List<Label> Labels => [.. new[] { textWorld, text }.OfType<Label>()];

    public TextScoreInGame SetText(string s)
    {
        Labels.ForEach(label => label.Text = s);
        return this;
    }

    public void SetColorScore() => Labels.ForEach(label => label.Color = colorScore);

    public void SetColorPerfectText() => Labels.ForEach(label => label.Color = colorPerfectText);

    public void OnSpawned()
    {
        if (textWorld is not null)
        {
            Node.Scaled(0).TweenScale(1, 0.15f);
            Node.TweenPosition(Axis.Y, 2.1f, 0.3f).Relative();
            // The fade ends 2.5 seconds after spawning, long after the rise has.
            FadeAway(textWorld, after: 2.35f);
        }

        if (text is not null)
        {
            // Starts 150 above the place it was given, so that place must be set before this runs.
            rect.AnchoredPosition += new Vector2(0, 150);
            rect.Scaled(0).TweenScale(1, 0.25f);
            // Waits for the pop to finish, then rises until 0.5 seconds, just when the fade ends
            // too.
            rect.TweenAnchoredPosition(Axis.Y, 100, 0.25f).Relative().After(0.25f);
            FadeAway(text, after: 0.35f);
        }
    }

    public void OnDespawned()
    {
        foreach (var label in Labels)
        {
            Node.SetParent(CRPoolManager.instance?.Node);
            // A tween left running would carry on into the node's next use, and the finished fade
            // has left alpha at 0.
            Node.KillTweens();
            label.KillTweens();
            label.Alpha = 1;
        }
    }

    private void FadeAway(Label label, float after) =>
        label.TweenAlpha(0, FadeDuration).After(after).OnComplete(() => CRPoolManager.instance?.Despawn(Node));
}
