/*
 * Paints the icons that are a glyph in or on some object, by layering shapes from back to front on
 * the easel. Paint picks the frame's recipe, and the recipes share three layers: Metal for a
 * shadowed body, Enamel for a metal rim around a coloured face, and Emboss for the glyph on top.
 * Badges on larger objects are the same Enamel or Coin, drawn for the full square and shrunk by
 * Scaled. No state is kept between calls, but the order of the drawing calls matters, as later
 * ones cover earlier ones.
 */
using SkiaSharp;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>Sets a glyph in its frame, in a square of 100 units lit from above.</summary>
internal static class EmblemPainter
{
    private const string Hexagon = "M50 4L90 27V73L50 96L10 73V27Z";
    private const string Shield = "M50 4Q66 13 88 13V48Q88 80 50 96Q12 80 12 48V13Q34 13 50 4Z";
    private const string Diamond = "M46 6Q50 2 54 6L94 46Q98 50 94 54L54 94Q50 98 46 94L6 54Q2 50 6 46Z";
    /// <summary>
    /// The arcs bite half-circles of radius 9 out of both ends, between heights 41 and 59.
    /// </summary>
    private const string Ticket =
        "M9 22H91Q96 22 96 27V41a9 9 0 0 0 0 18V73Q96 78 91 78H9Q4 78 4 73V59a9 9 0 0 0 0 -18V27Q4 22 9 22Z";

    public static void Paint(Easel easel, Emblem emblem)
    {
        // The grey flag is dropped because Emblem.Paint has already drained the easel. Flags,
        // scenes, portraits and camouflage go to other painters, and would leave the easel
        // untouched here.
        var (frame, colour, glyph, number, _) = emblem;
        switch (frame)
        {
            case Frame.Plain:
                // The glyph fills the square without margin or shading. Its name must be known to
                // Glyphs, as Get throws for any other.
                easel.Placed(50, 50, 100, () => easel.Fill(Glyphs.Get(glyph), colour));
                break;
            case Frame.Relief:
                Emboss(easel, glyph, 50, 49, 88, colour.Lighter(0.6f), colour.Darker(0.15f));
                break;
            case Frame.Tile:
                Enamel(easel, Box(5, 5, 90, 90, 12), colour, glyph, 62);
                break;
            case Frame.Round:
                Enamel(easel, Circle(50, 50, 46), colour, glyph, 56);
                break;
            case Frame.Hexagon:
                Enamel(easel, Hexagon, colour, glyph, 52);
                break;
            case Frame.Shield:
                Enamel(easel, Shield, colour, glyph, 48);
                break;
            case Frame.Diamond:
                Enamel(easel, Diamond, colour, glyph, 44);
                break;
            case Frame.Ticket:
                Enamel(easel, Ticket, colour, glyph, 40);
                break;
            case Frame.Rosette:
                Metal(easel, Star(50, 50, 12, 48, 39), colour);
                // The face shrinks from radius 46 to 35, inside the star's inner radius of 39,
                // which leaves the teeth showing.
                easel.Scaled(0.76f, 50, 50, () => Enamel(easel, Circle(50, 50, 46), colour, glyph, 58));
                break;
            case Frame.Coin:
                Coin(easel, colour, glyph);
                break;
            case Frame.Medal:
                Medal(easel, colour, glyph, number);
                break;
            case Frame.Wings:
                Wings(easel, colour, glyph);
                break;
            case Frame.Crate:
                Crate(easel, colour, glyph);
                break;
            case Frame.OpenCrate:
                OpenCrate(easel, colour, glyph);
                break;
            case Frame.Hoard:
                Hoard(easel, colour, glyph, number);
                break;
            case Frame.Rank:
                Rank(easel, number);
                break;
            case Frame.Border:
                Border(easel, colour, glyph);
                break;
        }
    }

    private static void Metal(Easel easel, string shape, SKColor colour)
    {
        easel.Shadow(shape, 1.3f, 1.2f);
        easel.Shade(shape, colour.Lighter(0.65f), colour, colour.Darker(0.42f));
    }

    /// <summary>
    /// An empty glyph leaves the frame bare. The shadow is measured in the glyph's own units, so it
    /// grows with the size: at 48, its drop of 0.6 is 1.2 units of the icon, as in Metal.
    /// </summary>
    private static void Emboss(Easel easel, string glyph, float x, float y, float size, SKColor top, SKColor bottom)
    {
        if (glyph == "")
            return;
        var outline = Glyphs.Get(glyph);
        easel.Placed(x, y, size, () =>
        {
            easel.Shadow(outline, 0.45f, 0.6f);
            easel.Shade(outline, top, bottom);
        });
    }

