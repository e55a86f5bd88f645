namespace Tidewake.Game.UI;

/// <summary>The colours and measures of the interface, for a canvas of 1920 by 1080.</summary>
[NoPatch]
public static class Theme
{
    public const int TitleSize = 44;
    public const int HeadingSize = 30;
    public const int BodySize = 24;
    public const int CaptionSize = 21;

    public const float Gap = 16;
    public const float PanelPadding = 24;
    public const float Corner = 6;
    public const float ControlHeight = 56;
    public const float PageMargin = 32;
    public const float TopBarHeight = 88;

    // The top bar's middle, free of a page's title or the captain's name at its left and of the counters at its right,
    // where the harbour's announcements slide in.
    public const float TopBarTitleRoom = 500;
    public const float TopBarCountersWidth = 760;

    public const int DialogOrder = 100;
    public const int DropListOrder = 900;

    public static readonly Color Ground = Color.Hex(0x0B1622);
    public static readonly Color Surface = Color.Hex(0x13253A, 0.88f);
    public static readonly Color Line = Color.Hex(0x2F4A66);
    public static readonly Color Bright = Color.Hex(0xEAF1F7);
    public static readonly Color Quiet = Color.Hex(0x93A7BA);
    public static readonly Color Amber = Color.Hex(0xF5A623);
    public static readonly Color Sky = Color.Hex(0x4DB8E8);
    public static readonly Color Ally = Color.Hex(0x4FD6A5);
    public static readonly Color Enemy = Color.Hex(0xFF5C4D);
    public static readonly Color Gold = Color.Hex(0xFFCE54);
    public static readonly Color Silver = Color.Hex(0xC5D0DA);
    public static readonly Color Violet = Color.Hex(0xB48CFF);

    /// <summary>Drains the colour from the graphic that wears it.</summary>
    public static Material GreyMaterial => BuiltInAssets.Load<Material>(GreyPath)!;

    private const string GreyPath = "Material/UIGrey";

    [BuiltIn(GreyPath)]
    private static Material BuildGrey()
    {
        var material = new Material(Shader.Find("Custom/UI/Default GreyScale"));
        material.SetVector("_BrightnessSaturationContrast", new Vector4(0.8f, 0, 1, 0));
        return material;
    }
}
