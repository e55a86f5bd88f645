namespace Tidewake.Game.Lobby;

public partial class LocalGuildLevelManager
{
    /// <summary>Which training a level is. The carrier level is 3 but scene "Guild4"; the shell level 4, scene "Guild3".</summary>
    public enum GUILD_SCENE_TYPE
    {
        TUTORILA0 = 0,
        GUN_TUTORIAL = 1,
        TORPEDO_TUTORIAL = 2,
        CV_TUTORIAL = 3,
        HE_AP_TUTORIAL = 4,
        TUTORIAL_COUNT = 5,
    }

    /// <summary>The parts of the battle HUD that the steps show and hide, by their index in <see cref="HudComponents"/>.</summary>
    public enum IN_BATTLE_HUD
    {
        SYSTEM = 0,
        AVATAR_HP = 1,
        MATCH_INFO = 2,
        SCORE_BUTTON = 3,
        MINI_MAP = 4,
        ITEM_BAR = 5,
        CHANGE_WEAPON_BUTTON = 6,
        FIRE_BUTTON = 7,
        TELESCOPE_BUTTON = 8,
        MOVE_CONTROLLER = 9,
        MICROPHONE = 10,
        GUN_SIGHT = 11,
        MOUNT_COOLDOWN = 12,
        SWITCH_TARGET = 13,
        DAMAGE_VALUE = 14,
        BATTLE_TIME = 15,
        COLLIDER_HINT = 16,
        SHIP_MARKER = 17,
        SKILL_BAR = 18,
        HIT_CHAIN = 19,
        OPERATOR_INTRO = 20,
        TOP_TIPS = 21,
        AVATAR_KILLS = 22,
        AP_HE_SWITCHER = 23,
        TORPEDO_ANGLE_SWITCHER = 24,
        IPHONEX_BAR = 25,
        BATTLE_STAT = 26,
        COUNT = 27,
    }
}
