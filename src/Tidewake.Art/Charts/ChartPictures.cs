/*
 * Draws a battle map, found by its number, as a square picture. Heights are sampled first; then
 * each pixel mixes a ruled sea colour with a shaded land colour by its distance from the
 * shoreline, which lies at height 0. A number that can't be read or found gives null.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Charts;

/// <summary>The pictures of the battle maps: shoals and shaded land on a ruled sea.</summary>
public static class ChartPictures
{
    private const int Side = 384;
    private const int Squares = 8;
    private const float HighGround = 9;

    private static readonly Color sDeep = Color.Hex(0x0F2C45, 0.9f);
    private static readonly Color sShoal = Color.Hex(0x1F5C78, 0.95f);
    private static readonly Color sRule = Color.Hex(0x4C7FA3);
    private static readonly Color sShore = Color.Hex(0xD9CDA3);

    /// <param name="terrain">The map's number, in three digits.</param>
    [BuiltIn(GlobalDefine.BATTLE_MINI_MAP_PREFIX + "*")]
    private static Texture? Find(string terrain) =>
        int.TryParse(terrain, out var id) && BattleMaps.Shipped.Find(id) is { } map ? Draw(map) : null;

    private static Texture Draw(BattleMap map)
    {
        var step = map.Size / Side;
        // One row and column more than the pixels, since the slope at the last pixel reads the
        // next height.
        var heights = new float[Side + 1, Side + 1];
        // Rows may be filled on several threads at once; each writes only its own y.
        Parallel.For(0, Side + 1, y =>
        {
            for (var x = 0; x <= Side; x++)
                heights[x, y] = map.Height(x * step - map.Size / 2, y * step - map.Size / 2);
        });

        var (low, high) = Tints(map.Land);
        var pixels = new Color32[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Side);
            var height = heights[x, y];
            var rise = new Vector2(heights[x + 1, y] - height, heights[x, y + 1] - height);
            // The root darkens the sea quickly: a quarter of the way to the sea bed is already
            // half deep.
            var sea = Color.Lerp(sShoal, sDeep, MathF.Sqrt(Maths.Clamp01(height / Island.SeaBed)));
            if (x % (Side / Squares) == 0 || y % (Side / Squares) == 0)
                sea = Color.Lerp(sea, sRule, 0.4f);
            var land = Color.Lerp(
                sShore,
                Color.Lerp(low, high, Maths.Clamp01(height / HighGround)),
                Maths.Clamp01(height)
            );
            // Lit from the north-west.
            land = Color.Lerp(land, Theme.Ground, Math.Clamp(0.18f - (rise.X - rise.Y) / step * 0.22f, 0, 0.6f));
            // Height over slope is roughly the distance to the shore in pixels, so the edge blends
            // over about one pixel: height 0.2 with a rise of 0.8 gives 75 percent land. The small
            // addend avoids dividing by 0 on level ground.
            pixels[i] = Color.Lerp(sea, land, Maths.Clamp01(0.5f + height / (rise.Length() + 1e-4f)));
        }
        return new Texture(Side, Side, pixels) { HasMipmaps = true };
    }

    private static (Color Low, Color High) Tints(LandPalette land) =>
        land switch
        {
            LandPalette.Arid => (Color.Hex(0xB59A68), Color.Hex(0xD8BE8C)),
            LandPalette.Frozen => (Color.Hex(0xA9BAC6), Color.Hex(0xF0F5F8)),
            LandPalette.Volcanic => (Color.Hex(0x6B6660), Color.Hex(0x9A8F86)),
            _ => (Color.Hex(0x74895A), Color.Hex(0xB4B392)),
        };
}
