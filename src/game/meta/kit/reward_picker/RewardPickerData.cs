namespace Brenmoor.Game.Meta;

/// <summary>A reward and its weight in a draw.</summary>
public sealed class Candidate(Reward? reward, float weight)
{
    public Reward? reward = reward;
    public float weight = weight;
}

/// <summary>The rewards that a <see cref="RewardPicker"/> draws from.</summary>
public sealed class RewardPickerData
{
    public const int LowerBound = 1;
    public const int UpperBound = 100;

    public Candidate? bestRewardCandidate;
    public List<Candidate> rewardCandidates = [];

    public void Reset() => (bestRewardCandidate, rewardCandidates) = (null, []);
}

public sealed record PickingException(int showCount, int pickCount, Reward? reward, bool isInclusive);

/// <summary>Exceptions to the draw, for the owner of a picker to apply.</summary>
public sealed class RewardPickerOverrides
{
    public List<PickingException> list = [];
}
