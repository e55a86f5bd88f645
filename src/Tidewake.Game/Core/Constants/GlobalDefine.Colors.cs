/*
 * Gives the interface its colours in two forms: hex strings that go into rich text, and Color
 * values for code that sets a colour directly. The nine HEX_COLOR_UI strings and the COLOR_UI
 * fields with the same numbers hold the same colours, so a change to one must be made in the other
 * as well. The strings are compiled into their callers, while the Color fields are built once,
 * when the class is initialised. A nested class adds the icon names for the same rich text.
 */
namespace Tidewake.Game.Core;

public static partial class GlobalDefine
{
    // For rich text. Several names carry other digits than their values; the values count.
    public const string COLOR_E68811 = "#E9C15F";
    public const string COLOR_28A8E7 = "#28a8e7";
    /// <summary>
    /// Equal to HEX_COLOR_UI_05, but a separate literal: changing one leaves the other.
    /// </summary>
    public const string COLOR_00FF42 = "#B9FF33";
    public const string COLOR_FFEE7A = "#F3E374";
    /// <summary>
    /// COLOR_UNENOUGH takes its value from here, so a change affects both.
    /// </summary>
    public const string COLOR_FF0000 = "#FF422E";
    public const string COLOR_GOLD = "#F3E374";
    public const string COLOR_SILVER = "#b1bfc5";
    public const string COLOR_WHITE = "#FFFFFF";
    public const string COLOR_ORANGE = "#FF6600";
    public const string COLOR_UNENOUGH = COLOR_FF0000;
    /// <summary>
    /// From here on some strings have eight digits, the last two for opacity, and others have six.
    /// Code that adds opacity digits of its own must check the length first.
    /// </summary>
    public const string COLOR_T02 = "#9BA9B6FF";
    public const string COLOR_T03 = "#5BBCE4";
    public const string COLOR_T04 = "#FF6600FF";
    /// <summary>
    /// HEX_COLOR_UI_03 with full opacity added. COLOR_T06 is equal to it but is not tied to it.
    /// </summary>
    public const string COLOR_T05 = "#E9C15FFF";
    public const string COLOR_T06 = "#E9C15FFF";
    public const string HEX_COLOR_UI_01 = "#FFFFFF";
    public const string HEX_COLOR_UI_02 = "#C4F7FA";
    public const string HEX_COLOR_UI_03 = "#E9C15F";
    public const string HEX_COLOR_UI_04 = "#FF422E";
    public const string HEX_COLOR_UI_05 = "#B9FF33";
    public const string HEX_COLOR_UI_06 = "#86FFB6";
    public const string HEX_COLOR_UI_07 = "#BCA7FE";
    public const string HEX_COLOR_UI_08 = "#7FC1FF";
    public const string HEX_COLOR_UI_09 = "#F3E374";
    public const string COLOR_QUALITY1 = "#8C9398FF";
    /// <summary>
    /// The only one of the five quality colours without opacity digits.
    /// </summary>
    public const string COLOR_QUALITY2 = "#FFFFFF";
    public const string COLOR_QUALITY3 = "#3CBCFFFF";
    public const string COLOR_QUALITY4 = "#C864FFFF";
    public const string COLOR_QUALITY5 = "#D18F28FF";

