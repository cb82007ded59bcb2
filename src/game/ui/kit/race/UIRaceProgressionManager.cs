/*
 * Turns progress values, where 1 is the finish, into marker positions between two reference nodes.
 * Init measures the line on creation; InitRacer zeroes the shared values and shows a marker for
 * each opponent. While the game runs, OnUpdate moves the markers and writes the capped values
 * back.
 */
namespace Brenmoor.Game.UI;

/// <summary>A racer's marker.</summary>
public sealed class UIRaceProgression : CRMonoBehaviour;

/// <summary>Slides the markers of the player and the opponents along a line, by progress values that others write.</summary>
public sealed class UIRaceProgressionManager : CRMonoBehaviour
{
    public required GlobalInt totalOpponentRacerCount;
    public required UIRaceProgression _progressionPlayer;
    public required List<UIRaceProgression> _progressionChallengers;
    public required GlobalFloat _progressionPourcentPlayer;
    public required GlobalListFloat _progressionPourcentChallengers;
    public required Node refPos0;
    public required Node refPos1;

    private Vector3 pos0;
    private Vector3 distance;

    public void OnGameManagerStarted() => InitRacer();

    public void OnUpdate(bool gameHasStarted)
    {
        if (gameHasStarted)
        {
            SetUIPosition();
        }
    }

    public void Init()
    {
        pos0 = refPos0.LocalPosition;
        // Only x counts, so markers keep the y and z of refPos0. With the ends at x = -200 and 300
        // the distance is 500, and a progress of 0.5 lands at x = 50.
        distance = Vector3.UnitX * (refPos1.LocalPosition.X - pos0.X);
        InitRacer();
    }

    public void InitRacer()
    {
        // Gives the list one zero for each opponent, which has to happen before SetUIPosition
        // indexes it.
        _progressionPourcentChallengers.value = [.. new float[totalOpponentRacerCount.value]];
        _progressionPourcentPlayer.value = 0;
        foreach (var (i, challenger) in _progressionChallengers.Index())
        {
            // With 3 opponents and 5 markers, the first 3 show and the other 2 are hidden.
            challenger.SetActive(i < totalOpponentRacerCount.value);
        }

        SetUIPosition();
    }

    public void SetUIPosition()
    {
        var values = _progressionPourcentChallengers.value;
        // Runs over the opponents, not the markers, so both lists need at least that many entries.
        for (var i = 0; i < totalOpponentRacerCount.value; i++)
        {
            values[i] = Place(_progressionChallengers[i], values[i]);
        }

        _progressionPourcentPlayer.value = Place(_progressionPlayer, _progressionPourcentPlayer.value);
    }

    protected override void WhenCreated() => Init();

    /// <returns>The progress, capped at the finish.</returns>
    private float Place(UIRaceProgression marker, float progress)
    {
        progress = Math.Min(progress, 1);
        marker.localPosition = pos0 + (distance * progress);
        return progress;
    }
}
