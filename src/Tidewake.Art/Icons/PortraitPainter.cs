using SkiaSharp;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>An officer's head and shoulders in poster style, in a square of 100 units.</summary>
internal static class PortraitPainter
{
    private const string Face = "M34 36Q34 20 50 20Q66 20 66 36V48Q65 59 57 65Q50 70 43 65Q35 59 34 48Z";
    private const string Coat = "M6 100Q7 83 20 79L40 71H60L80 79Q93 83 94 100Z";

    private static readonly SKColor[] Skins = [0xFFF0C8A4, 0xFFE0AC82, 0xFFC68B5F, 0xFF9A6442, 0xFF74492F];
    private static readonly SKColor[] Hairs = [0xFF241C1A, 0xFF4A3222, 0xFF8A4B26, 0xFFC9A25A, 0xFFB9BEC4];
    private static readonly SKColor[] Coats = [0xFF1B2C4A, 0xFFDDE3E8, 0xFF24303A, 0xFF2F4A66];

    public static void Paint(Easel easel, Emblem emblem)
    {
        var dice = new Random(emblem.Number * 7919 + 13);
        SKColor skin = Skins[dice.Next(Skins.Length)],
            hair = Hairs[dice.Next(Hairs.Length)],
            coat = Coats[dice.Next(Coats.Length)];
        var hasLongHair = emblem.Number % 3 == 0;

        easel.Shade(Box(0, 0, 100, 100), emblem.Colour.Darker(0.45f), emblem.Colour.Darker(0.8f));
        easel.Glow(50, 44, 62, emblem.Colour.WithAlpha(190));
        easel.Fill(Star(50, 46, 16, 90, 26), SKColors.White.WithAlpha(10));
        if (hasLongHair)
            easel.Shade("M31 32Q24 58 29 70Q50 78 71 70Q76 58 69 32Z", hair, hair.Darker(0.45f));
        Uniform(easel, coat, skin, dice.Next(1, 4));
        Head(easel, skin, hair, hasLongHair, hasLongHair ? 0 : dice.Next(4));
        Cap(easel, dice.Next(3) == 0 ? Coats[0] : Pigments.Ivory, dice.Next(2) == 0);
    }

    private static void Uniform(Easel easel, SKColor coat, SKColor skin, int stripes)
    {
        easel.Shade(Coat, coat.Lighter(0.08f), coat.Darker(0.3f));
        easel.Shade("M42 58H58V74L50 80L42 74Z", skin.Darker(0.45f), skin.Darker(0.12f));
        easel.Fill("M41 69L50 77L59 69L62 73L50 98L38 73Z", Pigments.Ivory);
        easel.Fill("M47.5 77H52.5L51.5 81L53 92L50 98L47 92L48.5 81Z", Pigments.Ink);
        easel.Fill("M39 71L50 98L40 91L35 84L38 82L33 75ZM61 71L50 98L60 91L65 84L62 82L67 75Z", coat.Darker(0.28f));
        easel.Fill("M15 81L31 74L33 78L17 86ZM85 81L69 74L67 78L83 86Z", Pigments.Ink);
        for (var i = 0; i < stripes; i++)
            easel.Stroke(
                $"M{18 + i * 3.5f} {80.5f - i * 1.6f}l1.5 3.6M{82 - i * 3.5f} {80.5f - i * 1.6f}l-1.5 3.6",
                Pigments.Gold,
                1.7f
            );
        string[] ribbons = ["red", "sky", "gold"];
        for (var i = 0; i < stripes; i++)
            easel.Fill(Box(68 + i * 5, 92, 4.5f, 3), Pigments.Parse(ribbons[i]));
    }

    private static void Head(Easel easel, SKColor skin, SKColor hair, bool hasLongHair, int whiskers)
    {
        easel.Fill(Oval(33.5f, 47, 2.6f, 4.6f) + Oval(66.5f, 47, 2.6f, 4.6f), skin.Darker(0.15f));
        easel.Shade(Face, skin.Darker(0.3f), skin, skin.Darker(0.06f));
        easel.Within(Face, () => easel.Fill("M59 20Q64 50 52 70H70V20Z", Pigments.Ink.WithAlpha(34)));
        easel.Fill(
            hasLongHair
                ? "M31 32H48Q38 38 35 54L31 52ZM69 32H56Q63 39 65 54L69 52Z"
                : "M33 32H38L36 46L33.5 44ZM67 32H62L64 46L66.5 44Z",
            hair
        );
        if (whiskers == 3)
            easel.Shade("M34 47Q38 57 44 55H56Q62 57 66 47Q67 72 50 74Q33 72 34 47Z", hair, hair.Darker(0.3f));
        easel.Stroke("M39.5 42.3L46.3 42.6M60.5 42.3L53.7 42.6", hair.Darker(0.25f), hasLongHair ? 1 : 1.6f);
        easel.Fill(Oval(43, 46, 2.7f, 1.25f) + Oval(57, 46, 2.7f, 1.25f), Pigments.Ivory);
        easel.Fill(Circle(43.2f, 45.9f, 1.35f) + Circle(56.8f, 45.9f, 1.35f), Pigments.Ink);
        easel.Stroke("M40.2 45.6Q43 44 45.8 45.5M59.8 45.6Q57 44 54.2 45.5", Pigments.Ink, 0.7f);
        easel.Fill("M50.5 45L53 53.5L50 55L47.5 53.8L50.8 53Z", skin.Darker(0.25f));
        var lips = skin.Mix(new SKColor(0xFF8C2F2B), hasLongHair ? 0.7f : 0.45f);
        easel.Stroke("M45.8 59.6Q50 61.2 54.2 59.4", lips, hasLongHair ? 1.8f : 1.2f);
        if (whiskers >= 2)
            easel.Fill("M50 55.6Q44 54.5 41.5 59.5Q47 59 50 57.6Q53 59 58.5 59.5Q56 54.5 50 55.6Z", hair);
    }

    private static void Cap(Easel easel, SKColor crown, bool hasBraid)
    {
        easel.Shade("M32 30L24 20Q26 12 50 8Q74 12 76 20L68 30Z", crown.Lighter(0.1f), crown.Darker(0.25f));
        easel.Fill("M32 27Q50 22 68 27V34H32Z", new SKColor(0xFF141C28));
        easel.Shade("M31 33Q50 29 69 33Q66 40 50 40Q34 40 31 33Z", new SKColor(0xFF39434F), Pigments.Ink);
        easel.Stroke("M33 32.5Q50 28.5 67 32.5", Pigments.Gold, 1.2f);
        if (hasBraid)
            easel.Stroke("M36 35.5Q50 40 64 35.5", Pigments.Gold, 1);
        easel.Fill(Oval(50, 21, 6, 6.5f), new SKColor(0xFF141C28));
        easel.Placed(50, 21, 10, () => easel.Fill(Glyphs.Get("Anchor"), Pigments.Gold));
    }
}
