/*
 * Checks a weighted draw of rewards and its memory of what was drawn before. Each test builds its
 * picker from the same four candidates, one of them without a reward. Remembered rewards leave the
 * draw only at the next SetupCandidates, so the tests call it again after changing the memory.
 */
namespace Brenmoor.Game.Tests.Meta;

public class RewardPickerTests
{
    private readonly Dictionary<char, Reward> _rewards = "ABC".ToDictionary(name => name, name => new Reward($"{name}"));

    /// <summary>
    /// The weights are A 10, B 30 and C 60, and the 50 of the empty candidate takes no share.
    /// Without A, B gets 30 / 90 = 0.33; without C, A gets 10 / 40 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, "", 0.1, 0.3, 0.6)]
    [InlineData(true, "", 0, 0.33, 0.67)]
    [InlineData(false, "C", 0.25, 0.75, 0)]
    [InlineData(false, "ABC", 0, 0, 0)]
    public void Rewards_come_as_often_as_they_weigh(bool forbidsBest, string excluded, double a, double b, double c)
    {
        using var stage = new Stage();
        var picker = NewPicker();
        picker.ForbidBestPrice = forbidsBest;
        picker.SetupCandidates([.. excluded.Select(name => _rewards[name])]);

        var draws = picker.Pick(10_000, removePickedElement: false);

        // Over 10,000 draws the standard deviation of a share is at most 0.005, so 0.025 leaves
        // ample room for chance.
        Assert.All("ABC".Zip([a, b, c]), share => Assert.Equal(share.Second, draws.Count(draw => draw == _rewards[share.First]) / 10_000.0, 0.025));
        Assert.Empty(picker.AlreadyPickedCandidates);
    }

    /// <summary>
    /// The last case remembers C twice, which must do no more than remembering it once.
    /// </summary>
    [Theory]
    [InlineData("", "ABC")]
    [InlineData("B", "AC")]
    [InlineData("CAC", "B")]
    public void Remembered_rewards_leave_the_draw_at_the_next_setup_until_they_are_forgotten(string remembered, string left)
    {
        var picker = NewPicker();
        remembered.ToList().ForEach(name => picker.AddToAlreadyPicked(_rewards[name]));
        Assert.Equal("ABC", InDraw(picker));

        picker.SetupCandidates(null);
        Assert.Equal(left, InDraw(picker));

        picker.ResetPickedCandidates();
        picker.SetupCandidates(null);
        Assert.Equal("ABC", InDraw(picker));
    }

    [Fact]
    public void Drawing_with_memory_gives_each_reward_once()
    {
        using var stage = new Stage();
        var picker = NewPicker();
        var drawn = Enumerable.Range(0, 4).Select(_ =>
        {
            picker.SetupCandidates(null);
            return picker.PickOne(removePickedElement: true)?.name;
        });

        // The draws run only here, as Order enumerates them. The fourth finds no reward left and
        // gives null, which sorts first.
        Assert.Equal([null, "A", "B", "C"], drawn.Order());
    }

    private static string InDraw(RewardPicker picker) => string.Concat(picker.Candidates.Select(candidate => candidate.reward!.name));

    private RewardPicker NewPicker() => new(new RewardPickerData
    {
        bestRewardCandidate = new(_rewards['A'], 10),
        rewardCandidates = [new(_rewards['B'], 30), new(null, 50), new(_rewards['C'], 60)],
    });
}
