/*
 * Holds the name of one test group and a flag for each feature under test, as plain public fields
 * that any holder can change. It computes and checks nothing, so flags that seem related are
 * independent of each other. A new instance is the group called control, in which a few flags
 * already start as true.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The flags of a test group under the earlier scheme of A/B tests.</summary>
public sealed class ABTestList
{
    public string _name = "control";
    public bool ABT_210_COLLECTI_IN_GAME;
    public bool ABT_210_PATTERN_OF_COINS;
    /// <summary>
    /// True from the start, like the other flags with an initial value: the control group is not
    /// the group with everything off.
    /// </summary>
    public bool ABT_210_X5_COINS_RV = true;
    public bool ABT_210_ZONING;
    public bool ABT_200_COIN_RV_MULT = true;
    public bool ABT_201_NO_FS_LVL1 = true;
    public bool ABT_210_BETTER_ONBOARDING;
    public bool ABT_210_REVIVE_GAME_OVER = true;
    public bool ABT_210_TRANSITION;
    public bool ABT_200_AIRPLANE_FIGHT;
    public bool ABT_200_NO_FS_LVL2;
    public bool ABT_200_NO_FS_LVL3;
    public bool ABT_200_RAINBOW_COLOR;
    public bool ABT_200_REVIVE;
    public bool ABT_201_FS_30_45_3;
    public bool ABT_201_RAINBOW_WATER;
    public bool ABT_210_ADAPT_DIFFICULTY;
    public bool ABT_210_FAKE_LEADERBOARD;
    public bool ABT_210_FEVER;
    /// <summary>
    /// Nothing keeps this in step with ABT_200_COIN_RV_MULT, which starts as true.
    /// </summary>
    public bool ABT_210_NO_RV_MULT;
    public bool ABT_210_RV_TRY_SKIN;
    public bool ABT_210_SHOP_AND_PROG;
    public bool ABT_xxx_CHANGE_COLOR;
    public bool ABT_xxx_NO_BONUS_LEVEL;
    public bool ABT_xxx_NO_LEVEL_TUTO;
    public bool ABT_220_SPRITE_ALL_SKINS;
    public bool ABT_220_NO_DELTA_TIME;
    public bool ABT_220_NO_ADS;
    public bool ABT_220_NO_ADS_AT_GAME_OVER;
    public bool ABT_220_LEVEL_BONUS;
    public bool ABT_220_SPRITE_PIXELS;
    public bool ABT_230_ISLANDS;
    public bool ABT_230_LIVES;
    public bool ABT_230_QUESTS;
    public bool ABT_230_TOUCH_TO_CONTINUE = true;
    public bool ABT_230_WHITE_GRADIENT;
    public bool ABT_230_BANNER_AT_END_LVL1;
    public bool ABT_230_KEYS_CHEST;
    public bool ABT_230_NOTIF;
    public bool ABT_230_TEXT_TAP_TO_CONTINUE;
    public bool ABT_230_BTN_RETRY_GAME_OVER = true;
    public bool ABT_230_TOUCH_TO_CONTINUE_GAMEOVER = true;
}

/// <summary>
/// Has no members and no declared link to ABTestList.
/// </summary>
public sealed class ABTestHandler_ListABTest;
