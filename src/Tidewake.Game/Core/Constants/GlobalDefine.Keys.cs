/*
 * Collects the strings under which the client stores settings, progress marks and cached data,
 * followed by keys and prefixes for looking up texts. A stored value is found only under the exact
 * string it was written with, so changing a constant's value makes existing saves look empty.
 * Renaming a constant leaves the saves alone but breaks scripts that read it by name. Two equal
 * values would make two features overwrite one record, so a new key must differ from the rest.
 */
namespace Tidewake.Game.Core;

public static partial class GlobalDefine
{
    // Save records and preferences. Some are joined to a player or server id.
    public const string PLAYER_PREFERS_LOGIN_NAME = "LoginName";
    public const string PLAYER_PREFERS_LOGIN_PASSWORD = "LoginPassword";
    public const string PLAYER_SHIP_CHOSE_LEVEL = "ShipChoseLevelList";
    public const string PLAYER_SHIP_CHOSE_TYPE = "ShipChoseTypeList";
    public const string PLAYER_SHIP_CHOSE_COUNTRY = "ShipChoseCountryList";
    public const string PLAYER_SHIP_FREQUENT = "ShipChoseFrequent";
    /// <summary>
    /// The leading underscore keeps the key apart from an id joined in front of it: 42 would give
    /// 42_FILTER_CONFIG.
    /// </summary>
    public const string FILTER_CONFIG = "_FILTER_CONFIG";
    /// <summary>
    /// The value contains CHANNEL, which the constant's name lacks; search stored data for the
    /// value.
    /// </summary>
    public const string CHAT_FILTER_CONFIG = "_CHAT_CHANNEL_FILTER_CONFIG";
    public const string INGAME_GUIDE_HINT_CONFIG = "_INGAME_GUIDE_HINT_CONFIG";
    public const string AUDIO_SETTING = "_AUDIO_SETTING";
    public const string CHAT_SETTING = "_CHAT_SETTING";
    public const string LANGUAGE_SETTING = "_LANGUAGE_SETTING";
    public const string AUDIO_LANGUAGE_SETTING = "_AUDIO_LANGUAGE_SETTING";
    public const string LOCAL_ACCOUNT = "LOCAL_ACCOUNT";
    public const string ADS_SAVE_DATA = "_ADS_LOCAL_DATAS";
    public const string QUALITY_SAVE_DATA = "_QUA_LOCAL_DATA";
    public const string NEW_SKILL_CARD = "_NEW_SKILL_CARD";
    public const string PROP_PLAYERPREFS = "_PROP_PLAYERPREFS";
    public const string IMAGE_CACHE_DATA = "_IMAGE_CACHE_DATA";
    public const string LOC_CACHE_DATA = "_LOC_CACHE_DATA";
    public const string RECORD_SETTING = "_RECORD_SETTING";
    /// <summary>
    /// The digits belong to the key. Changing them starts an empty record and leaves the one under
    /// the old key unread.
    /// </summary>
    public const string HISTORY_BATTLE_DATA = "_HISTORY_BATTLE_DATA_006";
    /// <summary>
    /// Ends in an underscore, so an id goes behind it: 42 would give UserRulesKey_42.
    /// </summary>
    public const string USER_RULE_KEY = "UserRulesKey_";
    /// <summary>
    /// The odd spelling is in the value too and so in existing saves; correcting it there would
    /// lose the stored choice.
    /// </summary>
    public const string CHAT_LANGUAG_KEY = "_CHAT_LANGUAG_KEY";
    /// <summary>
    /// As with the battle history, new digits here or in the next key mean a new, empty record.
    /// </summary>
    public const string PAINT_AUTOBUY_BATTLE_DATA = "_PAINT_AUTOBUY_DATA_002";
    public const string PAINT_Hide_DATA = "_PAINT_Hide_DATA_002";
    public const string NEED_EX_VIP_REDPOINT = "_NEED_EX_VIP_REDPOINT";
    public const string HAS_SHOWN_ACCOUNT_REDPOINT = "_HAS_SHOWN_ACCOUNT_REDPOINT";
    public const string BROADCAST_MICROPHONE_ISON = "_BROADCAST_MICROPHONE_ISON";
    public const string BROADCAST_CAMERA_ISON = "_BROADCAST_CAMERA_ISON";
    public const string HAVE_SHOWN_PERMISSION_DESC = "_HAVE_SHOWN_PERMISSION_DESC";
    public const string CHAT_MESSAGE_DATA = "_CHAT_MESSAGE_DATA_01";
    public const string SHIP_SKILL_IDENTIFIER = "_SHIP_SKILL_IDENTIFIER";
    public const string SHOW_RATE_BOX = "_SHOW_RATE_BOX";
    /// <summary>
    /// An address to open, not a storage key, although it stands among them.
    /// </summary>
    public const string STORE_PAGE_URL = "https://tidewake.example/store";
    public const string SHOP_GOLD_LIMIT = "_SHOP_GOLD_LIMIT";
    public const string IAP_EVERYDAY_LIMIT = "_IAP_EVERYDAY_LIMIT";
    public const string WAREHOUSE_PAINT_GAIN_INFO = "_WAREHOUSE_PAINT_GAIN_INFO";
    public const string SHIP_PAINT_GAIN_INFO = "_SHIP_PAINT_GAIN_INFO";
    public const string SHIP_COMPARISON_DATA = "_SHIP_COMPARISON_DATA";
    public const string INVITE_FRIENDS_CLICK_KEY = "INVITE_FRIENDS_CLICK_KEY";
    public const string ANNOUNCE_CLICKED_KEY = "ANNOUNCE_CLICKED_KEY";
    public const string COLOR_THEME_SETTING = "_COLOR_THEME_SETTING";
    public const string COUPON_DISCOUNT_GAIN_INFO = "_COUPON_DISCOUNT_GAIN_INFO";
    public const string PERSONAL_CHALLENGE_SAVE_DATA = "_PERSONAL_CHALLENGE_LOCAL_DATAS";
    /// <summary>
    /// In this and the next two the value has an underscore that the name lacks. Only the value
    /// matters to what is stored.
    /// </summary>
    public const string MOVECONTROLMODE = "MOVE_CONTROL_MODE";
    public const string AIRDEFENSERANGESTATE = "AIRDEFENSERANGE_STATE";
    public const string FREEDOMCAMERASTATE = "FREEDOMCAMERA_STATE";
    public const string ARROW_DISABLE = "ARROW_DISABLE";
    public const string REMOTE_CAMERA_DISABLE = "REMOTE_CAMERA_DISABLE";
    public const string VIDEO_MODE_DISABLE = "VIDEO_MODE_DISABLE";
    public const string IS_GUN_AUTO_LOCK = "IS_GUN_AUTO_LOCK";
    public const string RADAR_AREA_UI_SWITCH_STATE = "RADAR_AREA_UI_SWITCH_STATE";
    public const string BATTLE_HELP_KEY = "_BATTLE_HELP";
    public const string PVE_ACTIVITY_OPEN_TIME_KEY = "_PVE_ACTIVITY_OPEN_TIME_KEY";
    public const string TUTORIAL_CINEMATIC_KEY = "TUTORIAL_CINEMATIC_KEY";
    public const string TUTORIAL_FINISHED_IDLIST_KEY = "TUTORIAL_FINISHED_IDLIST_KEY";
    /// <summary>
    /// The value lacks the _KEY of the name, unlike the two tutorial keys above it.
    /// </summary>
    public const string NAVAL_COLLEGE_GREETED_LEVEL_KEY = "NAVAL_COLLEGE_GREETED_LEVEL";
    /// <summary>
    /// A prefix by its form, as the trailing underscore shows; used alone, it would be one record
    /// for all ids.
    /// </summary>
    public const string WAITING_SCHOOL_SEEN_KEY = "WAITING_SCHOOL_SEEN_";
    /// <summary>
    /// The next key is the beginning of this one, so a search by prefix for that key finds both.
    /// </summary>
    public const string IS_SHOW_BATTLE_PASS_MILESTONE_NOTICE_LEVEL = "BATTLE_PASS_MILESTONE_NOTICE_LEVEL";
    public const string IS_SHOW_BATTLE_PASS_MILESTONE_NOTICE = "BATTLE_PASS_MILESTONE_NOTICE";
    /// <summary>
    /// From here to the last storage key the values leave the capital style of the others. Keep the
    /// letter case exactly as it is.
    /// </summary>
    public const string WEAPON_TIME_SAVE_KEY = "weapon_time";
    public const string FLEET_BUILDING_CLICK_KEY = "fleetBuildingClickTime";
    public const string COLLECTION_EVENT_LASTID = "collectionEventLastid";
    public const string CONSENT_PLAYER_PREFS_KEY = "didCollectConsent";

    // Text keys and their prefixes
    public const string PAINT_ATTR_NAME = "LOC_SHIP_ATTR_";
    /// <summary>
    /// A prefix: with id 5 it becomes LOC_TIPS_5, and a text must exist under the joined key.
    /// </summary>
    public const string GAME_TIPS_LOC = "LOC_TIPS_";
    public const string LOC_SHIP_NATION = "LOC_NATION_";
    public const string LOC_SHIP_TYPE = "LOC_SHIP_TYPE_";
    /// <summary>
    /// Has no trailing underscore, so it is a complete key and not a prefix like those above.
    /// </summary>
    public const string LOC_LEFT_SHIP_SPACE = "LOC_LEFT_SHIP_SPACE";
}
