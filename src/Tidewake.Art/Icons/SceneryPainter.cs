using System.Runtime.InteropServices;
using SkiaSharp;
using Tidewake.Art.World;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>
/// A banner's scene, painted where no device can photograph it (on a server, or without a window), 160 by 90 units:
/// the ship of the scene, drawn from her own model, under her scene's sky, with her setting about her.
/// </summary>
internal static class SceneryPainter
{
    private const float Horizon = 52;

    /// <summary>The picture's width, in degrees of the view.</summary>
    private const float Sight = 56;

    // A crane's jib and a lighthouse, for a port's quays: 10 units high, standing on the origin.
    private const string Crane = "M-0.4 0V-9H0.4V0ZM-0.4 -8.6L5.6 -7.4V-6.6L-0.4 -7.8ZM-1.4 -9.6H1.8V-8.4H-1.4Z";
    private const string Lighthouse = "M-1 0L-0.6 -8H0.6L1 0ZM-0.8 -8.6H0.8V-9.8H-0.8ZM-0.4 -9.8L0 -10.6L0.4 -9.8Z";

    public static void Paint(Easel easel, Emblem emblem)
    {
        var scene = BannerScene.Of(emblem.Name);
        var weather = scene.Weather;
        var dice = new Random(scene.Seed);
        var (sky, haze) = (Pigment(weather.Zenith), Pigment(weather.Horizon));
        var sunlight = Pigment(weather.Sun * 0.8f);
        var sun = 80 + (scene.SunOffset + Aside) / Sight * 160;
        var isSunInSight = sun is > 8 and < 152 && scene.Sky != SkyPalette.Overcast;
        var sunHeight = Horizon - weather.SunHeight * 1.3f;

        easel.Shade(Box(0, 0, 160, Horizon + 1), sky.Darker(0.2f), sky, sky.Mix(haze, 0.6f), haze);
        if (isSunInSight)
        {
            easel.Glow(sun, sunHeight, 64, haze.Mix(sunlight, 0.5f).WithAlpha(150));
            easel.Glow(sun, sunHeight, 14, sunlight.Lighter(0.7f));
            easel.Fill(Circle(sun, sunHeight, 2.6f), sunlight.Lighter(0.95f));
        }
        Clouds(easel, dice, Pigment(weather.CloudShade), Pigment(weather.CloudLight), scene.Sky == SkyPalette.Overcast);
        Land(easel, dice, scene, haze);
        Sea(easel, dice, isSunInSight ? sun : -100, Pigment(weather.Mirrored), Pigment(weather.Deep), haze, sunlight);
        if (scene.Setting == BannerSetting.Harbour)
            Mirrored(easel, dice, haze);
        Company(easel, dice, scene, haze);
        Hero(easel, scene, weather);
    }

    /// <summary>In units: some three fifths of the picture.</summary>
    private const float HeroWidth = 96;

    /// <summary>How far left of the ship the photograph's camera looks, as the painting does.</summary>
    private const float Aside = 7;

    private static SKColor Pigment(Color colour)
    {
        Color32 bytes = colour.WithAlpha(1);
        return new SKColor(bytes.R, bytes.G, bytes.B);
    }

    // The ship herself, from her model, seen from where the scene's camera stands, with her reflection under her.
    private static void Hero(Easel easel, BannerScene scene, Weather weather)
    {
        if (!scene.HasShip)
            return;
        // Drawn at the picture's own scale, so that a backdrop's ship is as sharp as a banner's.
        var pixels = easel.Bitmap.Width / 160f * HeroWidth;
        var portrait = new Portrait((int)pixels, (int)(pixels * 3 / 8), scene.View, 5)
        {
            Recolour = colour => colour * Color.Lerp(Color.White, weather.Sun * 0.9f + weather.Ambient * 0.4f, 0.5f),
        };
        using var bitmap = Bitmap(ShipPictures.Draw(scene.Ship, portrait), out var waterline);
        using var ship = SKImage.FromBitmap(bitmap);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var (width, left) = (HeroWidth, 44f);
        var height = width * ship.Height / ship.Width;
        var top = Horizon + 16 - height * waterline;
        using var paint = new SKPaint { IsAntialias = true };
        easel.Canvas.DrawImage(ship, SKRect.Create(left, top, width, height), sampling, paint);

        easel.Canvas.Save();
        easel.Canvas.Translate(0, (top + height * waterline) * 2);
        easel.Canvas.Scale(1, -1);
        using var dim = SKColorFilter.CreateBlendMode(Pigment(weather.Deep).WithAlpha(150), SKBlendMode.SrcATop);
        using var blur = SKImageFilter.CreateBlur(0.6f, 1.2f, SKImageFilter.CreateColorFilter(dim));
        using var reflection = new SKPaint { ImageFilter = blur, Color = SKColors.White.WithAlpha(110) };
        easel.Canvas.DrawImage(ship, SKRect.Create(left, top, width, height), sampling, reflection);
        easel.Canvas.Restore();
        var foam = top + height * waterline;
        Smudge(easel, left + width * 0.5f, foam + 0.3f, width * 0.5f, 0.5f, 0.4f, SKColors.White.WithAlpha(90));
    }

