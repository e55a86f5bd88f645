namespace Tidewake.Art.World;

/// <summary>What the builders of a port share: a mason, dice, and walls with windows under a roof.</summary>
internal abstract class Masonry(TownStyle style, int seed)
{
    /// <summary>The height of the quay and of the streets behind it.</summary>
    protected const float Street = 0.2f;
    private const float Storey = 0.17f;

    protected static readonly Color sStone = Color.Hex(0xA8A296);
    protected static readonly Color sIron = Color.Hex(0x3A4048);
    protected static readonly Color sWhite = Color.Hex(0xF0EEE8);
    protected static readonly Color sRed = Color.Hex(0xC03C30);
    private static readonly Color sGlass = Color.Hex(0x3C4C5C);

    protected Mason Mason { get; } = new();
    protected Random Dice { get; } = new(seed);
    protected TownStyle Style => style;

    protected float Between(float least, float most) => float.Lerp(least, most, Dice.NextSingle());

    protected Color OneOf(uint[] paints) => Color.Hex(paints[Dice.Next(paints.Length)]) * Between(0.9f, 1.04f);

    /// <summary>A building whose ridge runs along z. Its walls go on below its floor, for sloping ground.</summary>
    protected void House(Vector3 floor, Vector3 size, Color wall, Color roof, float pitch = 0.36f)
    {
        const float cellar = 0.2f;
        Mason.Block(floor - Vector3.UnitY * cellar, size + Vector3.UnitY * cellar, wall, roof);
        Windows(floor, size);
        var (eaves, ridge) = (floor + Vector3.UnitY * size.Y, Vector3.UnitY * size.X * pitch);
        foreach (var side in pitch > 0 ? [-1, 1] : (int[])[])
        {
            var (x, z) = (Vector3.UnitX * side * size.X / 2, Vector3.UnitZ * side * size.Z / 2);
            Mason.Face(wall, [eaves - x + z, eaves + x + z, eaves + ridge + z]);
            var low = eaves + x * 1.12f - ridge * 0.1f;
            Mason.Face(
                roof,
                [
                    low + z * 1.06f,
                    low - z * 1.06f,
                    eaves + ridge * 1.02f - z * 1.06f,
                    eaves + ridge * 1.02f + z * 1.06f,
                ],
                0.9f
            );
        }
    }

    /// <summary>On the three walls that can be seen from the water.</summary>
    protected void Windows(Vector3 floor, Vector3 size)
    {
        foreach (var facing in (Vector3[])[Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var along = Vector3.Cross(Vector3.UnitY, facing);
            var (width, wall) = (
                Vector3.Dot(Vector3.Abs(along), size),
                floor + facing * (size / 2 + new Vector3(0.006f))
            );
            var count = Math.Max(1, (int)(width / 0.2f));
            for (var sill = Storey * 0.4f; sill < size.Y - Storey * 0.5f; sill += Storey)
            for (var i = 0; i < count; i++)
            {
                var middle = wall + along * ((i + 0.5f) / count - 0.5f) * width + Vector3.UnitY * sill;
                var (half, up) = (along * 0.036f, Vector3.UnitY * 0.08f);
                Mason.Face(
                    sGlass,
                    [middle - half, middle + half, middle + half + up, middle - half + up],
                    glow: Dice.Next(5) < 2 ? 1 : 0
                );
            }
        }
    }
}