    /// <summary>
    /// None of these initialisers reads another static field. Keep it so, because C# guarantees no
    /// initialisation order between the separate declarations of a partial class.
    /// </summary>
    public static readonly Color COLOR_UI_01 = Color.FromBytes(255, 255, 255);
    public static readonly Color COLOR_UI_02 = Color.FromBytes(196, 247, 250);
    /// <summary>
    /// The bytes are the digit pairs of HEX_COLOR_UI_03 in decimal: E9, C1 and 5F are 233, 193 and
    /// 95.
    /// </summary>
    public static readonly Color COLOR_UI_03 = Color.FromBytes(233, 193, 95);
    public static readonly Color COLOR_UI_04 = Color.FromBytes(255, 66, 46);
    public static readonly Color COLOR_UI_05 = Color.FromBytes(185, 255, 51);
    public static readonly Color COLOR_UI_06 = Color.FromBytes(134, 255, 182);
    public static readonly Color COLOR_UI_07 = Color.FromBytes(188, 167, 254);
    public static readonly Color COLOR_UI_08 = Color.FromBytes(127, 193, 255);
    public static readonly Color COLOR_UI_09 = Color.FromBytes(243, 227, 116);
    /// <summary>
    /// The constructor takes fractions from 0 to 1 where FromBytes takes 0 to 255: 0.38 is about
    /// byte 97.
    /// </summary>
    public static readonly Color COLOR_COMMANDER_1 = new(0.38f, 0.65f, 0.81f);
    public static readonly Color COLOR_COMMANDER_2 = new(1f, 0.93f, 0.48f);
    public static readonly Color COLOR_COMMANDER_3 = new(0.84f, 0.49f, 0.2f);
    public static readonly Color COLOR_COMMANDER_4 = new(0.69f, 0.4f, 0.17f);
    public static readonly Color COLOR_COMMANDER_5 = new(0.85f, 0.54f, 0.28f);
    public static readonly Color COLOR_SHIP_TASK_PROGRESS_COMPLETE = Color.FromBytes(255, 176, 8);
    public static readonly Color OBSERVED_SHIP_COLOR = Color.FromBytes(247, 186, 0);
    /// <summary>
    /// The same colour as COLOR_UI_09, held separately.
    /// </summary>
    public static readonly Color COLOR_SHIPGOLD = Color.FromBytes(243, 227, 116);
    public static readonly Color COLOR_SHIPNORMAL = Color.FromBytes(255, 255, 255);
    public static readonly Color COLOR_SHIPWHITE = Color.FromBytes(255, 255, 255);
    public static readonly Color COLOR_SHIPLIMITED = Color.FromBytes(138, 83, 250);
    /// <summary>
    /// The fourth byte is opacity: 128 / 255 is about one half. Left out, as in the line above, the
    /// colour is opaque.
    /// </summary>
    public static readonly Color COLOR_SHIPLIMITEDBG = Color.FromBytes(138, 104, 200, 128);
    public static readonly Color COLOR_SHIPGOLDDBG = Color.FromBytes(145, 120, 56);
    /// <summary>
    /// An opacity of 51 / 255 = 0.2.
    /// </summary>
    public static readonly Color COLOR_JOYSTICK_NORMAL = Color.FromBytes(255, 255, 255, 51);
    public static readonly Color COLOR_JOYSTICK_DAMAGE = Color.FromBytes(255, 22, 0, 128);
    /// <summary>
    /// An opacity of 230 / 255, about 0.9.
    /// </summary>
    public static readonly Color COLOR_JOYSTICK_SPEED_TEXT = Color.FromBytes(255, 255, 255, 230);
    /// <summary>
    /// The same red as COLOR_JOYSTICK_DAMAGE_TEXT_CURRENT, at about half its opacity.
    /// </summary>
    public static readonly Color COLOR_JOYSTICK_DAMAGE_TEXT_NORMAL = Color.FromBytes(255, 66, 46, 128);
    public static readonly Color COLOR_JOYSTICK_DAMAGE_TEXT_CURRENT = Color.FromBytes(255, 66, 46);
    public static readonly Color COLOR_JOYSTICK_BOOST = Color.FromBytes(185, 255, 51);
    public static readonly Color COLOR_LOGIN_BAN = Color.FromBytes(246, 200, 60);

    /// <summary>The names of the icons that rich text embeds. Those ending in "_" take an id.</summary>
    public static class COMMON_QUAD_STYLES
    {
        public const string EXP = "exp";
        public const string GOLD = "gold";
        public const string SILVER = "silver";
        public const string HONOR = "honor";
        public const string PRIVATE_HONOR = "privatehonor";
        public const string COMMANDER_HONOR = "commander_honor";
        public const string COMMANDER_ELITE_HONOR = "elite_honor";
        /// <summary>
        /// The value has to match the icon's own name, however little it resembles the constant's;
        /// LEAGUE_CUP below is a similar case.
        /// </summary>
        public const string DISCOUNT = "dazhe";
        public const string MUNITION = "munition";
        public const string COUPON = "coupon";
        public const string LADDER = "ladder";
        public const string FLEET = "fleetmoney";
        public const string LEAGUE_CUP = "jiangbei";
        public const string DAMAGE = "damage";
        public const string SHIP_TASK_1 = "shiptask1";
        public const string SHIP_TASK_2 = "shiptask2";
        public const string SHIP_TASK_3 = "shiptask3";
        public const string SHIP_TASK_4 = "shiptask4";
        public const string RUDDER = "rudder";
        public const string ANCHOR = "anchor";
        public const string FLAG = "flag";
        public const string EASTER_EGG = "easter_egg";
        /// <summary>
        /// Incomplete alone: with id 7 it becomes token_7. GACHAKEY_ works in the same way.
        /// </summary>
        public const string TOKEN_ = "token_";
        public const string GACHAKEY_ = "gachakey_";
        public const string CHALLENGE = "challenge";
        public const string DISCOUNT_COUPON = "discount_coupon";
    }
}
