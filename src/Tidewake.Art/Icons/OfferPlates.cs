/*
 * Paints each plate with Skia at two pixels to the unit, then copies the pixels into a texture and
 * wraps it as a sliced sprite. Card and Button differ only in the colours, border and glow they
 * hand to Paint. The layers go on in a fixed order, fill, halo, rim, so that the rim stays crisp
 * on top of the blurred light.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewake.Art.Icons;

/// <summary>
/// The gold plates that set a fleet shop's special offer apart: its card and its buy button. Each is a rounded,
/// shaded box that slices to any size.
/// </summary>
internal static class OfferPlates
{
    private const int Side = 64;
    private const float PixelsPerUnit = 2;
    /// <summary>
    /// In units, as are the other measures of the drawing: 6 here is 12 pixels of the 64-pixel
    /// side.
    /// </summary>
    private const float Corner = 6;
    private const int Edge = 16;

    [BuiltIn(ShopItemButton.BgYellowSpritePath)]
    private static Sprite Card() =>
        Paint(SKColor.Parse("#5E4716"), SKColor.Parse("#33260B"), SKColor.Parse("#FFCE54"), border: 2, glow: 0.35f);

    [BuiltIn(ShopItemButton.BtnYellowSpritePath)]
    private static Sprite Button() =>
        Paint(SKColor.Parse("#D9A53A"), SKColor.Parse("#A5701A"), SKColor.Parse("#FFE08A"), border: 1, glow: 0);

    private static Sprite Paint(SKColor top, SKColor bottom, SKColor rim, float border, float glow)
    {
        // Four bytes a pixel in RGBA order with straight alpha, because the bytes are later
        // reinterpreted as Color32 without conversion.
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // From here on the box is 32 units wide, and the shapes need no pixel sizes.
            canvas.Scale(PixelsPerUnit);
            var units = Side / PixelsPerUnit;
            var box = new SKRect(0, 0, units, units);
            using var fill = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, units), [top, bottom], SKShaderTileMode.Clamp),
            };
            canvas.DrawRoundRect(box, Corner, Corner, fill);
            if (glow > 0)
            {
                // Light gathers along the inside of the rim.
                using var halo = new SKPaint
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = 6,
                    Color = rim.WithAlpha((byte)(glow * 255)),
                    MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2),
                };
                // A stroke 6 wide, centred 3 inside the box, reaches from the edge to 6 units in
                // before the blur softens it.
                canvas.DrawRoundRect(SKRect.Inflate(box, -3, -3), Corner - 2, Corner - 2, halo);
            }
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = border,
                Color = rim,
            };
            // Half the border's width inwards keeps the whole stroke inside the bitmap; centred on
            // the edge itself, its outer half would be cut off.
            canvas.DrawRoundRect(SKRect.Inflate(box, -border / 2, -border / 2), Corner, Corner, stroke);
        }
        var painted = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        var texture = new Texture(Side, Side) { Name = "OfferPlate", Wrap = TextureWrap.Clamp };
        // Skia's first row is the top one and the texture's is the bottom one, so row 0 is filled
        // from row 63.
        for (var y = 0; y < Side; y++)
            painted.Slice((Side - 1 - y) * Side, Side).CopyTo(texture.Pixels.AsSpan(y * Side));
        return new Sprite(texture, new Padding(Edge), PixelsPerUnit);
    }
}
