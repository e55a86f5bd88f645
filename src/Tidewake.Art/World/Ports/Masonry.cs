namespace Tidewake.Art.World;

/// <summary>What the builders of a port share: a mason, dice, and walls with windows under a roof.</summary>
internal abstract class Masonry(TownStyle style, int seed)
{
    /// <summary>The height of the quay and of the streets behind it.</summary>
    protected const float Street = 0.2f;
    private const float Storey = 0.17f;
    private const float Cellar = 0.2f;

    protected static readonly Color sStone = Color.Hex(0xA8A296);
    protected static readonly Color sIron = Color.Hex(0x3A4048);
    protected static readonly Color sWhite = Color.Hex(0xF0EEE8);
    protected static readonly Color sRed = Color.Hex(0xC03C30);

    protected Mason Mason { get; } = new() { TreesSeenFromAfar = true };
    protected Random Dice { get; } = new(seed);
    protected TownStyle Style => style;

    protected float Between(float least, float most) => float.Lerp(least, most, Dice.NextSingle());

    protected Color OneOf(uint[] paints) => Color.Hex(paints[Dice.Next(paints.Length)]) * Between(0.9f, 1.04f);

    /// <summary>A building whose ridge runs along z. Its walls go on below its floor, for sloping ground.</summary>
    protected void House(Vector3 floor, Vector3 size, Color wall, Color roof, float pitch = 0.36f)
    {
        Mason.Block(floor - Vector3.UnitY * Cellar, size + Vector3.UnitY * Cellar, wall, roof);
        Windows(size);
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

    // For the block just built: its four walls, starting with the west one, and then its top.
    private void Windows(Vector3 size)
    {
        var storeys = MathF.Floor(size.Y / Storey + 0.1f) + 0.18f;
        var belowFloor = storeys * Cellar / size.Y;
        for (var wall = 0; wall < 4; wall++)
        {
            var count = Math.Max(1, (int)((wall % 2 == 0 ? size.Z : size.X) / 0.2f));
            Mason.Glaze(4 - wall, new Rect(Dice.Next(64), -belowFloor, count, storeys + belowFloor));
        }
    }
}
