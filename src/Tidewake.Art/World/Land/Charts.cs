/*
 * Paints a square mini-map texture for a battle map, named by the number in the asset path. Chart
 * finds the map and its biome, and ColourAt then colours each pixel from the map's height there.
 * Numbers that do not parse or match no shipped map give null.
 */
namespace Tidewake.Art.World;

/// <summary>Paints each map as the mini-map shows it: north up, from border to border.</summary>
internal static class Charts
{
    private const int Side = 512;
    private const int Squares = 8;
    private static readonly Color sOpenSea = Color.Hex(0x12344E);
    private static readonly Color sShelf = Color.Hex(0x28708A);

    [BuiltIn(GlobalDefine.BATTLE_MINI_MAP_PREFIX + "*")]
    private static Texture? Chart(string number)
    {
        if (!int.TryParse(number, out var id) || BattleMaps.Shipped.Find(id) is not { } map)
            return null;
        var biome = Biome.Of(map.Land);
        return PictureCache.Fetch(
            $"Chart{id}",
            () =>
                WorldTextures.Paint(Side, Side, (u, v) =>
                    ColourAt(map, biome, (u - 0.5f) * map.Size, (v - 0.5f) * map.Size)
                ),
            hasMipmaps: true
        );
    }

    /// <summary>
    /// IEEERemainder measures to the nearest eighth on either side, so shares below 0 work too. A
    /// rule reaches one pixel to each side.
    /// </summary>
    private static bool IsOnRule(float share) => Math.Abs(MathF.IEEERemainder(share, 1f / Squares)) < 1f / Side;

    private static Color ColourAt(BattleMap map, Biome biome, float x, float z)
    {
        var height = map.Height(x, z);
        var water = Color.Lerp(sOpenSea, sShelf, 1 - height / Island.SeaBed);
        if (height <= 0)
            return IsOnRule(x / map.Size) || IsOnRule(z / map.Size) ? Color.Lerp(water, sShelf, 0.45f) : water;
        var northWest = map.Height(x - 0.6f, z + 0.6f);
        var ground = Color.Lerp(
            biome.CoverAt(new Vector3(x, height, z), height / 14),
            biome.Rock,
            MathF.Abs(height - northWest) * 0.6f
        );
        // Ground that falls away to the north-west is lit: 0.4 above that neighbour gives 1.25
        // times the colour.
        var land = ground * Math.Clamp(1.05f + (height - northWest) * 0.5f, 0.6f, 1.4f);
        // Land fades in over the first 0.125 of height, which softens the shoreline.
        return Color.Lerp(water, land, height * 8).WithAlpha(1);
    }
}
