using System.Runtime.CompilerServices;
using Tidewake.Engine.UI;

namespace Tidewake.Desktop.OpenGL;

/// <summary>Draws the canvases' lists into the device's current target.</summary>
internal sealed class CanvasPainter(GlDevice device, GlState state)
{
    private const string ShapeKeyword = "CANVAS_SHAPE";

    // The plates' and rings' program without the rings' half, for a draw that holds none.
    private const string PlatesOnlyKeyword = "PLATES_ONLY";
    private static readonly ShaderProperty sViewProjection = "_ViewProjection",
        sMainTexture = "_MainTex";
    private static readonly ShaderProperty sShape = "_ShapeTex",
        sShapeArea = "_ShapeArea",
        sShapeUv = "_ShapeUv",
        sBackdrop = "_Backdrop",
        sBackdropArea = "_BackdropArea";
    private readonly ConditionalWeakTable<CanvasDrawList, GlGeometry> mGeometry = [];
    private readonly PropertyBlock mBrush = new();
    private readonly Material mPlain = new("UI/Default");
    private readonly Material mFlat = new("UI/Flat");
    private readonly Material mOverBackdrop = new("UI/Backdrop");
    private readonly Material mFlatOverBackdrop = new("UI/BackdropFlat");
    private readonly Material mShapes = new("UI/Shape");
    private readonly BackdropBlur mBlur = new(device);
    private readonly ConditionalWeakTable<CanvasDrawList, CanvasRuns> mRunsOf = [];
    private SubMesh[] mJoined = new SubMesh[16];

    // The area that the flat canvases being painted were laid out on, in their own pixels.
    private PixelArea mLaidOut;

    private static ReadOnlySpan<VertexSlot> Layout =>
        [VertexSlot.Position, VertexSlot.Color, VertexSlot.Uv, VertexSlot.Uv1, VertexSlot.Normal, VertexSlot.Extra];

    public void PaintWorld(int layers)
    {
        mBrush.SetVectors(sViewProjection, Shader.Globals.FindVectors(sViewProjection));
        foreach (var list in Canvases.DrawLists)
        {
            if (list.Mode == CanvasMode.World && (layers >> list.Layer & 1) != 0)
                Paint(list, DepthTest.Visible);
        }
    }

    /// <summary>A camera's canvases, or with none the overlays, laid out on an area that the target's area stands for.</summary>
    public void PaintFlat(Camera? camera, PixelArea laidOut)
    {
        var area = mLaidOut = laidOut;
        mBrush.SetMatrix(
            sViewProjection,
            Matrix4x4.CreateTranslation(-area.X - area.Width / 2f, -area.Y - area.Height / 2f, 0)
                * Matrix4x4.CreateScale(2f / area.Width, 2f / area.Height, 0)
        );
        foreach (var list in Canvases.DrawLists)
        {
            if (
                camera is null
                    ? list.Mode == CanvasMode.Overlay
                    : list.Mode == CanvasMode.Camera && list.Camera == camera
            )
                Paint(list, DepthTest.Always);
        }
    }

    /// <summary>Brings the device's copy of every list of the frame up to date, with the pictures that it shows.</summary>
    public void UploadChanged()
    {
        foreach (var list in Canvases.DrawLists)
        {
            var geometry = GeometryOf(list);
            if (list.Mode != CanvasMode.World && !list.Batches.IsEmpty)
                SendOrder(geometry, RunsOf(list));
            foreach (ref readonly var batch in list.Batches)
            {
                GlTexture.SendAhead(state, batch.Brush.Texture);
                if (batch.Brush.Shape is var (shape, _, _))
                    GlTexture.SendAhead(state, shape);
                if (batch.Brush.BackdropBlur > 0 && list.Mode != CanvasMode.World && batch.IndexCount > 0)
                    mBlur.MakeReady(state, list, batch);
            }
        }
    }

    public bool HoldsBackdrop(int backdrop, float radius, PixelArea area) => mBlur.Holds(backdrop, radius, area);

