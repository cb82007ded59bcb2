namespace Brenmoor.Game.Framework;

/// <summary>Freezes a figure in one pose of an animation, for its picture to be taken.</summary>
public sealed class AnimationPoseForIcon : Component
{
    public string poseAnimation = "Jump_Up";
    public float time;

    /// <param name="layer">An animator has only one.</param>
    public void setAnimationFrame(Animator? animator, string animationName, int layer, float normalizedAnimationTime)
    {
        if (animator.IfAlive() is { } figure)
        {
            figure.Speed = 0;
            figure.Play(animationName, normalizedAnimationTime);
            figure.Advance(Engine.Time.Delta);
        }
    }
}
