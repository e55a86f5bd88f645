using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

// Reads pixels and depth back from targets, the screen and textures.
public sealed partial class GlDevice
{
    public void ReadPixels(RenderTexture? source, PixelArea area, Span<Color32> pixels) =>
        Read(source, area, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    /// <summary>The depth of a target (null for the screen) as whole numbers, 0 the nearest and the largest the farthest.</summary>
    public void ReadDepth(RenderTexture? source, PixelArea area, Span<uint> depths) =>
        Read(source, area, PixelFormat.DepthComponent, PixelType.UnsignedInt, depths);

    private void Read<T>(RenderTexture? source, PixelArea area, PixelFormat format, PixelType type, Span<T> values)
        where T : unmanaged
    {
        SendClear();
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FramebufferOf(source));
        var isTurned = source is null && ScreenStandIn is not null;
        var rows = isTurned ? ScreenStandIn!.Height - area.Y - area.Height : area.Y;
        mGl.ReadPixels(area.X, rows, (uint)area.Width, (uint)area.Height, format, type, values);
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, mFramebuffer);
        if (isTurned)
            TurnRows(values, area.Width, area.Height);
    }

    // The rows of a stand-in for the screen come from the top down; the screen's are read from the bottom up.
    private static void TurnRows<T>(Span<T> values, int width, int height)
        where T : unmanaged
    {
        var line = ArrayPool<T>.Shared.Rent(width);
        for (int low = 0, high = height - 1; low < high; low++, high--)
        {
            var below = values.Slice(low * width, width);
            var above = values.Slice(high * width, width);
            below.CopyTo(line);
            above.CopyTo(below);
            line.AsSpan(0, width).CopyTo(above);
        }
        ArrayPool<T>.Shared.Return(line);
    }

    public bool Download(Texture texture, Span<Color32> pixels)
    {
        SendClear();
        return texture.DeviceCopy is GlTexture copy && copy.Download(mState, pixels);
    }
}