    /// <summary>
    /// Makes the programs of a backdrop's blur and of what is drawn over it, drawing once into a spare picture and
    /// once on the screen, as a page over its backdrop draws there.
    /// </summary>
    public void PrepareBackdrop()
    {
        var kept = mBlur.Prepare();
        PrepareOverScreen(kept);
        var (target, targetArea) = (device.Target, device.Area);
        var spare = RenderTexture.Rent(64, 64);
        Graphics.SetTarget(spare, PixelArea.Of(spare));
        Shader.SetGlobalKeyword(ShapeKeyword, false);
        mBrush.SetTexture(sMainTexture, null);
        mBrush.SetTexture(sBackdrop, null);
        foreach (var material in (ReadOnlySpan<Material>)[mOverBackdrop, mFlatOverBackdrop])
        {
            if (material.Shader is { Passes: [var pass, ..] })
                device.Cover(material, pass, mBrush);
        }
        Graphics.SetTarget(target, targetArea);
        RenderTexture.Return(spare);
    }

    /// <summary>
    /// A software renderer makes the code of a program anew for each kind of target that it draws into, kind of
    /// picture that it reads and set of inputs and of blending, as the first draw with them comes: drawn over the
    /// picture that a kept backdrop holds, on the screen, with the canvases' inputs and state, a page's backdrop held
    /// the frame after its first fade-in some 40 ms on the driver's thread. The plates' program is made so in both its
    /// forms, with the rings and without, which the draws choose by what they hold. These draws fill no pixel: each of
    /// their triangles has its three corners in one place.
    /// </summary>
    private void PrepareOverScreen(RenderTexture backdrop)
    {
        var geometry = new GlGeometry(state);
        geometry.Upload<CanvasVertex>(stackalloc CanvasVertex[3], [0, 1, 2], Layout);
        mBrush.SetMatrix(sViewProjection, Matrix4x4.Identity);
        mBrush.SetTexture(sMainTexture, Texture.White);
        mBrush.SetTexture(sBackdrop, backdrop);
        mBrush.SetVector(sBackdropArea, Across(0, 0, backdrop.Width * 4, backdrop.Height * 4));
        Shader.SetGlobalKeyword(ShapeKeyword, false);
        device.OnScreenUnseen(() =>
        {
            // The plates' program with the rings and without, as the draws on the screen choose it.
            ReadOnlySpan<(Material, bool)> looks =
            [
                (mFlatOverBackdrop, false),
                (mOverBackdrop, false),
                (mShapes, false),
                (mShapes, true),
            ];
            foreach (var (material, isPlatesOnly) in looks)
            {
                Shader.SetGlobalKeyword(PlatesOnlyKeyword, isPlatesOnly);
                foreach (var pass in material.Shader?.Passes ?? [])
                {
                    if (!GlProgram.Use(state, material, pass, mBrush))
                        continue;
                    state.Apply(new RenderState(pass.State.Blend, CullMode.Off, DepthTest.Always, WritesDepth: false));
                    geometry.Draw(new SubMesh(0, 3));
                }
            }
            Shader.SetGlobalKeyword(PlatesOnlyKeyword, false);
        });
        geometry.Dispose();
    }

    /// <summary>Makes the programs that a draw with a material takes, with a shape over it and without.</summary>
    public void PrepareMaterial(Material material)
    {
        foreach (var shaped in (ReadOnlySpan<bool>)[false, true])
        {
            Shader.SetGlobalKeyword(ShapeKeyword, shaped);
            foreach (var pass in material.Shader?.Passes ?? [])
                GlProgram.Of(state, pass, pass.VariantFor(material.Keywords));
        }
        Shader.SetGlobalKeyword(ShapeKeyword, false);
    }

