/*
 * Describes how a face looks: Modeller.Finish multiplies the colour by the light and turns the
 * pattern into weights for the shader. With and Toned return changed copies, so they can be
 * chained.
 */
namespace Tidewake.Art.Ships;

/// <param name="Colour">Its colour in full light.</param>
/// <param name="Pattern">What is drawn on it.</param>
/// <param name="TakesPaint">Whether camouflage covers it.</param>
internal readonly record struct Surface(Color Colour, Pattern Pattern = Pattern.None, bool TakesPaint = false)
{
    public static readonly Surface Soot = new(Color.Hex(0x1D2024));
    public static readonly Surface Iron = new(Color.Hex(0x3E444B));
    public static readonly Surface Canvas = new(Color.Hex(0xDDD6C2));
    public static readonly Surface White = new(Color.Hex(0xEEF0EE));
    public static readonly Surface Varnish = new(Color.Hex(0x96663C));
    public static readonly Surface Brass = new(Color.Hex(0xD2A548));
    public static readonly Surface Glass = new(Color.Hex(0x6FA3BD));

    public Surface With(Pattern pattern) => this with { Pattern = pattern };

    /// <summary>
    /// Brightness may pass 1, as where Armament lightens Iron by 1.7; the pattern and paint flag
    /// are kept.
    /// </summary>
    public Surface Toned(float brightness) => this with { Colour = Colour * brightness };
}
