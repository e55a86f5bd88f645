namespace Tidewake.Engine.Rendering;

// A kept backdrop over the whole screen that stood in the frame before spares the cameras beneath it their
// drawing: the device shows the picture that it took of them.
internal static partial class CameraPipeline
{
    // The kept backdrop that covered the screen in the frame before, whose picture the device holds.
    private static Cover? sLastCover;

    // The cover whose picture the device took last, and what lay beneath it then.
    private static (Cover Cover, int Beneath)? sTaken;

    /// <summary>
    /// How many of the sorted cameras, from the first, lie under a kept backdrop that covered the whole screen in the
    /// frame before too, at the same quality, and so need not draw on the screen: the device shows the picture that it
    /// took then. A backdrop that comes back over what it covered when the device took its picture, unchanged, stands
    /// from its first frame on that picture.
    /// </summary>
    private static int CoveredCameras()
    {
        var cover = Graphics.DrawsFrames ? FindCover(live: false) : null;
        var isStanding = cover is { } shown && (shown == sLastCover || IsTakenOver(shown));
        sLastCover = cover;
        Graphics.StandingBackdrop = isStanding ? cover!.Value.Backdrop : 0;
        if (!isStanding)
        {
            // The device takes its picture in this frame, of what the cameras draw now.
            if (cover is { } taken)
                sTaken = (taken, Beneath(taken));
            return 0;
        }
        return cover!.Value.Camera is { } camera ? sCameras.IndexOf(camera) : sCameras.Count;
    }

    private static bool IsTakenOver(in Cover cover) =>
        sTaken is { } taken
        && taken.Cover with { List = cover.List } == cover
        && Graphics.Device?.HoldsBackdrop(cover.Backdrop, cover.Radius, cover.Screen) == true
        && taken.Beneath == Beneath(cover);

    /// <summary>
    /// What a picture of the cameras beneath a cover shows, as one number: their views, which renderers they may see
    /// and how those look, and the canvases in the scene. The scene's own motion over time is none of it: the swell, and
    /// the harbour's ship that rocks on it, move in every frame.
    /// </summary>
    private static int Beneath(in Cover cover)
    {
        var beneath = new HashCode();
        var turn = cover.Camera is { } above ? sCameras.IndexOf(above) : sCameras.Count;
        for (var i = 0; i < turn; i++)
        {
            var camera = sCameras[i];
            if (camera == null || !camera.IsActiveAndEnabled || camera.TargetTexture != null)
                continue;
            beneath.Add(camera.InstanceId);
            beneath.Add(camera.WorldToCamera);
            beneath.Add(camera.Projection);
            beneath.Add(camera.PixelArea);
            beneath.Add(camera.CullingMask);
        }
        foreach (var renderer in Renderer.Active)
        {
            if (!renderer.IsActiveAndEnabled)
                continue;
            beneath.Add(renderer.InstanceId);
            foreach (var material in renderer.SharedMaterials)
            {
                beneath.Add(material?.InstanceId);
                beneath.Add(material?.MainTexture?.InstanceId);
                beneath.Add(material?.MainTexture?.Version);
            }
        }
        foreach (var list in Canvases.DrawLists)
            if (list.Mode == CanvasMode.World)
                beneath.Add(list.Version);
        return beneath.ToHashCode();
    }

    /// <summary>The kept backdrop (or the live blur) drawn last among those that stand opaque over the whole screen, if any.</summary>
    private static Cover? FindCover(bool live)
    {
        var screen = PixelArea.Of(null);
        var (found, foundTurn) = ((Cover?)null, -1);
        foreach (var list in Canvases.DrawLists)
        {
            var camera = list.Mode == CanvasMode.Camera ? list.Camera : null;
            if (list.Mode == CanvasMode.World || camera is not null && !DrawsOnWholeScreen(camera, screen))
                continue;
            if (list.Mode == CanvasMode.Camera && camera is null)
                continue;
            var turn = camera is null ? sCameras.Count : sCameras.IndexOf(camera);
            if (turn < foundTurn)
                continue;
            foreach (ref readonly var batch in list.Batches)
            {
                if (
                    batch.Brush is { BackdropBlur: > 0 } brush
                    && (brush.KeptBackdrop == 0) == live
                    && Covers(list, batch, screen)
                )
                    (found, foundTurn) = (
                        new Cover(list, brush.KeptBackdrop, brush.BackdropBlur, screen, camera, LookOfTheScene()),
                        turn
                    );
            }
        }
        return found;
    }