    /// <summary>
    /// The face is the same shape at 92 per cent, and what it leaves uncovered is the rim: 3.7
    /// units wide on a circle of radius 46. The shape must be centred on 50, 50, or the rim comes
    /// out uneven.
    /// </summary>
    private static void Enamel(Easel easel, string shape, SKColor colour, string glyph, float glyphSize)
    {
        Metal(easel, shape, colour);
        easel.Scaled(0.92f, 50, 50, () =>
        {
            easel.Shade(shape, colour.Darker(0.5f), colour.Darker(0.85f));
            easel.Within(shape, () =>
            {
                easel.Glow(50, 58, 54, colour.WithAlpha(150));
                easel.Fill("M0 0H100V30Q55 32 0 56Z", SKColors.White.WithAlpha(16));
                // Clipped to the shape, the line shows its inner half alone.
                easel.Stroke(shape, Pigments.Ink.WithAlpha(130), 2.5f);
            });
        });
        Emboss(easel, glyph, 50, 49, glyphSize, SKColors.White, colour.Lighter(0.55f));
    }

    private static void Coin(Easel easel, SKColor colour, string glyph)
    {
        Metal(easel, Circle(50, 50, 46), colour);
        easel.Shade(Circle(50, 50, 37), colour.Darker(0.45f), colour.Darker(0.2f), colour.Darker(0.08f));
        easel.Stroke(Circle(50, 50, 37), colour.Darker(0.45f), 1.5f);
        Emboss(easel, glyph, 50, 49, 54, colour.Lighter(0.92f), colour.Lighter(0.6f));
    }

    private static void Medal(Easel easel, SKColor colour, string glyph, int number)
    {
        const string ribbon = "M27 3H73V26L50 44L27 26Z";
        easel.Shade(ribbon, colour, colour.Darker(0.45f));
        // Even numbers get one broad stripe, odd ones two narrow ones. Each box closes its own
        // path, so two can be joined into one string.
        var stripes = number % 2 == 0 ? Box(45, 0, 10, 50) : Box(33, 0, 5, 50) + Box(62, 0, 5, 50);
        easel.Within(ribbon, () => easel.Fill(stripes, Pigments.Ivory.WithAlpha(220)));
        var metal = Pigments.Parse(number % 3 == 0 ? "silver" : "gold");
        // The remainder by three also sets the points, at 8, 12 or 16. Number 5 has two stripes
        // and a gold star of 16 points.
        Metal(easel, Star(50, 62, 8 + number % 3 * 4, 36, 28), metal);
        // Shrinking about height 77 brings the centre from 50 to 62, the star's own, and the
        // radius to 26, within its inner 28.
        easel.Scaled(0.56f, 50, 77, () => Enamel(easel, Circle(50, 50, 46), colour, glyph, 62));
    }

    private static void Wings(Easel easel, SKColor colour, string glyph)
    {
        // From the lowest and shortest feather up, so that each overlaps the one below; the shield
        // then hides where they meet.
        for (var feather = 2; feather >= 0; feather--)
        {
            float reach = 49 - feather * 5,
                y = 22 + feather * 16;
            Metal(
                easel,
                $"M{50 - reach} {y}L50 {y + 14}L{50 + reach} {y}L{46 + reach} {y + 12}L50 {y + 30}L{54 - reach} {y + 12}Z",
                colour
            );
        }
        easel.Scaled(0.76f, 50, 52, () => Enamel(easel, Shield, colour, glyph, 52));
    }

    private static void Crate(Easel easel, SKColor colour, string glyph)
    {
        var steel = Pigments.Parse("steel").Darker(0.35f).Mix(colour, 0.2f);
        easel.Glow(50, 50, 50, colour.WithAlpha(90));
        easel.Shadow(Box(10, 40, 80, 46, 4), 2, 3);
        easel.Shade("M20 18H80L92 34H8Z", steel.Lighter(0.45f), steel.Lighter(0.2f));
        easel.Shade(Box(11, 44, 78, 42, 3), steel, steel.Darker(0.55f));
        easel.Shade(Box(8, 33, 84, 13, 2), steel.Lighter(0.12f), steel.Darker(0.2f));
        // Seven grooves, from 31 to 69, which leaves 4 units between them and the straps on either
        // side.
        for (var x = 31; x < 72; x += 6)
            easel.Fill(Box(x, 50, 2, 31), Pigments.Ink.WithAlpha(60));
        Metal(easel, "M27 18H34L27 33V87H17V33Z", colour);
        Metal(easel, "M73 18H66L73 33V87H83V33Z", colour);
        easel.Scaled(0.42f, 50, 60, () => Enamel(easel, Hexagon, colour, glyph, 58));
    }

