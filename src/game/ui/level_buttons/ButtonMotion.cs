namespace Brenmoor.Game.UI;

/// <summary>The ways a button with a group of its own comes and goes. One that is on its way out takes no touches.</summary>
public static class ButtonMotion
{
    extension(CanvasGroup group)
    {
        public void AllowTouches(bool isAllowed) => group.Interactable = group.BlocksTouches = isAllowed;

        public void PopIn(float scale, float seconds)
        {
            group.Node.SetScale(0);
            group.Pop(scale, alpha: 1, seconds);
        }

        public Tween PopOut(float seconds) => group.Pop(scale: 0, alpha: 0, seconds);

        public void FadeOutAndDeactivate(float seconds)
        {
            group.AllowTouches(false);
            group.KillTweens();
            group.TweenAlpha(0, seconds).OnComplete(() => group.Node.SetActive(false));
        }

        private Tween Pop(float scale, float alpha, float seconds)
        {
            group.AllowTouches(alpha > 0);
            group.KillTweens();
            group.Node.KillTweens();
            group.Node.TweenScale(scale, seconds);
            return group.TweenAlpha(alpha, seconds);
        }
    }
}
