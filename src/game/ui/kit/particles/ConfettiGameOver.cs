/*
 * Throws each image in one jump towards its side's target, with random colour, size, height and
 * time. DOAnim starts the throws for both lists, and the scene events registered on start call
 * Freeze, which kills the tweens.
 */
namespace Brenmoor.Game.UI;

/// <summary>Marks a piece of confetti.</summary>
public sealed class Confettis : Component;

/// <summary>Throws images like confetti, towards a target on either side. A change of scene stops them where they are.</summary>
public sealed class ConfettiGameOver : Component
{
    public required List<Image> imagesLeft;
    public required List<Image> imagesRight;
    public required Node leftTarget;
    public required Node rightTarget;
    public float jumpMax = 1000;

    /// <summary>
    /// Rolled anew at each read, like duration.
    /// </summary>
    public Color color => new(CRRandom.RandomValue(), CRRandom.RandomValue(), CRRandom.RandomValue());

    public float duration => CRRandom.RandomRange(1f, 3f);

    public void DOAnim()
    {
        imagesLeft.ForEach(image => Throw(image, leftTarget));
        imagesRight.ForEach(image => Throw(image, rightTarget));
    }

    protected override void WhenStarted()
    {
        Engine.Scenes.Loaded.Add(Freeze);
        Engine.Scenes.Unloaded.Add(Freeze);
    }

    private void Throw(Image image, Node target)
    {
        // Reads duration once, because the jump, the fade and the shrinking must share one time.
        var (node, time) = (image.Node, duration);
        image.Color = color;
        node.SetScale(CRRandom.RandomRange(0.5f, 1));
        node.TweenJump(target.Position * CRRandom.RandomRange(0.6f, 1.2f), jumpMax * CRRandom.RandomRange(0.8f, 1.2f), 1, time);
        // With a time of 2 s, the fade waits 1 s and lasts 1 s, so it ends together with the jump.
        image.TweenAlpha(0, time / 2).After(time / 2);
        node.TweenScale(0, time / 2).After(time / 2);
    }

    private void Freeze(Scene scene)
    {
        foreach (var image in imagesLeft.Concat(imagesRight))
        {
            // The fade runs on the image but the jump and the scale run on its node, so both need
            // the call.
            image.KillTweens();
            image.Node.KillTweens();
        }
    }
}
