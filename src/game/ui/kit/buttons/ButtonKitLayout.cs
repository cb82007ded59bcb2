/*
 * Builds a button node, pairs it with a handler and passes both to Lively, which adds the sweeping
 * shine, the press animator and the component that ties them to the handler. The caller gets the
 * finished node back, and the handler through the out parameter, to subscribe to its events.
 */
namespace Brenmoor.Game.UI;

/// <summary>Ready-made buttons of the kit: they sink under the finger, beat while they wait, and have a shine.</summary>
public static class ButtonKitLayout
{
    private const float PressedScale = 0.92f;
    private const string Idle = "Idle";

    public static Node Standard(string name, string english, out ButtonStandard handler)
    {
        var node = Ui.PrimaryButton(name, english).Giving(out Button button);
        return node.Lively(handler = new ButtonStandard { button = button });
    }

    public static Node Video(string name, string english, out ButtonRV handler)
    {
        var node = Ui.VideoButton(name, english).Giving(out Button button);
        // Single throws unless exactly one image under the button shows the video sprite, so the
        // video button must keep exactly one.
        var image = node.FindAllInChildren<Image>().Single(candidate => candidate.Sprite == Icons.Video);
        var spin = new AnimationData { loop = true, rotate = new() { toggle = true, rotate = new Vector3(0, 0, -360) } };
        var spinner = image.Node.Add(new EasedAnimation { launchAtStart = false, animationData = spin });
        var icon = image.Node.Add(new IconRV { image = image, genericAnimation = spinner });
        handler = new ButtonRV { button = button };
        // Each load notice from the handler switches the icon between the video sprite and the
        // spinner.
        handler.OnRVLoaded += (_, isLoaded) => icon.UpdateDisplay(isLoaded);
        return node.Lively(handler);
    }

    private static Node Lively(this Node node, ButtonHandler handler)
    {
        var shine = new Shine { mainRectTransform = node, timeOfTravel = 1.2f };
        var streak = Ui.Shape(Sprite.Square, Palette.OnAccent.WithAlpha(0.2f)).Sized(60, 240).Turned(-20);
        // The mask clips the streak to the button's face, because the shine begins and ends its
        // sweep outside the edges.
        new Node("Shine mask").Stretched().With(new Mask { CornerRadius = 44 })
            .Holding(new Node("Shine").Sized(160).With(shine).Holding(streak))
            .SetParent(handler.button.Face);
        var animator = PressAnimator(node);
        return node.With(handler, animator, new Kit.ButtonAnimation { buttonHandler = handler, animator = animator, shine = shine, loop = true });
    }

    /// <summary>
    /// The beat uses SinPi, which goes 0, 1, 0 as t goes from 0 to 1: the scale rises from 1 to
    /// 1.04 at t = 0.5 and is back at 1, so it repeats without a jump. The release starts at
    /// PressedScale, where the press ended.
    /// </summary>
    private static Animator PressAnimator(Node node) => new()
    {
        State = Idle,
        States =
        {
            [Idle] = new(0.5f, _ => node.SetScale(1), Waiting),
            [Kit.ButtonAnimation.LoopFlag] = new(0.8f, t => node.SetScale(1 + (0.04f * float.SinPi(t))), Waiting),
            [nameof(Kit.ButtonAnimation.Pressed)] = new(0.1f, t => node.SetScale(float.Lerp(1, PressedScale, t))),
            [nameof(Kit.ButtonAnimation.Released)] = new(0.2f, t => node.SetScale(float.Lerp(PressedScale, 1, Ease.OutBack(t))), Waiting),
        },
    };

    private static string Waiting(Animator animator) => animator.GetBool(Kit.ButtonAnimation.LoopFlag) ? Kit.ButtonAnimation.LoopFlag : Idle;
}
