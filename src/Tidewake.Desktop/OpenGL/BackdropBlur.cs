using Tidewake.Engine.UI;

namespace Tidewake.Desktop.OpenGL;

/// <summary>Blurs what has been drawn behind a batch, at a fraction of its size.</summary>
internal sealed class BackdropBlur(GlDevice device)
{
    // Areas snap to this grid, so that a moving panel keeps using the same pooled textures.
    private const float Grid = 64;

    // The filter reaches about this many of its steps to either side.
    private const float StepsOfReach = 3;

    // A blur of the whole screen filters through two pictures of a quarter of its size, or through smaller ones after
    // halving it, a kept backdrop holds one more, and a live blur its last until its next draw.
    private const int MostSpares = 8;

    private static readonly ShaderProperty sStep = "_Step";
    private readonly Material mMaterial = new("Engine/Blur");
    private RenderTexture? mPicture;

    // The pictures that the blur filtered through, kept for the next blur of the same sizes rather than given to the
    // shared pool, which lets go of what waits there for 120 frames: the first page over a backdrop made them again
    // in the frame of its fade-in, one more of its building frames.
    private readonly List<RenderTexture> mSpares = [];

    // The picture of a kept backdrop, which it shows again while it stands over the screen or comes back over the same scene.
    private Kept? mKept;

    /// <summary>The picture holds until the next call; that of a kept backdrop, while it stands.</summary>
    public (Texture Picture, PixelArea Area) Behind(CanvasDrawList list, in CanvasBatch batch)
    {
        var (target, targetArea, radius) = (device.Target, device.Area, batch.Brush.BackdropBlur);
        var area = AreaAround(list, batch, radius);
        var backdrop = batch.Brush.KeptBackdrop;
        if (
            backdrop != 0
            && backdrop == Graphics.StandingBackdrop
            && mKept is { } kept
            && (kept.Backdrop, kept.Radius, kept.Area) == (backdrop, radius, area)
        )
            return (kept.Picture, area);
        Give(mPicture);
        mPicture = Take(area.Width / 4, area.Height / 4);
        device.SetTarget(mPicture, PixelArea.Of(mPicture));
        device.CopyFrom(target, area);
        var step = radius / 4 / StepsOfReach;
        for (; step > 1.25f; step /= 2)
            Filter(Take(mPicture.Width / 2, mPicture.Height / 2), null);
        mMaterial.SetVector(sStep, new Vector4(step, 0, 0, 0));
        Filter(Take(mPicture.Width, mPicture.Height), mMaterial);
        mMaterial.SetVector(sStep, new Vector4(0, step, 0, 0));
        Filter(Take(mPicture.Width, mPicture.Height), mMaterial);
        Graphics.SetTarget(target, targetArea);
        if (backdrop == 0)
            return (mPicture, area);
        Give(mKept?.Picture);
        (mKept, mPicture) = (new Kept(backdrop, radius, area, mPicture), null);
        return (mKept.Picture, area);
    }

    /// <summary>
    /// Makes the device's copies of the pictures that <see cref="Behind"/> will filter the batch's backdrop through,
    /// before the frame's first draws, and leaves them among its spares. Making a picture amid the frame's draws held
    /// the game until the driver had taken every call queued before it: a first page over a backdrop spent some 50 ms
    /// of its game thread there.
    /// </summary>
    public void MakeReady(GlState state, CanvasDrawList list, in CanvasBatch batch)
    {
        var radius = batch.Brush.BackdropBlur;
        var area = AreaAround(list, batch, radius);
        var backdrop = batch.Brush.KeptBackdrop;
        if (backdrop != 0 && backdrop == Graphics.StandingBackdrop && Holds(backdrop, radius, area))
            return;
        var picture = Ready(Take(area.Width / 4, area.Height / 4));
        for (var step = radius / 4 / StepsOfReach; step > 1.25f; step /= 2)
            picture = Next(picture, picture.Width / 2, picture.Height / 2);
        picture = Next(Next(picture, picture.Width, picture.Height), picture.Width, picture.Height);
        Give(picture);

        RenderTexture Ready(RenderTexture texture)
        {
            GlTexture.Of(state, texture);
            return texture;
        }

        RenderTexture Next(RenderTexture from, int width, int height)
        {
            var next = Ready(Take(width, height));
            Give(from);
            return next;
        }
    }

