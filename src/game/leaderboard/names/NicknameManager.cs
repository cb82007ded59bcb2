/*
 * Builds a shuffled list of names in the player's language and hands it to Nickname, whose
 * GetRandomName then rotates it.
 */
namespace Brenmoor.Game.Leaderboard;

/// <summary>Fills the running list of <see cref="Nickname"/>.</summary>
public sealed class NicknameManager : SOSingleton<NicknameManager>
{
    private const string FirstTimeKey = "NicknameManager_FirsTime";

    public required GlobalListString nicknames;

    public override void INIT()
    {
        base.INIT();

        // The list is not stored, so later launches find it empty.
        if (Engine.Current.Prefs.GetBool(FirstTimeKey, true) || nicknames.value.Count == 0)
        {
            Engine.Current.Prefs.SetBool(FirstTimeKey, false);
            InitListAllNicknames();
        }

        Nickname.nicknames = nicknames;
    }

    /// <summary>
    /// Korean is tested first, and Chinese has no branch of its own. In the last case each copy of
    /// customs1 gets its own shuffle, and the personal names come only after both.
    /// </summary>
    public void InitListAllNicknames() => nicknames.value =
        CRLocalizationManager.isKorean ? Shuffled(Nickname.customsKOREAN)
        : CRLocalizationManager.isJapanese ? Shuffled(Nickname.customs1Japanese)
        : [.. Shuffled(Nickname.customs1), .. Shuffled(Nickname.customs1), .. Shuffled(Nickname.names)];

    private static List<string> Shuffled(IEnumerable<string> table)
    {
        // The tables are cached in Nickname, so the shuffle works on a copy.
        var names = table.ToList();
        CRRandom.Shuffle(names);
        return names;
    }
}
