/*
 * Draws from a working list, candidates, that SetupCandidates builds from the config and that the
 * draws leave unchanged. Picks to be remembered go into alreadyPickedCandidates, which the next
 * setup reads. After a change to the config, the exclusions or the memory, SetupCandidates must
 * run again before a draw sees it.
 */
namespace Brenmoor.Game.Meta;

public interface IRewardPicker
{
    RewardPickerData Config { get; }

    void ResetPickedCandidates();

    void SetupCandidates(List<Reward>? exclusions);

    Reward? PickOne(bool removePickedElement);

    Reward?[] Pick(int count, bool removePickedElement);
}

/// <summary>Draws rewards by weight. One that it was told to remember is left out from the next <see cref="SetupCandidates"/> on.</summary>
public sealed class RewardPicker : IRewardPicker
{
    /// <summary>
    /// Read by SetupCandidates, which the constructor has already run once, so a change needs
    /// another setup.
    /// </summary>
    public bool ForbidBestPrice;

    private readonly List<Candidate> candidates = [];
    private readonly List<Candidate> alreadyPickedCandidates = [];
    private float probabilitySum;

    public RewardPicker(RewardPickerData config)
    {
        Config = config;
        SetupCandidates(null);
    }

    public RewardPickerData Config { get; }

    public Candidate? BestReward => Config.bestRewardCandidate;

    public IReadOnlyList<Candidate> Candidates => candidates;

    public IReadOnlyList<Candidate> AlreadyPickedCandidates => alreadyPickedCandidates;

    public void ResetPickedCandidates() => alreadyPickedCandidates.Clear();

    public void SetupCandidates(List<Reward>? exclusions)
    {
        // A copy, because each entry is used up by one match: a candidate listed twice but picked
        // once stays in once.
        List<Candidate> toSkip = [.. alreadyPickedCandidates];
        candidates.Clear();
        foreach (var candidate in Config.rewardCandidates.Prepend(ForbidBestPrice ? null : BestReward))
        {
            if (candidate is { reward: { } reward } && exclusions?.Contains(reward) != true && !toSkip.Remove(candidate))
            {
                candidates.Add(candidate);
            }
        }

        probabilitySum = candidates.Sum(candidate => candidate.weight);
    }

    public Reward? PickOne(bool removePickedElement)
    {
        var rest = CRRandom.RandomRange(RewardPickerData.LowerBound, probabilitySum);
        // With weights 30 and 70, a draw of 50 falls to 20, still above 1, and then to -50, which
        // picks the second. With no candidates the result is null.
        var picked = candidates.Find(candidate => (rest -= candidate.weight) <= RewardPickerData.LowerBound);
        if (removePickedElement)
        {
            Remember(picked);
        }

        return picked?.reward;
    }

    public Reward?[] Pick(int count, bool removePickedElement) => [.. Enumerable.Range(0, count).Select(_ => PickOne(removePickedElement))];

    public bool IsAlreadyPicked(Reward reward) => alreadyPickedCandidates.Exists(candidate => candidate.reward == reward);

    /// <summary>
    /// Looks among the current candidates, so a reward that the last setup left out is ignored.
    /// </summary>
    public void AddToAlreadyPicked(Reward reward) => Remember(candidates.Find(candidate => candidate.reward == reward));

    private void Remember(Candidate? candidate)
    {
        if (candidate is not null)
        {
            alreadyPickedCandidates.Add(candidate);
        }
    }
}
