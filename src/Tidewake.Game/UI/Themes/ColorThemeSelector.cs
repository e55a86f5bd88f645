/*
 * Looks up one colour in Awake and puts it on the object's Graphic or its mesh material. It does
 * not listen to ColorThemeChange, so a later choice leaves the colour as it was.
 */
namespace Tidewake.Game.UI;

/// <summary>Colours its object by the theme of the moment it wakes.</summary>
public class ColorThemeSelector : Component
{
    public string ColorTheme = "";
    public GraphicsTarget GraphicsType;

    public enum GraphicsTarget
    {
        MaskableGraphic,
        MaterialTint,
    }

    protected override void Awake()
    {
        var colour = ColorThemeManager.sInstance.GetColorByType(ColorTheme);
        if (GraphicsType == GraphicsTarget.MaskableGraphic)
            GetComponent<Graphic>()?.Color = colour;
        else
            GetComponent<MeshRenderer>()?.Material?.SetColor("_TintColor", colour);
    }
}