    // What the quality settings make of the scene: a kept picture shows them as they were when it was taken.
    private static SceneLook LookOfTheScene() =>
        new(
            Graphics.RenderScale,
            Graphics.ShadowDistance,
            Graphics.ShadowResolution,
            Graphics.LampLimit,
            Graphics.LodBias,
            Graphics.FinestLod,
            Shader.GlobalMaximumDetail
        );

    // A type of the engine's own rather than a tuple of seven, whose constructor the framework's code over those
    // values held and was compiled as the first page over a backdrop stood.
    private readonly struct SceneLook(
        float renderScale,
        float shadowDistance,
        int shadowResolution,
        int lampLimit,
        float lodBias,
        int finestLod,
        int maximumDetail
    )
    {
        private readonly float mRenderScale = renderScale;
        private readonly float mShadowDistance = shadowDistance;
        private readonly int mShadowResolution = shadowResolution;
        private readonly int mLampLimit = lampLimit;
        private readonly float mLodBias = lodBias;
        private readonly int mFinestLod = finestLod;
        private readonly int mMaximumDetail = maximumDetail;

        public bool IsSameAs(in SceneLook other) =>
            mRenderScale == other.mRenderScale
            && mShadowDistance == other.mShadowDistance
            && mShadowResolution == other.mShadowResolution
            && mLampLimit == other.mLampLimit
            && mLodBias == other.mLodBias
            && mFinestLod == other.mFinestLod
            && mMaximumDetail == other.mMaximumDetail;
    }

    private static bool DrawsOnWholeScreen(Camera camera, PixelArea screen) =>
        camera != null && camera.IsActiveAndEnabled && camera.TargetTexture == null && camera.PixelArea == screen;

    /// <summary>Whether a batch is one opaque upright rectangle over every pixel of the area, unclipped and unshaped.</summary>
    private static bool Covers(CanvasDrawList list, in CanvasBatch batch, PixelArea area)
    {
        const float HalfPixel = 0.5f;
        var (low, high) = (new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y + area.Height));
        if (batch.IndexCount != 6 || batch.Brush.Shape is not null)
            return false;
        if (batch.Brush.Clip is { } clip && !(Within(clip.Min, low) && Within(high, clip.Max)))
            return false;
        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.FirstIndex, 6);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in indices)
        {
            if (vertices[index].Color.A != 255)
                return false;
            var point = vertices[index].Position.AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        if (!(Within(min, low + new Vector2(HalfPixel)) && Within(high - new Vector2(HalfPixel), max)))
            return false;

        // Each triangle takes three corners, and the two share a diagonal.
        var (first, second) = (0, 0);
        for (var i = 0; i < 6; i++)
        {
            var point = vertices[indices[i]].Position.AsVector2();
            var (isRight, isTop) = (Near(point.X, max.X), Near(point.Y, max.Y));
            if (!(isRight || Near(point.X, min.X)) || !(isTop || Near(point.Y, min.Y)))
                return false;
            var corner = 1 << ((isRight ? 1 : 0) | (isTop ? 2 : 0));
            if (i < 3)
                first |= corner;
            else
                second |= corner;
        }
        return int.PopCount(first) == 3 && int.PopCount(second) == 3 && (first & second) is 0b1001 or 0b0110;

        static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;

        // Whether a point lies below and left of another, or on its lines.
        static bool Within(Vector2 point, Vector2 corner) => point.X <= corner.X && point.Y <= corner.Y;
    }

    private readonly record struct Cover(
        CanvasDrawList List,
        int Backdrop,
        float Radius,
        PixelArea Screen,
        Camera? Camera,
        SceneLook Look
    )
    {
        // Field by field: the record's own equality asks the framework's comparers of a pixel area and of the look,
        // whose code, over this engine's types, was compiled as the first page over a backdrop stood.
        public bool Equals(Cover other) =>
            Equals(List, other.List)
            && Backdrop == other.Backdrop
            && Radius.Equals(other.Radius)
            && Screen == other.Screen
            && Equals(Camera, other.Camera)
            && Look.IsSameAs(other.Look);

        public override int GetHashCode() => HashCode.Combine(List, Backdrop, Radius, Screen, Camera);
    }
}