    // The same crate, its lid up and back on its hinges, lit from within.
    private static void OpenCrate(Easel easel, SKColor colour, string glyph)
    {
        var steel = Pigments.Parse("steel").Darker(0.35f).Mix(colour, 0.2f);
        var light = colour.Lighter(0.75f);
        easel.Glow(50, 36, 56, colour.Lighter(0.3f).WithAlpha(140));
        easel.Shadow(Box(10, 40, 80, 46, 4), 2, 3);
        easel.Shade("M15 11L85 8L90 28L10 31Z", steel.Lighter(0.3f), steel.Darker(0.15f));
        Metal(easel, "M25 10.6L32 10.3L33 29.4L26 29.7Z", colour);
        Metal(easel, "M68 8.9L75 8.6L76 28.2L69 28.5Z", colour);
        // Seven rays, 9 units apart at the crate's mouth and 17 at the top, where they are also
        // twice as wide. The mouth and the rim painted next cover their feet.
        for (var ray = -3; ray <= 3; ray++)
            easel.Fill(
                $"M{50 + ray * 9 - 3} 36L{50 + ray * 17 - 6} 2H{50 + ray * 17 + 6}L{50 + ray * 9 + 3} 36Z",
                light.WithAlpha(46)
            );
        easel.Shade("M10 31H90L86 40H14Z", light, colour.Lighter(0.35f));
        easel.Shade(Box(11, 44, 78, 42, 3), steel, steel.Darker(0.55f));
        easel.Shade(Box(8, 36, 84, 10, 2), steel.Lighter(0.12f), steel.Darker(0.2f));
        for (var x = 31; x < 72; x += 6)
            easel.Fill(Box(x, 50, 2, 31), Pigments.Ink.WithAlpha(60));
        Metal(easel, "M17 36H27V87H17Z", colour);
        Metal(easel, "M73 36H83V87H73Z", colour);
        easel.Scaled(0.42f, 50, 64, () => Enamel(easel, Hexagon, colour, glyph, 58));
    }

    // A pile of coins that grows with the number.
    private static void Hoard(Easel easel, SKColor colour, string glyph, int number)
    {
        // Numbers outside 1 to 7 are clamped, which also keeps the glow's alpha within a byte, at
        // 145 at most.
        var size = Math.Clamp(number, 1, 7);
        easel.Glow(50, 55, 46, colour.WithAlpha((byte)(40 + size * 15)));
        (float X, float Foot, int Coins)[] stacks = [(50, 68, size + 1), (23, 76, size - 1), (77, 78, size - 2)];
        foreach (var (x, foot, coins) in stacks)
            for (var coin = 0; coin < coins; coin++)
            {
                // Shifts coins by -1, 0 and 1 in turn, so that the stack looks uneven. They are
                // painted from the foot up, each covering part of the one below.
                float cx = x + coin * 7 % 3 - 1,
                    y = foot - coin * 7;
                easel.Shade($"M{cx - 18} {y}v5a18 7 0 0 0 36 0v-5Z", colour, colour.Darker(0.5f));
                easel.Shade(Oval(cx, y, 18, 7), colour.Lighter(0.65f), colour.Lighter(0.15f));
            }
        easel.Scaled(0.46f, 52, 94, () => Coin(easel, colour, glyph));
    }

    // Chevrons for ratings, then stripes, then stars: four steps each, and the metal brightens every twelve.
    private static void Rank(Easel easel, int number)
    {
        // Zero and below count as 1, and 37 starts over. Number 18 is step 17: silver (17 / 12 =
        // 1), stripes (5 / 4 = 1), and two of them (17 % 4 + 1).
        var step = Math.Max(0, number - 1) % 36;
        var metal = Pigments.Parse(new[] { "bronze", "silver", "gold" }[step / 12]);
        Enamel(easel, Shield, Pigments.Navy.Mix(metal, 0.55f), "", 0);
        var count = step % 4 + 1;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on its middle: three marks get -1, 0 and 1, two get -0.5 and 0.5.
            // Stars stand in a ring instead, and a lone one is larger and sits at the centre.
            var offset = i - (count - 1) / 2f;
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var spread = count == 1 ? 0 : 15;
            var mark = (step % 12 / 4) switch
            {
                0 => $"M28 {38 + offset * 12}l22 10l22 -10v8l-22 10l-22 -10Z",
                1 => Box(29, 43 + offset * 12, 42, 8, 1),
                _ => Star(50 + sin * spread, 48 - cos * spread, 5, count == 1 ? 22 : 13, count == 1 ? 9 : 5.5f),
            };
            Metal(easel, mark, metal.Lighter(0.2f));
        }
    }

    private static void Border(Easel easel, SKColor colour, string glyph)
    {
        // Without a glyph the whole border is left out, not just its badge.
        if (glyph == "")
            return;
        // Six units wide and centred 3 in, the line just reaches the picture's edge. The lighter
        // one over it leaves a dark margin of 1.7 on both sides.
        easel.Stroke(Box(3, 3, 94, 94, 7), colour.Darker(0.45f), 6);
        easel.Stroke(Box(3, 3, 94, 94, 7), colour.Lighter(0.25f), 2.6f);
        Metal(easel, "M0 0H24L18 6H6V18L0 24ZM100 0H76L82 6H94V18L100 24Z", colour);
        Metal(easel, "M0 100H24L18 94H6V82L0 76ZM100 100H76L82 94H94V82L100 76Z", colour);
        // Shrunk about the bottom edge, the diamond spans heights 75 to 99 and stays inside the
        // picture.
        easel.Scaled(0.26f, 50, 100, () => Enamel(easel, Diamond, colour, glyph, 56));
    }
}