    // Where a point of a flat canvas falls on the target, which may hold it at another size (world canvases lie
    // in the scene and are never clipped).
    private Vector2 OnTarget(Vector2 point)
    {
        var (area, laidOut) = (device.Area, mLaidOut);
        if (laidOut == area || laidOut.Width <= 0 || laidOut.Height <= 0)
            return point;
        var scale = new Vector2((float)area.Width / laidOut.Width, (float)area.Height / laidOut.Height);
        return new Vector2(area.X, area.Y) + (point - new Vector2(laidOut.X, laidOut.Y)) * scale;
    }

    /// <summary>The scale and offset that turn a rectangle's pixels into 0 to 1.</summary>
    private static Vector4 Across(float x, float y, float width, float height) =>
        new(1 / width, 1 / height, -x / width, -y / height);

    /// <summary>
    /// Gathers the draws of every list of the frame that is drawn flat, ahead of its painting; a list changed since is
    /// gathered again as it is painted.
    /// </summary>
    public void GatherRuns()
    {
        foreach (var list in Canvases.DrawLists)
        {
            if (list.Mode != CanvasMode.World && !list.Batches.IsEmpty)
                RunsOf(list);
        }
    }

    private static void SendOrder(GlGeometry geometry, CanvasRuns runs)
    {
        if (geometry.OrderVersion == runs.OrderVersion)
            return;
        geometry.UploadOrder(runs.Order);
        geometry.OrderVersion = runs.OrderVersion;
    }

    private CanvasRuns RunsOf(CanvasDrawList list)
    {
        var runs = mRunsOf.GetOrCreateValue(list);
        runs.Gather(list, joins: device.JoinsCanvasRuns && list.Mode != CanvasMode.World);
        return runs;
    }

    private void Paint(CanvasDrawList list, DepthTest depthTest)
    {
        if (list.Batches.IsEmpty)
            return;
        var geometry = GeometryOf(list);
        var runs = RunsOf(list);
        for (var draw = 0; draw < runs.Count; draw++)
        {
            var first = runs.First(draw);
            ref readonly var batch = ref list.Batches[first];
            var isClear = runs.IsClear(first);
            var material = LoadBrush(list, batch);
            Shader.SetGlobalKeyword(
                PlatesOnlyKeyword,
                material.Shader?.Keywords.Contains(PlatesOnlyKeyword) == true && !HoldsRing(list, runs, first)
            );
            foreach (var pass in material.Shader?.Passes ?? [])
            {
                if (isClear && pass.State.Blend is BlendMode.Alpha or BlendMode.Additive)
                    continue;
                if (!GlProgram.Use(state, material, pass, mBrush))
                    continue;
                state.Apply(new RenderState(pass.State.Blend, CullMode.Off, depthTest, WritesDepth: false));
                device.PixelsByDraw?.Begin();
                var indices = DrawRuns(list, geometry, runs, draw);
                device.PixelsByDraw?.End($"canvas {list.Mode} {material.Name}", device.Target, indices / 3, 0);
                device.DrawCalls++;
                device.Triangles += indices / 3;
            }
        }
        Shader.SetGlobalKeyword(PlatesOnlyKeyword, false);
        device.ClipToArea();
    }

    // Whether a draw's batches hold a ring of the plates' program, whose corners carry a radius below nothing in the
    // normal's first channel where a plate's carry its corners' radius.
    private static bool HoldsRing(CanvasDrawList list, CanvasRuns runs, int first)
    {
        var vertices = list.Vertices;
        var indices = list.Indices;
        for (var batch = first; batch >= 0; batch = runs.Next(batch))
        {
            ref readonly var drawn = ref list.Batches[batch];
            foreach (var index in indices.Slice(drawn.FirstIndex, drawn.IndexCount))
            {
                if (vertices[index].Normal.X < 0)
                    return true;
            }
        }
        return false;
    }

