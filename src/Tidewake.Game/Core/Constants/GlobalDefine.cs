/*
 * Defines names, product ids, limits and content ids as constants, a few values that can be
 * reassigned at run time, and a cache of timed waits. The constants are compiled into their
 * callers, so only the static fields can take a new value while the game runs. WaitForSeconds
 * looks a duration up in the cache and creates the wait only when it is missing.
 */
namespace Tidewake.Game.Core;

/// <summary>The constants that the whole client shares. Patch scripts read them by these names, odd spellings included.</summary>
public static partial class GlobalDefine
{
    public const string DEFAULT_USERNAME = "RookieCommander";

    /// <summary>Stands for the player's name in content texts.</summary>
    public const string AVATAR_NAME = "#AVATAR#";
    public const string VM_HOST_HEADER = "Host";

    // How the store knows the game and its products
    public const string BUNDLE_ID = "example.tidewake";
    /// <summary>
    /// Joined at compile time to example.tidewake.monthcard. Changing BUNDLE_ID changes this and
    /// the ids below with it, and they must still match the store's.
    /// </summary>
    public const string MONTH_CARD_ID = BUNDLE_ID + ".monthcard";
    public const string LIFETIME_CARD_ID = BUNDLE_ID + ".lifetimecard";
    /// <summary>
    /// The number in the name is only a position: 1, 2 and 3 go with the endings 7, 15 and 30.
    /// </summary>
    public const string VIP_DAY_1_ID = BUNDLE_ID + ".premium7";
    public const string VIP_DAY_2_ID = BUNDLE_ID + ".premium15";
    public const string VIP_DAY_3_ID = BUNDLE_ID + ".premium30";

    // Ids and limits
    public const int MAX_SHIP_LEVEL = 10;
    /// <summary>
    /// Scene and task ids run in step: 200 goes with task 300, and 203 with 303. The tutorial ids
    /// 17, 18, 31 and 32 follow no such offset, so use the constants and do not calculate them.
    /// </summary>
    public const int GUN_TRAINNING_SCENE_ID = 200;
    public const int TORPEDO_TRAINNING_SCENE_ID = 201;
    public const int AP_HE_SWITHER_SCENE_ID = 202;
    public const int CV_TRAINNING_SCENE_ID = 203;
    public const int TRAINING_CANNON_TASK_ID = 300;
    public const int TRAINING_TORPEDO_TASK_ID = 301;
    public const int TRAINING_APHE_TASK_ID = 302;
    public const int TRAINING_CV_TASK_ID = 303;
    public const int TRAINING_CANNON_TUTORIAL_ID = 17;
    public const int TRAINING_TORPEDO_TUTORIAL_ID = 18;
    public const int TRAINING_APHE_TUTORIAL_ID = 31;
    public const int TRAINING_CV_TUTORIAL_ID = 32;
    public const int DEFAULT_SHIP_VIEW_RANGE = 120;
    public const int SKILL_PARAMETER_NUM = 6;
    public const int BUFF_PARAMETER_NUM = 6;
    public const int MAX_GOLD_NUM = 400000;
    public const int MAX_CHAT_INIPUT_LENGTH = 240;
    public const int EVERY_BATTLE_EXP = 1000;
    public const int MAX_VOICE_RECORD_LENGTH = 30;
    public const int MAX_BAG_RESOURCE_ITEM = 99999;
    public const int MAX_BUY_ITEM = 99;
    public const int TUTORIAL_FIRST_GUIDE_ID = 1001;
    public const int DEFAULT_AVATAR_ID = 2;
    /// <summary>
    /// With SKILL_SLOT_GRID_Y this makes a grid of 3 * 3 = 9 cells.
    /// </summary>
    public const int SKILL_SLOT_GRID_X = 3;
    public const int SKILL_SLOT_GRID_Y = 3;
    public const int JUMP_ID_TO_FLEET_SHOP = 102;
    public const int PROVISION_MAX_NUM = 3;
    public const int FLAG_MAX_NUM = 2;
    public const int CONSUMABLE_MAX_NUM = 2;
    public const int PART_MAX_NUM = 3;
    public const int DEFAULT_CONSUMABLE_HP_ID = 1005;
    public const int DEFAULT_CONSUMABLE_FIX_ID = 1006;
    public const int LEAGUE_SUB_LEVEL_COUNT = 3;
    public const int ACTIVITY_TYPE_LOCAL_TRAINING_PLAN = 10086;
    public const int ACTIVITY_TYPE_LOCAL_INVITE_DATA = 10087;
    public const int ACTIVITY_TYPE_LOCAL_RANK_BATTLE = 10088;
    /// <summary>
    /// Belongs with JUMP_ID_TO_FLEET_SHOP, which is 102; a further jump id must differ from both.
    /// </summary>
    public const int JUMP_ID_TO_SHIP_COLLECTION = 103;

    /// <summary>
    /// The start of Unix time, with Kind Unspecified. ToLocalTime reads such a value as UTC, but
    /// ToUniversalTime reads it as local time.
    /// </summary>
    public static readonly DateTime UTC_START_DATE_TIME = new(1970, 1, 1);

    /// <summary>The numeral of each tier.</summary>
    public static readonly string[] SHIP_LEVEL = ["", "Ⅰ", "Ⅱ", "Ⅲ", "Ⅳ", "Ⅴ", "Ⅵ", "Ⅶ", "Ⅷ", "Ⅸ", "Ⅹ", "★", "Ⅻ"];

    // Patch scripts may assign these.
    public static int TUTORIAL_TASK_TUTOIRAL_ID = 11;
    /// <summary>
    /// Not const, so compiled code reads the field at run time and sees what a script has assigned.
    /// </summary>
    public static int TUTORIAL_TASK_ID = 100;
    public static int TUTORIAL_VIP_REWARD_ID = 16;
    public static int MAX_CREW_PROMOTE_MAT_COUNT = 6;
    public static float ITME_RESTOR_HP_PERCENT = 0.2f;
    public static float SHOP_PRODUCT_LOAD_TIMEOUT = 15;
    public static Vector2 UI_RESOLUTION = new(1920, 1080);

    /// <summary>
    /// Keys match by exact float value: 0.5 finds the same entry each time, while durations
    /// calculated afresh would each add one. The 20 is only a starting capacity.
    /// </summary>
    private static readonly Dictionary<float, Wait> _timeInterval = new(20);

    /// <summary>
    /// These two waits have no duration to serve as a key, so they bypass the dictionary.
    /// </summary>
    public static Wait sWaitForEndOfFrame => Wait.EndOfFrame;
    public static Wait sWaitForFixedUpdate => Wait.FixedStep;

    /// <summary>One shared wait for each duration, kept for good: for fixed intervals only.</summary>
    public static Wait WaitForSeconds(float seconds) =>
        _timeInterval.TryGetValue(seconds, out var wait) ? wait : _timeInterval[seconds] = Wait.Seconds(seconds);
}
