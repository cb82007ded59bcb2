namespace Brenmoor.Game.Framework;

/// <summary>
/// Showing and hiding groups, and wrap-around access. A shown group is opaque, active and takes touches; a hidden one is none of these.
/// </summary>
public static partial class SUtil
{
    public static void EnableCG(CanvasGroup group, float alpha = 1, bool interactable = true, bool blocksRaycasts = true)
    {
        (group.Alpha, group.Interactable, group.BlocksTouches) = (alpha, interactable, blocksRaycasts);
        group.Node.SetActive(true);
    }

    public static void DisableCG(CanvasGroup? group)
    {
        if (group is { IsDestroyed: false })
        {
            (group.Alpha, group.Interactable, group.BlocksTouches) = (0, false, false);
            group.Node.SetActive(false);
        }
    }

    /// <summary>Fades from nothing to <paramref name="alpha"/>, calls back, and only then shows the group.</summary>
    public static void EnableCGWithAnim(CanvasGroup? group, float duration, Action? callback = null, float alpha = 1)
    {
        group?.Alpha = 0;
        group?.TweenAlpha(alpha, duration).OnComplete(callback).OnComplete(() => EnableCG(group)).OnComplete(() => group.KillTweens());
    }

    /// <summary>Fades to <paramref name="alpha"/>, calls back, and then hides the group.</summary>
    public static void DisableCGWithAnim(CanvasGroup group, float duration, Action? callback = null, float alpha = 0) =>
        group.TweenAlpha(alpha, duration).OnComplete(callback).OnComplete(() => DisableCG(group)).OnComplete(() => group.KillTweens());

    /// <summary>The element at <paramref name="num"/>, counting on from the start again after the end.</summary>
    public static T Get<T>(IReadOnlyList<T> list, int num) => list[num % list.Count];

    /// <summary>The remainder for a divisor that comes from the configuration: 0 leaves the number as it is.</summary>
    public static int Remainder(int number, int divisor) => divisor == 0 ? number : (int)((long)number % divisor);
}
