/*
 * Draws one squadron on the chart, with its colour taken from its side and its icon from its type;
 * MiniMapController calls Initialize again whenever it reuses a point.
 */
namespace Tidewake.Game.Battle;

public class UIMapPlanePoint : UIComponent
{
    public Image PlaneImage = null!;

    /// <summary>By <see cref="PlaneAIType"/>, as far as the air strike.</summary>
    public Sprite[] PlaneIcons = [];

    public void Initialize(PlaneAIType planeType, bool isFriend)
    {
        PlaneImage.Color = isFriend ? ColorThemeManager.sInstance.PlayerColor : ColorThemeManager.sInstance.EnemyColor;
        var looksLike = planeType switch
        {
            PlaneAIType.TAS_DIVE => PlaneAIType.DIVE,
            PlaneAIType.TAS_BOMBER => PlaneAIType.BOMBER,
            _ => planeType,
        };
        // A type beyond the end of the table gets no sprite.
        PlaneImage.Sprite = PlaneIcons.ElementAtOrDefault((int)looksLike);
    }

    private Node Layout()
    {
        // The position in this list is the numeric value of the PlaneAIType, so the order must
        // follow that enum.
        PlaneIcons = Sprites(
            Glyph.Airplane,
            Naval.Warplane,
            Glyph.AirplaneLanding,
            Naval.Warplane,
            Glyph.AirplaneSearch,
            Glyph.AirplaneAlert
        );
        return Icon(Naval.Warplane, 20).Shadowed().Bind(out PlaneImage);
    }
}