    /// <summary>The picture as a bitmap, and the share of its height down to its lowest drawn row.</summary>
    internal static SKBitmap Bitmap(Texture picture, out float waterline)
    {
        var (width, height) = (picture.Width, picture.Height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Copied a row at a time, the texture's bottom row last: set a pixel at a time, the copy took most of a
        // banner's painting, which every game beside a local server does for its banners at each start.
        var rows = bitmap.GetPixelSpan();
        var lowest = 0;
        for (var y = 0; y < height; y++)
        {
            var row = picture.Pixels.AsSpan((height - 1 - y) * width, width);
            MemoryMarshal.AsBytes(row).CopyTo(rows.Slice(y * bitmap.RowBytes, width * 4));
            foreach (var pixel in row)
                if (pixel.A > 0)
                {
                    lowest = y;
                    break;
                }
        }
        EngineObject.DestroyImmediate(picture);
        waterline = (lowest + 1f) / height;
        return bitmap;
    }

    // Her setting: the land on the horizon, or a port's quays and town behind her.
    private static void Land(Easel easel, Random dice, BannerScene scene, SKColor haze)
    {
        var biome = Biome.Of(scene.Land);
        var (green, rock) = (Pigment(biome.Grass), Pigment(biome.Rock));
        var far = green.Mix(haze, 0.6f);
        switch (scene.Setting)
        {
            case BannerSetting.Harbour:
                // Three grounds, each paler in the haze than the one before it: the mountains inland, the hills
                // about the bay, and the town's own hill with the headland of the lighthouse.
                Ridge(easel, dice, 20, 150, 30, far.Mix(haze, 0.55f));
                Ridge(easel, dice, 60, 110, 22, far);
                Town(easel, dice, Pigment(biome.Leaves).Mix(haze, 0.35f), Pigment(biome.Sand).Lighter(0.3f), haze);
                break;
            case BannerSetting.Islands:
                Ridge(easel, dice, dice.Next(-30, -10), 110, 24, green.Mix(rock, 0.3f).Mix(haze, 0.2f).Darker(0.1f));
                Ridge(easel, dice, dice.Next(110, 130), 60, 10, far);
                break;
            default:
                Ridge(easel, dice, dice.Next(-44, -20), 70, 9, far);
                Ridge(easel, dice, dice.Next(118, 132), 64, 12, far.Mix(haze, 0.2f));
                break;
        }
    }

    // The town climbs its hill from the quays, its houses set in rows along the slope among trees, each lit on the
    // side of the sun; below them the sheds and the quay's face, a freighter alongside, and the headland's lighthouse.
    private static void Town(Easel easel, Random dice, SKColor hill, SKColor wall, SKColor haze)
    {
        const float Left = -10;
        const float Width = 124;
        const float Height = 19;
        float Slope(float x) =>
            Height * MathF.Pow(MathF.Max(0, MathF.Sin(Math.Clamp((x - Left) / Width, 0, 1) * MathF.PI)), 0.8f);
        var outline = $"M{Left} {Horizon + 1}";
        for (var x = Left; x <= Left + Width; x += 1)
            outline += $"L{x} {Horizon - Slope(x) * (0.96f + 0.04f * MathF.Sin(x * 0.7f))}";
        outline += $"L{Left + Width} {Horizon + 1}Z";
        easel.Shade(outline, hill.Lighter(0.06f), hill.Darker(0.15f));
        // The slope that faces away from the sun, in the hill's own shade.
        easel.Within(outline, () =>
            easel.Fill(
                $"M{Left + Width * 0.52f} {Horizon - Height - 2}L{Left + Width + 2} {Horizon - Height - 2}"
                    + $"L{Left + Width + 2} {Horizon + 1}L{Left + Width * 0.7f} {Horizon + 1}Z",
                hill.Darker(0.5f).WithAlpha(70)
            )
        );
        Headland(easel, hill.Mix(haze, 0.15f));

        var roof = new SKColor(0xFFB4553F);
        var trees = hill.Darker(0.35f);
        for (var row = 0; row < 7; row++)
        for (var x = Between(dice, 2, 8); x < 104; x += Between(dice, 2.2f, 4.5f))
        {
            var y = Horizon - 2.4f - Slope(x) * row / 10;
            if (Horizon - y > Slope(x) - 1.5f)
                continue;
            if (dice.Next(6) == 0)
            {
                easel.Fill(Oval(x + 1, y - 0.8f, Between(dice, 0.5f, 0.9f), Between(dice, 0.7f, 1.1f)), trees);
                continue;
            }
            // Higher up the hill the houses stand farther off, smaller and paler.
            var (scale, distance) = (1.25f - row * 0.06f, row * 0.05f);
            var (width, height) = (Between(dice, 1.4f, 2.4f) * scale, Between(dice, 1.1f, 1.8f) * scale);
            var face = wall.Darker(Between(dice, 0, 0.15f)).Mix(haze, distance);
            var tiles = roof.Darker(Between(dice, 0, 0.3f)).Mix(haze, distance);
            easel.Fill(Box(x, y - height, width, height), face);
            easel.Fill(Box(x + width * 0.62f, y - height, width * 0.38f, height), face.Darker(0.28f));
            easel.Fill(Box(x + width * 0.18f, y - height * 0.62f, width * 0.22f, height * 0.26f), face.Darker(0.55f));
            easel.Fill($"M{x - 0.2f} {y - height}L{x + width / 2} {y - height - 0.9f * scale}V{y - height}Z", tiles);
            easel.Fill(
                $"M{x + width / 2} {y - height - 0.9f * scale}L{x + width + 0.2f} {y - height}H{x + width / 2}Z",
                tiles.Darker(0.3f)
            );
        }

        // The sheds along the quay, long and low, their roofs catching the light.
        for (var x = Between(dice, 8, 12); x < 150; x += Between(dice, 7, 11))
        {
            var (width, height) = (Between(dice, 4.5f, 6.5f), Between(dice, 1.2f, 1.8f));
            var shed = OneOf(dice, 0xFFA4604A, 0xFFB8B0A0, 0xFF8C9AA4, 0xFF98543E).Mix(haze, 0.2f);
            easel.Fill(Box(x, Horizon - 1 - height, width, height), shed);
            easel.Fill(Box(x, Horizon - 1 - height, width, 0.35f), shed.Lighter(0.35f));
            for (var door = x + 0.7f; door < x + width - 0.8f; door += 1.6f)
                easel.Fill(Box(door, Horizon - 1 - height * 0.6f, 0.8f, height * 0.6f), shed.Darker(0.4f));
        }
        // The quay's paving, and its stone face darkening into the water.
        easel.Fill(Box(0, Horizon - 1.2f, 160, 0.5f), wall.Mix(haze, 0.3f).Darker(0.1f));
        foreach (var x in (float[])[14, 26, 118, 134])
        {
            easel.Canvas.Save();
            easel.Canvas.Translate(x, Horizon - 1);
            easel.Canvas.Scale(x > 100 ? 1.1f : 1);
            easel.Fill(Crane, new SKColor(0xFFC98F2A).Darker(0.2f));
            easel.Canvas.Restore();
        }

        easel.Canvas.Save();
        easel.Canvas.Translate(6, Horizon - 2.4f);
        easel.Fill(Lighthouse, Pigments.Ivory);
        easel.Fill(Box(-0.9f, -5.4f, 1.8f, 1.2f) + Box(-0.8f, -2.6f, 1.6f, 1.2f), new SKColor(0xFFC23A30));
        easel.Canvas.Restore();
    }

    // The rocky point at the harbour's mouth that the lighthouse stands on.
    private static void Headland(Easel easel, SKColor green)
    {
        var point = $"M-2 {Horizon + 1}L-2 {Horizon - 6}Q4 {Horizon - 6.5f} 9 {Horizon - 2.6f}L12 {Horizon + 1}Z";
        easel.Shade(point, green.Lighter(0.1f), green.Darker(0.3f));
        easel.Fill($"M4 {Horizon - 2.2f}L12 {Horizon + 1}H2Z", new SKColor(0xFF6E6A62).Mix(green, 0.3f));
    }

    // The quay's stone face and a freighter alongside it, and the town broken in the ripples of the water before them.
    private static void Mirrored(Easel easel, Random dice, SKColor haze)
    {
        var stone = new SKColor(0xFF6E6A62).Mix(haze, 0.2f);
        easel.Shade(Box(0, Horizon - 0.8f, 160, 1.6f), stone, stone.Darker(0.45f));
        Silhouette(easel, 44, Horizon + 1.4f, 22, new SKColor(0xFF2C3844).Mix(haze, 0.25f));
        for (var streak = 0; streak < 220; streak++)
        {
            var (x, depth) = (Between(dice, 0, 124), Between(dice, 0.6f, 7));
            var colour = dice.Next(3) switch
            {
                0 => new SKColor(0xFFB4553F),
                1 => new SKColor(0xFFD8CFC0),
                _ => new SKColor(0xFF4E6A48),
            };
            Smudge(
                easel,
                x,
                Horizon + 0.8f + depth,
                Between(dice, 0.6f, 1.6f),
                0.18f,
                0.15f,
                colour.Mix(haze, 0.35f).WithAlpha((byte)(70 - depth * 8))
            );
        }
    }

    private static SKColor OneOf(Random dice, params uint[] colours) => new(colours[dice.Next(colours.Length)]);

    // Her sisters astern, her escorts, or the enemy on the horizon and the splashes of his fall of shot.
    private static void Company(Easel easel, Random dice, BannerScene scene, SKColor haze)
    {
        var ship = scene.Ship;
        switch (scene.Setting)
        {
            case BannerSetting.Column:
                for (var place = 1; place <= 3; place++)
                    Distant(
                        easel,
                        ship,
                        scene.View,
                        40 - place * 11,
                        Horizon + 6 - place * 1.6f,
                        30 - place * 6,
                        haze,
                        place * 0.18f
                    );
                break;
            case BannerSetting.Sea:
                Distant(easel, scene.Escort, scene.View, 22, Horizon + 2, 16, haze, 0.25f);
                Distant(easel, scene.Escort, scene.View, 142, Horizon + 1.2f, 10, haze, 0.45f);
                break;
            case BannerSetting.Battle:
                foreach (var x in (float[])[18, 34])
                    Distant(easel, scene.Enemy, scene.View + 90, x + dice.Next(6), Horizon + 0.6f, 9, haze, 0.55f);
                for (var splash = 0; splash < 5; splash++)
                {
                    var (x, y) = (Between(dice, 12, 150), Horizon + Between(dice, 4, 22));
                    var size = 1 + (y - Horizon) / 7;
                    Smudge(
                        easel,
                        x,
                        y - size * 2,
                        size * 0.7f,
                        size * 2.2f,
                        size * 0.5f,
                        SKColors.White.WithAlpha(150)
                    );
                }
                break;
        }
    }

    // A ship of the scene's company, drawn from her own model at her length's scale, paler the farther off she lies.
    private static void Distant(
        Easel easel,
        ShipDesign design,
        float bearing,
        float x,
        float waterline,
        float length,
        SKColor haze,
        float distance
    )
    {
        var pixels = Math.Max(48, (int)(easel.Bitmap.Width / 160f * length * 1.1f));
        var tint = new Color(haze.Red / 255f, haze.Green / 255f, haze.Blue / 255f);
        var portrait = new Portrait(pixels, pixels * 3 / 8, bearing, 4)
        {
            Recolour = colour => Color.Lerp(colour, tint, distance),
        };
        using var bitmap = Bitmap(ShipPictures.Draw(design, portrait), out var lowest);
        using var image = SKImage.FromBitmap(bitmap);
        var (width, sampling) = (length * 1.1f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var height = width * image.Height / image.Width;
        using var paint = new SKPaint { IsAntialias = true };
        easel.Canvas.DrawImage(
            image,
            SKRect.Create(x - width / 2, waterline - height * lowest, width, height),
            sampling,
            paint
        );
    }

    // A ship far off, to her length's scale: a hull and a stepped superstructure.
    private static void Silhouette(Easel easel, float x, float waterline, float length, SKColor colour)
    {
        easel.Canvas.Save();
        easel.Canvas.Translate(x, waterline);
        easel.Canvas.Scale(length / 100);
        easel.Fill(Hull, colour);
        easel.Canvas.Restore();
    }

    private const string Hull =
        "M-49 -3.4L12 -3.8Q36 -4.2 51 -6.2L47 0H-47.5Z"
        + "M-31 -3v-4.4l1 -0.8h5.5v5.2ZM23 -3v-6h5.5l1 0.9v5.1Z"
        + "M-20 -3v-4.5h3v-2.5h4v2.5h18v-3.5h3v-4h1v-3h3.6v2h2v2.6h1.6v2.4h2.8v3h2v5Z";

    private static float Between(Random dice, float low, float high) => low + dice.NextSingle() * (high - low);

    private static void Smudge(Easel easel, float x, float y, float rx, float ry, float blur, SKColor colour)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint
        {
            Color = colour,
            MaskFilter = softness,
            IsAntialias = true,
        };
        easel.Canvas.DrawOval(x, y, rx, ry, paint);
    }

    // Banks of puffs, lit from below, that flatten towards the horizon; an overcast sky is nearly covered.
    private static void Clouds(Easel easel, Random dice, SKColor shade, SKColor light, bool isOvercast)
    {
        for (var bank = 0; bank < (isOvercast ? 30 : 12); bank++)
        {
            var (x, y) = (Between(dice, 0, 160), Between(dice, 6, 44));
            var size = (Horizon - y) / 18;
            var lit = light.WithAlpha((byte)(isOvercast ? 60 : 120));
            for (var puff = 0; puff < 9; puff++)
            {
                var (px, py, width) = (
                    x + Between(dice, -16, 16),
                    y + Between(dice, -1.4f, 1.4f) * size,
                    Between(dice, 4, 12)
                );
                Smudge(easel, px, py + size * 0.6f, width, size * 0.6f, size * 0.4f, shade.WithAlpha(70));
                Smudge(easel, px, py, width * 0.8f, size * 0.8f, size * 0.5f, lit);
            }
        }
    }

    private static void Ridge(Easel easel, Random dice, float left, float width, float height, SKColor colour)
    {
        var outline = $"M{left} {Horizon + 1}";
        var phase = Between(dice, 0, 6);
        for (var t = 0.01f; t < 1; t += 0.01f)
        {
            var crags =
                0.75f
                + 0.14f * MathF.Sin(t * 17 + phase)
                + 0.07f * MathF.Sin(t * 43 + phase * 2)
                + Between(dice, 0, 0.04f);
            outline += $"L{left + t * width} {Horizon - MathF.Sin(t * MathF.PI) * height * crags}";
        }
        easel.Shade($"{outline}L{left + width} {Horizon + 1}Z", colour.Darker(0.2f), colour.Lighter(0.06f));
    }

    // Wavelets grow with their nearness, and catch the light the more the closer they lie to the sun's path.
    private static void Sea(
        Easel easel,
        Random dice,
        float sun,
        SKColor mirrored,
        SKColor deep,
        SKColor haze,
        SKColor sunlight
    )
    {
        easel.Shade(Box(0, Horizon, 160, 90 - Horizon), haze.Mix(mirrored, 0.5f), mirrored, deep, deep.Darker(0.3f));
        Smudge(easel, sun, Horizon + 11, 6, 12, 4, sunlight.WithAlpha(90));
        using var paint = new SKPaint { IsAntialias = true };
        for (var wavelet = 0; wavelet < 5000; wavelet++)
        {
            var depth = MathF.Pow(dice.NextSingle(), 2.2f) * (90 - Horizon);
            var x = Between(dice, 0, 160);
            var shine = MathF.Exp(-MathF.Pow((x - sun) / (4 + depth * 0.45f), 2)) * (1 - depth / 44);
            paint.Color =
                wavelet % 2 == 0
                    ? haze.Mix(sunlight, shine).Lighter(shine * 0.5f).WithAlpha((byte)(18 + shine * 200))
                    : deep.Darker(0.4f).WithAlpha(40);
            easel.Canvas.DrawOval(
                x,
                Horizon + 0.1f + depth,
                Between(dice, 0.4f, 1) * (0.8f + depth * 0.13f),
                0.04f + depth * 0.005f,
                paint
            );
        }
    }
}
