/*
 * Builds one font setting for each named style and hands it out by style. Build makes the object
 * for ResourcePath, fills FontList in the order of the enum's values, and adds the component that
 * prepares the characters from space to tilde. Font and size are read from the style's name, so a
 * new style needs no table entry but must keep the naming pattern.
 */
namespace Tidewake.Game.Data;

/// <summary>The named font styles.</summary>
public class FontManager : MonoSingleton<FontManager>
{
    public const string ResourcePath = "UI/Prefab/FontManager";

    /// <summary>Indexed by style.</summary>
    public FontSetting[]? FontList;

    /// <summary>A name ends in its size.</summary>
    public enum FONT_TYPE
    {
        /// <summary>
        /// Values must run from 0 without gaps, because GetFont uses them as positions in FontList.
        /// </summary>
        NORMAL_M_20,
        NORMAL_S_16,
        NORMAL_L_26,
        NORMAL_L_30,
        BOLD_S_16,
        BOLD_S_20,
        NUM_S_16,
        NUM_M_20,
        NUM_L_26,
        NUM_XL_30,
        BOLD_NUM_S_16,
        BOLD_NUM_M_20,
        NORMAL_S_18,
        BOLD_S_18,
        NUM_S_18,
        BOLD_NUM_S_18,
        NUM_XXL_40,
        BOLD_NUM_OUTLINE_S_18,
        BOLD_NUM_OUTLINE_M_20,
        BOLD_NUM_OUTLINE_L_26,
        BOLD_NUM_OUTLINE_XL_30,
        NORMAL_XXL_40,
        BOLD_XXXL_50,
        BOLD_M_22,
        NUM_XL_36,
        NORMAL_M_24,
        BOLD_L_32,
        NORMAL_30,
        BOLD_L_60,
        BOLD_L_40,
        BOLD_L_30,
        BOLD_M_24,
        BOLD_L_72,
        BOLD_L_36,
        BOLD_L_50,
        NORMAL_L_32,
    }

    /// <summary>
    /// Null when the list is unset or the value lies outside it.
    /// </summary>
    public FontSetting? GetFont(FONT_TYPE type) => FontList?.ElementAtOrDefault((int)type);

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        KeepAcrossScenes(SceneObject);
    }

    [BuiltIn(ResourcePath)]
    private static SceneObject Build()
    {
        var root = new SceneObject(nameof(FontManager));
        root.AddComponent<FontManager>().FontList = Array.ConvertAll(Enum.GetValues<FONT_TYPE>(), SettingOf);
        var glyphs = root.AddComponent<FixFontBroken>();
        glyphs.font = Font.Regular;
        glyphs.Text = new TextScriptable(
            string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code))
        );
        return root;
    }

    private static FontSetting SettingOf(FONT_TYPE type)
    {
        // BOLD_NUM_S_16 gives Font.Bold from its first word and 16 from its last; the words
        // between have no effect. A name without a number at its end makes the parse throw.
        var words = type.ToString().Split('_');
        return new FontSetting
        {
            Type = type,
            Size = int.Parse(words[^1]),
            FontFile = words[0] switch
            {
                "BOLD" => Font.Bold,
                "NUM" => Font.Medium,
                _ => Font.Regular,
            },
        };
    }
}
