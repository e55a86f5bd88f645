/*
 * Holds each port's colours as hex numbers; Town draws a wall and a roof at random for each house,
 * but roofs its fort's turrets with the first of Roofs, so order matters there.
 */
namespace Tidewake.Art.World;

/// <summary>The paints of a port.</summary>
internal sealed record TownStyle(uint[] Walls, uint[] Roofs, uint Cranes)
{
    public static TownStyle Tiled { get; } =
        new([0xEDE2CA, 0xE0C8A0, 0xF2EEE4, 0xC9A488, 0xD6D2C4], [0xB4583C, 0x9C4A36, 0xC47048, 0x5E6670], 0xE0A62E);
    public static TownStyle Whitewashed { get; } =
        new([0xF4ECE0, 0xF0D8B8, 0xE8C0A8, 0xF6F2EA], [0xB85C3A, 0xCC7848, 0x3C7490], 0xC4503A);
    public static TownStyle Northern { get; } =
        new([0xA43C30, 0xD8B050, 0xE4E4DE, 0x4C6C84, 0x8C5440], [0xE4EAEE, 0x4A525A, 0xD0D8DE], 0xD8742C);
}