    /// <summary>
    /// Filters a blank picture of the size that a blur over the whole screen starts from, as <see cref="Behind"/>
    /// does, so that the renderer has made the filter's programs before a page first stands over a backdrop: a software
    /// renderer makes a program's code at its first draw, tens of milliseconds on the thread that waits for it. The
    /// pictures that it filters through, those of a blur of the whole screen with and without a halving, stay among
    /// the spares; those of other sizes go to the shared pool, as after a change of the screen's size. The screen is
    /// copied into the first as a blur's first pass copies it, which the renderer does with a program of its own for
    /// the screen's kind of picture. Returns the spare that a kept backdrop would hold.
    /// </summary>
    public RenderTexture Prepare()
    {
        foreach (var spare in mSpares)
            RenderTexture.Return(spare);
        mSpares.Clear();
        var (target, targetArea, screen) = (device.Target, device.Area, PixelArea.Of(null));
        var picture = Take(screen.Width / 4, screen.Height / 4);
        var across = Take(picture.Width, picture.Height);
        var half = Take(picture.Width / 2, picture.Height / 2);
        var halfAcross = Take(half.Width, half.Height);
        // A blur that shows the scene live holds the picture that it filtered last until its next draw, while the next
        // makes its own ready, and a kept backdrop holds one more.
        var (held, kept) = (Take(picture.Width, picture.Height), Take(picture.Width, picture.Height));
        foreach (var other in (ReadOnlySpan<RenderTexture>)[held, kept])
        {
            Graphics.SetTarget(other, PixelArea.Of(other));
            device.Clear(Color.Clear, depth: false);
        }
        Graphics.SetTarget(picture, PixelArea.Of(picture));
        device.CopyFrom(null, screen);
        mMaterial.SetVector(sStep, new Vector4(1, 0, 0, 0));
        Graphics.Blit(picture, across, mMaterial);
        Graphics.Blit(across, half, null);
        Graphics.Blit(half, halfAcross, mMaterial);
        mMaterial.SetVector(sStep, new Vector4(0, 1, 0, 0));
        Graphics.Blit(halfAcross, half, mMaterial);
        Graphics.SetTarget(target, targetArea);
        foreach (var spare in (ReadOnlySpan<RenderTexture>)[picture, across, held, kept, half, halfAcross])
            Give(spare);
        return kept;
    }

    /// <summary>
    /// Whether the kept picture is that of the backdrop over the area. It is kept when the backdrop goes, for the
    /// backdrop may come back over the same scene.
    /// </summary>
    public bool Holds(int backdrop, float radius, PixelArea area) =>
        mKept is { } kept && (kept.Backdrop, kept.Radius, kept.Area) == (backdrop, radius, area);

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
        Give(mPicture);
        mPicture = next;
    }

    // A class of its own rather than a tuple, whose code over the pixel area the framework holds none of: it was
    // compiled as the first page over a kept backdrop stood.
    private sealed class Kept(int backdrop, float radius, PixelArea area, RenderTexture picture)
    {
        public int Backdrop { get; } = backdrop;
        public float Radius { get; } = radius;
        public PixelArea Area { get; } = area;
        public RenderTexture Picture { get; } = picture;
    }

    /// <summary>A spare of the size, or else one from the shared pool.</summary>
    private RenderTexture Take(int width, int height)
    {
        mSpares.RemoveAll(spare => spare == null);
        var index = mSpares.FindLastIndex(spare => (spare.Width, spare.Height) == (width, height));
        if (index < 0)
            return RenderTexture.Rent(width, height);
        var taken = mSpares[index];
        mSpares.RemoveAt(index);
        (taken.Filter, taken.Wrap) = (TextureFilter.Bilinear, TextureWrap.Clamp);
        return taken;
    }

    /// <summary>Keeps a picture among the spares; the oldest beyond their number go to the shared pool.</summary>
    private void Give(RenderTexture? picture)
    {
        if (picture == null || mSpares.Contains(picture))
            return;
        mSpares.Add(picture);
        if (mSpares.Count <= MostSpares)
            return;
        RenderTexture.Return(mSpares[0]);
        mSpares.RemoveAt(0);
    }
}