    // The batches of one draw in one call, those that follow one another on the list as one run, and those that lie
    // apart as one run of the draws' order where the device holds it as gathered; the indices drawn.
    private int DrawRuns(CanvasDrawList list, GlGeometry geometry, CanvasRuns draws, int draw)
    {
        var batches = list.Batches;
        var (runs, indices) = (0, 0);
        for (var batch = draws.First(draw); batch >= 0; batch = draws.Next(batch))
        {
            var (from, count) = (batches[batch].FirstIndex, batches[batch].IndexCount);
            indices += count;
            if (runs > 0 && mJoined[runs - 1].FirstIndex + mJoined[runs - 1].IndexCount == from)
            {
                mJoined[runs - 1] = mJoined[runs - 1] with { IndexCount = mJoined[runs - 1].IndexCount + count };
                continue;
            }
            if (runs == mJoined.Length)
                Array.Resize(ref mJoined, 2 * runs);
            mJoined[runs++] = new SubMesh(from, count);
        }
        if (runs == 1)
            geometry.Draw(mJoined[0]);
        else if (geometry.OrderVersion == draws.OrderVersion)
            geometry.DrawInOrder(draws.OrderOf(draw));
        else
            geometry.Draw(mJoined.AsSpan(0, runs));
        return indices;
    }

    private GlGeometry GeometryOf(CanvasDrawList list)
    {
        if (!mGeometry.TryGetValue(list, out var geometry))
            mGeometry.Add(list, geometry = new GlGeometry(state));
        if (geometry.Version != list.Version)
            Upload(list, geometry);
        return geometry;
    }

    // Only what changed is sent: the vertices changed in place, as when a text fades or a bar fills, and the lists from
    // where they were put together anew, as when a text gets longer.
    private static void Upload(CanvasDrawList list, GlGeometry geometry)
    {
        var changed = list.TakeChangedVertices();
        var (fromVertex, fromIndex) = list.TakeRepackedFrom();
        if (geometry.LayoutVersion < 0)
            (fromVertex, fromIndex) = (0, 0);
        var vertices = list.Vertices;
        var indices = list.Indices;
        (fromVertex, fromIndex) = (Math.Min(fromVertex, vertices.Length), Math.Min(fromIndex, indices.Length));
        foreach (var (first, end) in changed)
        {
            if (Math.Min(end, fromVertex) > first)
                geometry.UploadVertices(vertices[first..Math.Min(end, fromVertex)], first);
        }
        if (fromVertex < vertices.Length || fromIndex < indices.Length || geometry.LayoutVersion != list.LayoutVersion)
            geometry.UploadFrom(vertices, indices, fromVertex, fromIndex, Layout);
        (geometry.Version, geometry.LayoutVersion) = (list.Version, list.LayoutVersion);
    }

    private Material LoadBrush(CanvasDrawList list, in CanvasBatch batch)
    {
        var brush = batch.Brush;
        var isFlat = device.PaintsFlatFills && ReferenceEquals(brush.Texture, Texture.White);
        var material =
            brush.Material != null ? brush.Material
            : isFlat ? mFlat
            : mPlain;
        if (brush.BackdropBlur > 0 && list.Mode != CanvasMode.World)
        {
            var (picture, area) = mBlur.Behind(list, batch);
            mBrush.SetTexture(sBackdrop, picture);
            mBrush.SetVector(sBackdropArea, Across(area.X, area.Y, area.Width, area.Height));
            material = isFlat ? mFlatOverBackdrop : mOverBackdrop;
        }
        mBrush.SetTexture(sMainTexture, brush.Texture);
        Shader.SetGlobalKeyword(ShapeKeyword, brush.Shape != null);
        if (brush.Shape is var (shape, place, uv))
        {
            mBrush.SetTexture(sShape, shape);
            mBrush.SetVector(sShapeArea, Across(place.X, place.Y, place.Width, place.Height));
            mBrush.SetVector(sShapeUv, new Vector4(uv.Width, uv.Height, uv.X, uv.Y));
        }
        if (brush.Clip is { } clip)
            state.SetScissor(
                device.Area.Within(OnTarget(new Vector2(clip.X, clip.Y)), OnTarget(new Vector2(clip.XMax, clip.YMax)))
            );
        else
            device.ClipToArea();
        return material;
    }
}
