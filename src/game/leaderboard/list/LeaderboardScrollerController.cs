namespace Brenmoor.Game.Leaderboard;

/// <summary>
/// The leaderboard page: the player's row among generated opponents. It is rebuilt with every level and seldom looked at,
/// so an opponent is drawn when its row first comes into sight, and there are no views until the menu is open.
/// </summary>
public sealed partial class LeaderboardScrollerController : Component, IListSource
{
    public const string NameKey = "LeaderboardPlayerName";
    public const float RowHeight = 100;

    /// <summary>Makes the player's row the fourth from the top.</summary>
    private const int BaseOffset = -4;

    public required RecyclingList scroller;
    public required LeaderboardPlayerSlot playerCellViewPrefab;
    public required LeaderboardData leaderboardData;
    public required LeaderboardRankData leaderboardRankData;
    public required LeaderboardAnimationData leaderboardAnimationData;
    public int totalRanksCount = 5000;
    public required Node inputNamePopup;
    public required TextField nameInputField;

    /// <summary>The rows that have been asked for so far, by rank.</summary>
    private readonly Dictionary<int, LeaderboardSlotInfo> _data = [];

    /// <summary>The rank at which the list has the player. It lags behind the stored one during a climb.</summary>
    private int? _listedRank;

    private LeaderboardRankLogic RankLogic => field ??= new(leaderboardRankData);

    private LeaderboardPlayerInfo PlayerInfo => field ??= new(Engine.Prefs.GetString(NameKey, CRLocalizationManager.Translate("You")), null);

    private int StoredRank => RankLogic.KeepRankWithin(totalRanksCount);

    public int GetNumberOfCells(RecyclingList list) => totalRanksCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public ListCellView GetCellView(RecyclingList list, int dataIndex, int cellIndex) => Fill(list.GetCellView(playerCellViewPrefab), dataIndex + 1);

    public void OnPlayerNameChanged(string newName) => Engine.Prefs.SetString(NameKey, newName);

    /// <summary>Asks for a name if there is none. Otherwise stores the rank that the new points have earned, and shows the climb.</summary>
    public void OnLeaderboardShown()
    {
        EnsureRows();
        var oldRank = StoredRank;
        inputNamePopup.SetActive(Engine.Prefs.GetString(NameKey) == "");
        if (inputNamePopup.IsActive)
        {
            ScrollToPlayerRank(oldRank, BaseOffset);
            nameInputField.Focus();
            return;
        }

        RankLogic.Initialize(GlobalVariables.instance.lastScore, CumulatedScore.value);
        RankLogic.SaveNewRank();
        GlobalVariables.instance.lastScore = CumulatedScore.value;
        if (Node.IsActiveInScene)
        {
            MainMenu.instance?.UpdateNotifications();
            StartRoutine(ScrollAnimation(oldRank, StoredRank));
        }
        else
        {
            UpdatePlayerRank(StoredRank, BaseOffset);
        }
    }

    public void UpdateRank() => OnLeaderboardShown();

    /// <summary>Applies the points that the leaderboard has not seen yet, if there are any.</summary>
    public void UpdateRankIfDue()
    {
        if (GlobalVariables.instance.lastScore < CumulatedScore.value)
        {
            UpdateRank();
        }
    }

    public void OnConfirmPlayerNameClicked()
    {
        OnPlayerNameChanged(PlayerInfo.playerName = nameInputField.Text);
        Engine.Prefs.Save();
        scroller.Node.FindInChildren<TextField>()?.Text = nameInputField.Text;
        OnLeaderboardShown();
    }

    // Not at the start: every level starts with the menu open, and hides it before the first frame.
    protected override void EachFrame() => EnsureRows();

    private void EnsureRows()
    {
        _listedRank ??= StoredRank;
        if (scroller.Source is null && Node.IsActiveInScene)
        {
            scroller.Source = this;
            scroller.ReloadData();
        }
    }

    private LeaderboardPlayerSlot Fill(LeaderboardPlayerSlot view, int rank)
    {
        var row = _data.GetValueOrDefault(rank) ?? (_data[rank] = NewRow(rank, isPlayer: rank == _listedRank));
        view.Initialize(row);
        view.nameChanged.Remove(OnPlayerNameChanged);
        if (row.showScore)
        {
            view.nameChanged.Add(OnPlayerNameChanged);
        }

        return view;
    }

    private LeaderboardSlotInfo NewRow(int rank, bool isPlayer) => new()
    {
        rank = rank,
        backgroundColors = RankLogic.GetBackgroundColorsByRank(rank, isPlayer),
        medal = RankLogic.GetMedalByRank(rank),
        showScore = isPlayer,
        score = isPlayer ? CumulatedScore.value : 0,
        playerInfo = isPlayer ? PlayerInfo : NewOpponent(),
    };

    private LeaderboardPlayerInfo NewOpponent() =>
        new(RandomizePseudo.GetRandomPseudo(leaderboardData.pseudoPool, 1, -1), RandomizeFlag.GetRandomFlagSprite(leaderboardData.flagPool));

    /// <summary>Puts the player on another row and scrolls to it. A new opponent takes the old one, and nobody else moves.</summary>
    private void UpdatePlayerRank(int newRank, int offset)
    {
        _data.Remove(_listedRank!.Value);
        _data.Remove(newRank);
        _listedRank = newRank;
        scroller.ReloadData();
        ScrollToPlayerRank(newRank, offset);
    }

    /// <returns>The offset that was used, which differs from the one asked for at the top of the list.</returns>
    private int ScrollToPlayerRank(int playerRank, int offset)
    {
        var index = Math.Clamp(playerRank + offset, 0, totalRanksCount - 1);
        scroller.JumpTo(index);
        return index - playerRank;
    }
}
