using SkiaSharp;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>
/// An officer's head and shoulders in poster style, in a square of 100 units. A commander is painted from his row of
/// the commanders' sheet: the uniform, cap and ground of his nation, the stripes of his rank, the grey of his years.
/// Any other portrait, as a captain's avatar, is drawn from its number.
/// </summary>
internal static class PortraitPainter
{
    private const string CommanderFolder = "Crew/";
    private const string NationFlags = "PackageIcon/Flag/CommanderFlag/";

    /// <summary>A commander's years at the least, and the most that his number adds to them.</summary>
    private const int YoungestAge = 29;
    private const int YearsApart = 26;

    private static readonly SKColor[] Skins = [0xFFF0C8A4, 0xFFE0AC82, 0xFFC68B5F, 0xFF9A6442, 0xFF74492F];
    private static readonly SKColor[] Hairs = [0xFF241C1A, 0xFF4A3222, 0xFF8A4B26, 0xFFC9A25A, 0xFFB9BEC4];
    private static readonly SKColor[] Coats = [0xFF1B2C4A, 0xFFDDE3E8, 0xFF24303A, 0xFF2F4A66, 0xFF3B4A3A, 0xFF4A2A30];
    private static readonly SKColor Grey = new(0xFFC9CDD2);

    private static readonly Lazy<Dictionary<string, commander_raw>> sCommanders = new(() =>
        Design.Load().Rows<commander_raw>().DistinctBy(row => row.portrait).ToDictionary(row => row.portrait)
    );

    public static void Paint(Easel easel, Emblem emblem)
    {
        var sitter =
            emblem.Name.StartsWith(CommanderFolder, StringComparison.Ordinal)
            && Commander(emblem.Name[CommanderFolder.Length..]) is { } row
                ? Sitter.Of(row)
                : Sitter.Of(emblem.Number, emblem.Colour);

        easel.Shade(Box(0, 0, 100, 100), sitter.Ground.Darker(0.45f), sitter.Ground.Darker(0.8f));
        easel.Glow(50, 44, 62, sitter.Ground.WithAlpha(190));
        easel.Fill(Star(50, 46, 16, 90, 26), SKColors.White.WithAlpha(10));
        if (sitter.HasLongHair)
            easel.Shade("M31 32Q24 58 29 70Q50 78 71 70Q76 58 69 32Z", sitter.Hair, sitter.Hair.Darker(0.45f));
        Uniform(easel, sitter);
        Head(easel, sitter);
        Cap(easel, sitter);
    }

