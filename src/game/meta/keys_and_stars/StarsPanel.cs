namespace Brenmoor.Game.Meta;

/// <summary>
/// Shows the stars that a level has earned and flies them into the counter. It outlives the reload that may come meanwhile,
/// and keeps time with routines, because a restart kills every tween.
/// </summary>
public sealed class StarsPanel : Component
{
    private const int RaisedCounterOrder = 21;
    private const float Stagger = 0.1f;
    private const float MoveDuration = 0.25f;

    private static readonly PerRun<StarsPanel?> s_instance = new();

    public required Node container;
    public required StarUIElement[] stars;

    private Routine? _presentation;

    public static StarsPanel? instance => s_instance.Value;

    /// <summary>How many stars are stored already and have yet to reach the counter.</summary>
    public int StarsInFlight { get; private set; }

    private static StarCountManager? Counter => StarCountManager.instance;

    /// <summary>The stars are the player's from this call on, even when the panel opens only after a <paramref name="delay"/>.</summary>
    public void Show(int starAmount, Action? onComplete = null, float delay = 0)
    {
        starAmount = Math.Clamp(starAmount, 0, stars.Length);
        StarsInFlight += starAmount;
        Counter?.Earn(starAmount);
        _presentation = StartRoutine(Present(starAmount, onComplete, delay, after: _presentation));
    }

    public void Hide() => container.SetActive(false);

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        Hide();
    }

    private static Wait UntilLastOf(int starAmount) => Wait.RealSeconds(((starAmount - 1) * Stagger) + MoveDuration);

    private IEnumerable<Wait> Present(int starAmount, Action? onComplete, float delay, Routine? after)
    {
        if (after is { IsRunning: true })
        {
            yield return Wait.For(after);
        }

        yield return Wait.RealSeconds(delay);
        var (counter, counterOrder) = (Counter, Counter?.canvas.SortingOrder);
        counter?.Show();
        counter?.canvas.SortingOrder = RaisedCounterOrder;
        container.SetActive(true);
        Array.ForEach(stars, star => star.EnableStar(false));
        container.Scaled(0).TweenScale(1, MoveDuration).InRealTime();
        yield return Wait.RealSeconds(MoveDuration);

        if (starAmount > 0)
        {
            ShowStars(starAmount);
            yield return UntilLastOf(starAmount);
            yield return Wait.RealSeconds(0.5f);
            yield return Wait.For(GiveStars(starAmount));
            Hide();
            yield return Wait.RealSeconds(0.25f);
        }
        else
        {
            yield return Wait.RealSeconds(0.5f);
            Hide();
        }

        counter?.canvas.SortingOrder = counterOrder;
        onComplete?.Invoke();
    }

    private void ShowStars(int starAmount)
    {
        foreach (var (i, star) in stars.Take(starAmount).Index())
        {
            this.Delay(i * Stagger, () => star.EnableAnim());
        }
    }

    /// <summary>Returns the flight that ends last.</summary>
    private Routine GiveStars(int starAmount) => stars.Take(starAmount).Select((star, i) => StartRoutine(Fly(star, i * Stagger))).ToList()[^1];

    private IEnumerable<Wait> Fly(StarUIElement star, float delay)
    {
        var copy = star.starIcon.Instantiate(container).Scaled(StarUIElement.PoppedScale);
        copy.Position = star.starIcon.Position;
        star.Hide();
        copy.TweenScale(0, MoveDuration).Eased(Ease.Linear).After(delay).InRealTime();
        copy.TweenPosition(Counter?.starIcon.Position ?? copy.Position, MoveDuration).After(delay).InRealTime();
        yield return Wait.RealSeconds(delay + MoveDuration);

        copy.Destroy();
        StarsInFlight--;
        Counter?.Land();
    }
}
