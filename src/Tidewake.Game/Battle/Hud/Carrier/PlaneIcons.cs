/*
 * Chooses a symbol for each kind of aircraft, either by mount group or by the way it is
 * controlled. ByGroup and ByControl return arrays indexed by the enum's value, so their order must
 * follow the enum. Set stacks such an array as hidden icons in the same order, and the caller
 * shows one by its index.
 */
namespace Tidewake.Game.Battle;

/// <summary>The symbols of the kinds of aircraft.</summary>
internal static class PlaneIcons
{
    /// <summary>
    /// Types other than the two TAS ones are returned as they are.
    /// </summary>
    public static ShipMountGroupType BaseTypeOf(ShipMountGroupType type) =>
        type switch
        {
            ShipMountGroupType.PLANE_TAS_BOMBER => ShipMountGroupType.PLANE_BOMBER,
            ShipMountGroupType.PLANE_TAS_DIVE => ShipMountGroupType.PLANE_DIVE,
            _ => type,
        };

    /// <summary>By <see cref="ShipMountGroupType"/>.</summary>
    public static Symbol[] ByGroup() =>
        [.. Enumerable.Range(0, (int)ShipMountGroupType.NUM).Select(type => Of(BaseTypeOf((ShipMountGroupType)type)))];

    /// <summary>By <see cref="PlaneAIType"/>.</summary>
    public static Symbol[] ByControl() =>
        [
            Glyph.Bomb,
            Naval.Warplane,
            Naval.Torpedo,
            Naval.Warplane,
            Glyph.Binoculars,
            Glyph.Bomb,
            Glyph.Bomb,
            Naval.Torpedo,
        ];

    /// <summary>The symbols over one another, for the logic to show one.</summary>
    public static Node Set(Symbol[] symbols, float size, Color colour) =>
        Stack([.. symbols.Select(symbol => Icon(symbol, size).Tint(colour).Hidden())]).Size(size).Shadowed();

    /// <summary>
    /// Has no case for the TAS types, so ByGroup passes them through BaseTypeOf first:
    /// PLANE_TAS_DIVE becomes PLANE_DIVE and gets the torpedo. Types not named here get the
    /// warplane.
    /// </summary>
    private static Symbol Of(ShipMountGroupType type) =>
        type switch
        {
            ShipMountGroupType.PLANE_BOMBER or ShipMountGroupType.AIR_STRIKE => Glyph.Bomb,
            ShipMountGroupType.PLANE_DIVE => Naval.Torpedo,
            _ => Naval.Warplane,
        };
}
