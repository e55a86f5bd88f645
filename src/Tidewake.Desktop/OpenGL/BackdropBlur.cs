using Tidewake.Engine.UI;

namespace Tidewake.Desktop.OpenGL;

/// <summary>Blurs what has been drawn behind a batch, at a fraction of its size.</summary>
internal sealed class BackdropBlur(GlDevice device)
{
    // Areas snap to this grid, so that a moving panel keeps using the same pooled textures.
    private const float Grid = 64;

    // The filter reaches about this many of its steps to either side.
    private const float StepsOfReach = 3;

    private static readonly ShaderProperty sStep = "_Step";
    private readonly Material mMaterial = new("Engine/Blur");
    private RenderTexture? mPicture;

    /// <summary>The picture holds until the next call.</summary>
    public (Texture Picture, PixelArea Area) Behind(CanvasDrawList list, in CanvasBatch batch)
    {
        var (target, targetArea, radius) = (device.Target, device.Area, batch.Brush.BackdropBlur);
        var area = AreaAround(list, batch, radius);
        RenderTexture.Return(mPicture);
        mPicture = RenderTexture.Rent(area.Width / 4, area.Height / 4);
        device.SetTarget(mPicture, PixelArea.Of(mPicture));
        device.CopyFrom(target, area);
        var step = radius / 4 / StepsOfReach;
        for (; step > 1.25f; step /= 2)
            Filter(RenderTexture.Rent(mPicture.Width / 2, mPicture.Height / 2), null);
        mMaterial.SetVector(sStep, new Vector4(step, 0, 0, 0));
        Filter(RenderTexture.Rent(mPicture.Width, mPicture.Height), mMaterial);
        mMaterial.SetVector(sStep, new Vector4(0, step, 0, 0));
        Filter(RenderTexture.Rent(mPicture.Width, mPicture.Height), mMaterial);
        Graphics.SetTarget(target, targetArea);
        return (mPicture, area);
    }

    private PixelArea AreaAround(CanvasDrawList list, in CanvasBatch batch, float margin)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
        {
            var position = list.Vertices[index].Position.AsVector2();
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }
        return device.Area.Within(
            Snap(min - new Vector2(margin), MidpointRounding.ToNegativeInfinity),
            Snap(max + new Vector2(margin), MidpointRounding.ToPositiveInfinity)
        );

        static Vector2 Snap(Vector2 point, MidpointRounding direction) => Vector2.Round(point / Grid, direction) * Grid;
    }

    private void Filter(RenderTexture next, Material? material)
    {
        Graphics.Blit(mPicture, next, material);
        RenderTexture.Return(mPicture);
        mPicture = next;
    }
}
