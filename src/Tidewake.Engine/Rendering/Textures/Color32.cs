/*
 * Converts colours between float channels and four packed bytes; going to bytes clamps each
 * channel to 0..1 and rounds it to a step of 1/255.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tidewake.Engine.Rendering;

/// <summary>A colour of four bytes, as textures and vertex streams hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 White => new(255, 255, 255);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Color32(Color color)
    {
        // A channel of 0.5 gives 127.5, rounds to 128 and reads back as about 0.502.
        var channels = Vector4.Round(Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One) * 255f);
        var whole = Vector128.ConvertToInt32Native(channels.AsVector128());
        // Narrowing drops high bits, so without the clamp above, 256 would wrap to 0.
        var halves = Vector128.Narrow(whole, whole);
        return Unsafe.BitCast<int, Color32>(Vector128.Narrow(halves, halves).AsInt32().ToScalar());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Color(Color32 color)
    {
        var channels = new Vector4(color.R, color.G, color.B, color.A) / 255f;
        return new(channels.X, channels.Y, channels.Z, channels.W);
    }
}