    private static commander_raw? Commander(string portrait)
    {
        try
        {
            return sCommanders.Value.GetValueOrDefault(portrait);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Who sits for a portrait.</summary>
    /// <param name="Stripes">Of his rank, on the shoulder boards; 4 and more bring the cap's gold leaves.</param>
    /// <param name="Age">In years: from 45 the hair greys, from 50 the face lines.</param>
    /// <param name="Width">Of the face, as a share of the usual.</param>
    private sealed record Sitter(
        SKColor Ground,
        SKColor Skin,
        SKColor Hair,
        SKColor Coat,
        SKColor Crown,
        int Stripes,
        int Age,
        bool HasLongHair,
        int Whiskers,
        float Width,
        float Chin,
        bool HasGlasses,
        string Badge,
        int CapStyle = 0
    )
    {
        /// <summary>The set of his brows, eyes, nose and mouth, drawn from his number.</summary>
        public Features Look { get; init; } = Features.Usual;

        public static Sitter Of(int number, SKColor ground)
        {
            var dice = new Random(number * 7919 + 13);
            SKColor skin = Skins[dice.Next(Skins.Length)],
                hair = Hairs[dice.Next(Hairs.Length)],
                coat = Coats[dice.Next(4)];
            var hasLongHair = number % 3 == 0;
            return new Sitter(
                ground,
                skin,
                hair,
                coat,
                dice.Next(3) == 0 ? Coats[0] : Pigments.Ivory,
                dice.Next(1, 4),
                YoungestAge + dice.Next(16),
                hasLongHair,
                hasLongHair ? 0 : dice.Next(4),
                1,
                0,
                false,
                "Anchor"
            );
        }

        // The nation gives the ground, the coat, the cap and its badge; the rank the stripes; the years the grey.
        public static Sitter Of(commander_raw row)
        {
            var dice = new Random(row.id * 7919 + 13);
            var nation = IconAssets.Table.Find(NationFlags + row.nation);
            var ground = nation?.Colour ?? Pigments.Navy;
            var stripes = row.rarity switch
            {
                1 => 5,
                2 => 4,
                _ => Math.Clamp(2 + row.start_level / 3, 2, 3),
            };
            var age = YoungestAge + row.start_level * 2 + (row.id * 37 + row.nation * 11) % YearsApart;
            var hasLongHair = row.id % 3 == 0;
            var hair = Hairs[dice.Next(Hairs.Length - 1)];
            if (age >= 45)
                hair = hair.Mix(Grey, Math.Min(1, (age - 40) / 18f));
            return new Sitter(
                ground,
                Skins[(row.nation * 3 + row.id) % Skins.Length],
                hair,
                Coats[(row.nation + 2 * (row.nation / Coats.Length)) % Coats.Length],
                row.nation % 3 == 0 ? Coats[0] : Pigments.Ivory,
                stripes,
                age,
                hasLongHair,
                hasLongHair ? 0 : dice.Next(5),
                0.85f + dice.NextSingle() * 0.3f,
                dice.NextSingle() * 4 - 1.5f,
                age > 50 && dice.Next(3) == 0,
                nation is { Glyph.Length: > 0 } ? nation.Glyph : "Anchor",
                (row.nation + row.nation / Caps.Length) % Caps.Length
            )
            {
                Look = Features.Of(dice),
            };
        }
    }

    /// <param name="Brow">How far the brows fall towards the nose: a frown above 0, a lift below.</param>
    /// <param name="Eyes">Half the distance between the eyes.</param>
    /// <param name="Lid">How open the eyes are, as a share of the usual.</param>
    /// <param name="Nose">How far below the eyes the nose ends.</param>
    /// <param name="Smile">How far the corners of the mouth rise.</param>
    private sealed record Features(float Brow, float Eyes, float Lid, float Nose, float Mouth, float Smile)
    {
        public static readonly Features Usual = new(0, 7, 1, 8.5f, 4.2f, 0.8f);

        public static Features Of(Random dice) =>
            new(
                dice.NextSingle() * 2.6f - 1.2f,
                6 + dice.NextSingle() * 2.4f,
                0.6f + dice.NextSingle() * 0.7f,
                6.5f + dice.NextSingle() * 4.5f,
                3.2f + dice.NextSingle() * 2.6f,
                dice.NextSingle() * 3 - 1
            );
    }

    private static void Uniform(Easel easel, Sitter sitter)
    {
        var (coat, skin) = (sitter.Coat, sitter.Skin);
        easel.Shade("M6 100Q7 83 20 79L40 71H60L80 79Q93 83 94 100Z", coat.Lighter(0.08f), coat.Darker(0.3f));
        easel.Shade("M42 58H58V74L50 80L42 74Z", skin.Darker(0.45f), skin.Darker(0.12f));
        easel.Fill("M41 69L50 77L59 69L62 73L50 98L38 73Z", Pigments.Ivory);
        easel.Fill("M47.5 77H52.5L51.5 81L53 92L50 98L47 92L48.5 81Z", Pigments.Ink);
        easel.Fill("M39 71L50 98L40 91L35 84L38 82L33 75ZM61 71L50 98L60 91L65 84L62 82L67 75Z", coat.Darker(0.28f));
        easel.Fill("M15 81L31 74L33 78L17 86ZM85 81L69 74L67 78L83 86Z", Pigments.Ink);
        // A flag officer's boards carry one broad stripe; the others one narrow stripe a step.
        if (sitter.Stripes >= 5)
            easel.Stroke("M18 81.4L30 76M82 81.4L70 76", Pigments.Gold, 2.6f);
        else
            for (var i = 0; i < sitter.Stripes; i++)
                easel.Stroke(
                    $"M{18 + i * 3.5f} {80.5f - i * 1.6f}l1.5 3.6M{82 - i * 3.5f} {80.5f - i * 1.6f}l-1.5 3.6",
                    Pigments.Gold,
                    1.7f
                );
        string[] ribbons = ["red", "sky", "gold", "green", "violet"];
        var rows = Math.Min(ribbons.Length, sitter.Stripes);
        for (var i = 0; i < rows; i++)
            easel.Fill(Box(66 + i % 3 * 5, 92 - i / 3 * 3.5f, 4.5f, 3), Pigments.Parse(ribbons[i]));
    }

    private static void Head(Easel easel, Sitter sitter)
    {
        var (skin, hair, width, chin) = (sitter.Skin, sitter.Hair, sitter.Width, sitter.Chin);
        // The face about its middle line, widened or narrowed, with its chin lower or higher.
        float X(float x) => 50 + (x - 50) * width;
        var face =
            $"M{X(34)} 36Q{X(34)} 20 50 20Q{X(66)} 20 {X(66)} 36V48Q{X(65)} {59 + chin} {X(57)} {65 + chin}"
            + $"Q50 {70 + chin} {X(43)} {65 + chin}Q{X(35)} {59 + chin} {X(34)} 48Z";
        easel.Fill(Oval(X(33.5f), 47, 2.6f, 4.6f) + Oval(X(66.5f), 47, 2.6f, 4.6f), skin.Darker(0.15f));
        easel.Shade(face, skin.Darker(0.3f), skin, skin.Darker(0.06f));
        easel.Within(face, () => easel.Fill("M59 20Q64 50 52 70H70V20Z", Pigments.Ink.WithAlpha(34)));
        var hasLongHair = sitter.HasLongHair;
        easel.Fill(
            hasLongHair
                ? $"M{X(31)} 32H48Q38 38 {X(35)} 54L{X(31)} 52ZM{X(69)} 32H56Q63 39 {X(65)} 54L{X(69)} 52Z"
                : $"M{X(33)} 32H{X(38)}L{X(36)} 46L{X(33.5f)} 44ZM{X(67)} 32H{X(62)}L{X(64)} 46L{X(66.5f)} 44Z",
            hair
        );
        if (sitter.Whiskers == 4)
            easel.Shade(
                $"M{X(33.5f)} 40L{X(38)} 40L{X(40)} 55Q{X(42)} 60 {X(46)} 58L{X(44)} {63 + chin}Q{X(36)} 60 {X(34)} 50Z"
                    + $"M{X(66.5f)} 40L{X(62)} 40L{X(60)} 55Q{X(58)} 60 {X(54)} 58L{X(56)} {63 + chin}Q{X(64)} 60 {X(66)} 50Z",
                hair,
                hair.Darker(0.3f)
            );
        if (sitter.Whiskers == 3)
            easel.Shade(
                $"M{X(34)} 47Q{X(38)} 57 {X(44)} 55H{X(56)}Q{X(62)} 57 {X(66)} 47Q{X(67)} {72 + chin} 50 {74 + chin}"
                    + $"Q{X(33)} {72 + chin} {X(34)} 47Z",
                hair,
                hair.Darker(0.3f)
            );
        var look = sitter.Look;
        var (left, right) = (50 - look.Eyes, 50 + look.Eyes);
        easel.Stroke(
            $"M{left - 3.5f} {42.3f - look.Brow * 0.6f}L{left + 3.3f} {42.6f + look.Brow}"
                + $"M{right + 3.5f} {42.3f - look.Brow * 0.6f}L{right - 3.3f} {42.6f + look.Brow}",
            hair.Darker(0.25f),
            hasLongHair ? 1 : 1.6f
        );
        easel.Fill(Oval(left, 46, 2.7f, 1.25f * look.Lid) + Oval(right, 46, 2.7f, 1.25f * look.Lid), Pigments.Ivory);
        easel.Fill(Circle(left + 0.2f, 45.9f, 1.35f) + Circle(right - 0.2f, 45.9f, 1.35f), Pigments.Ink);
        easel.Stroke(
            $"M{left - 2.8f} 45.6Q{left} {46 - 1.6f * look.Lid} {left + 2.8f} 45.5"
                + $"M{right + 2.8f} 45.6Q{right} {46 - 1.6f * look.Lid} {right - 2.8f} 45.5",
            Pigments.Ink,
            0.7f
        );
        if (sitter.Age >= 50)
            easel.Stroke(
                "M37.6 47.4l-1.6 1M37.8 45.8l-1.8 0.2M62.4 47.4l1.6 1M62.2 45.8l1.8 0.2"
                    + $"M44 {57 + chin / 2}Q42.5 {54 + chin / 2} 44.5 51.5M56 {57 + chin / 2}Q57.5 {54 + chin / 2} 55.5 51.5",
                skin.Darker(0.35f),
                0.55f
            );
        if (sitter.HasGlasses)
            easel.Stroke(
                Circle(left, 46, 3.6f) + Circle(right, 46, 3.6f) + $"M{left + 3.6f} 45.6H{right - 3.6f}",
                Pigments.Gold.Darker(0.3f),
                0.6f
            );
        var tip = 45 + look.Nose;
        easel.Fill($"M50.5 45L53 {tip}L50 {tip + 1.5f}L47.5 {tip + 0.3f}L50.8 {tip - 0.5f}Z", skin.Darker(0.25f));
        var lips = skin.Mix(new SKColor(0xFF8C2F2B), hasLongHair ? 0.7f : 0.45f);
        var mouth = 59.6f + chin / 3;
        easel.Stroke(
            $"M{50 - look.Mouth} {mouth - look.Smile}Q50 {mouth + 1.6f} {50 + look.Mouth} {mouth - look.Smile - 0.2f}",
            lips,
            hasLongHair ? 1.8f : 1.2f
        );
        if (sitter.Whiskers is 2 or 3)
            easel.Fill("M50 55.6Q44 54.5 41.5 59.5Q47 59 50 57.6Q53 59 58.5 59.5Q56 54.5 50 55.6Z", hair);
    }

    /// <summary>The crowns of the nations' caps: high and peaked, low and broad, or soft and tilted.</summary>
    private static readonly string[] Caps =
    [
        "M32 30L24 20Q26 12 50 8Q74 12 76 20L68 30Z",
        "M31 31L21 23Q24 15 50 14Q76 15 79 23L69 31Z",
        "M32 31Q24 26 27 18Q38 9 58 10Q80 13 77 24L68 31Z",
    ];

    private static void Cap(Easel easel, Sitter sitter)
    {
        var crown = sitter.Crown;
        easel.Shade(Caps[sitter.CapStyle], crown.Lighter(0.1f), crown.Darker(0.25f));
        easel.Fill("M32 27Q50 22 68 27V34H32Z", new SKColor(0xFF141C28));
        easel.Shade("M31 33Q50 29 69 33Q66 40 50 40Q34 40 31 33Z", new SKColor(0xFF39434F), Pigments.Ink);
        easel.Stroke("M33 32.5Q50 28.5 67 32.5", Pigments.Gold, 1.2f);
        // A senior officer's visor has gold leaves; a junior one's a braid, or nothing.
        if (sitter.Stripes >= 4)
            for (var leaf = 0; leaf < 5; leaf++)
                easel.Fill(
                    Oval(36 + leaf * 3, 35.6f + MathF.Abs(leaf - 2) * -0.3f, 1.4f, 0.7f)
                        + Oval(64 - leaf * 3, 35.6f + MathF.Abs(leaf - 2) * -0.3f, 1.4f, 0.7f),
                    Pigments.Gold
                );
        else if (sitter.Stripes == 3)
            easel.Stroke("M36 35.5Q50 40 64 35.5", Pigments.Gold, 1);
        var badge = sitter.CapStyle == 1 ? 23.5f : 21;
        easel.Fill(Oval(50, badge, 6, 6.5f), new SKColor(0xFF141C28));
        easel.Placed(50, badge, 10, () => easel.Fill(Glyphs.Get(sitter.Badge), Pigments.Gold));
    }
}
