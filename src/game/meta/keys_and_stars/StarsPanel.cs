namespace Brenmoor.Game.Meta;

/// <summary>Shows the stars that a level has earned and flies them into the counter. It outlives the reload that may come meanwhile.</summary>
public sealed class StarsPanel : Component
{
    private const int RaisedCounterOrder = 21;
    private const float Stagger = 0.1f;
    private const float MoveDuration = 0.25f;

    private static readonly PerRun<StarsPanel?> s_instance = new();

    public required Node container;
    public required StarUIElement[] stars;

    public static StarsPanel? instance => s_instance.Value;

    /// <summary>The stars are the player's from this call on, even when the panel opens only after a <paramref name="delay"/>.</summary>
    public void Show(int starAmount, Action? onComplete = null, float delay = 0)
    {
        var counter = StarCountManager.instance;
        var counterOrder = counter?.canvas.SortingOrder;
        counter?.Earn(Math.Max(starAmount, 0));
        counter?.Show();
        counter?.canvas.SortingOrder = RaisedCounterOrder;

        container.SetActive(true);
        Array.ForEach(stars, star => star.EnableStar(false));
        container.Scaled(0).TweenScale(1, MoveDuration).After(delay).InRealTime().OnComplete(() =>
        {
            if (starAmount > 0)
            {
                ShowStars(starAmount, () => this.Delay(0.5f, () => GiveStars(starAmount, () => this.Delay(0.25f, Finish))));
            }
            else
            {
                this.Delay(0.5f, Hide).OnComplete(Finish);
            }
        });

        void Finish()
        {
            counter?.canvas.SortingOrder = counterOrder;
            onComplete?.Invoke();
        }
    }

    public void ShowStars(int starAmount, Action? onComplete)
    {
        foreach (var (i, star) in stars.Take(starAmount).Index())
        {
            this.Delay(i * Stagger, () => star.EnableAnim(i == starAmount - 1 ? onComplete : null));
        }
    }

    public void GiveStars(int starAmount, Action? onComplete)
    {
        foreach (var (i, star) in stars.Take(starAmount).Index())
        {
            var copy = star.starIcon.Instantiate(container).Scaled(StarUIElement.PoppedScale);
            copy.Position = star.starIcon.Position;
            star.Hide();
            copy.TweenScale(0, MoveDuration).Eased(Ease.Linear).After(i * Stagger).InRealTime();
            copy.TweenPosition(StarCountManager.instance?.starIcon.Position ?? copy.Position, MoveDuration).After(i * Stagger).InRealTime()
                .OnComplete(() =>
                {
                    StarCountManager.instance?.Land();
                    copy.Destroy();
                    if (i == starAmount - 1)
                    {
                        Hide();
                        onComplete?.Invoke();
                    }
                });
        }
    }

    public void Hide() => container.SetActive(false);

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        Hide();
    }
}
