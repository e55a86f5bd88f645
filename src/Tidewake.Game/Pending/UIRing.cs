/*
 * Describes a ring or circle by colour, radii, fill and direction.
 */
namespace Tidewake.Game.Battle;

public partial class UIRing : Graphic
{
    public Color blankColor;

    /// <summary>
    /// Starts as Annulus, because that member has the enum's zero value; reordering the enum would
    /// change the default.
    /// </summary>
    public ShapeType shapeType;

    public float innerRadius;

    public float outerRadius;

    public float fillAmount;

    public bool isClockwise;

    public enum ShapeType
    {
        Annulus,
        Circle,
    }
}
