using System.Runtime.InteropServices;

namespace Tidewake.Engine.UI;

/// <summary>
/// Keeps the draw list of one canvas in step with its tree. The tree is walked every frame, but only a graphic that
/// has changed is worked on, and the list is put together anew only when its batches change: from the first graphic
/// that changed them on, since all before it stays where it was.
/// </summary>
internal sealed partial class CanvasLayer(Canvas canvas)
{
    // In pixels of the canvas's target.
    private const float NearMargin = 16;

    private readonly List<Entry> mEntries = [];

    // Where each batch's graphics stood when they were put on the list.
    private readonly List<Rect> mBatchBoxes = [];
    private Canvas mRoot = null!;
    private Matrix4x4 mWorldToTarget;
    private Rect mArea;
    private float mScale;
    private bool mIsWorld;
    private bool mSnapsAll;
    private int mAimVersion;
    private int mCount;

    // The first entry from which the list must be put together again; past the end when none.
    private int mPackFrom = int.MaxValue;

    // The walk before this one, whose marks tell which subtrees may be passed over; none while the walk runs, so that
    // one cut short by a fault passes over nothing after it.
    private int mLastWalk = NoWalk;

    // What every graphic of the canvas is drawn by, as it stood in the last walk.
    private (int AimVersion, int AtlasGeneration, Rect Area) mLastSetting;

    // The objects met so far that keep any subtree holding them from being passed over.
    private int mUnmarked;
    private const int NoWalk = int.MinValue;

    public CanvasDrawList DrawList { get; } = new();

    /// <summary>World canvases lie under those of cameras, and overlays over all.</summary>
    public (int Mode, float CameraDepth, int Order) Rank { get; private set; }

    public Camera? EventCamera => mRoot.EventCamera;

    public void Refresh(Canvas root, Inherited inherited)
    {
        Aim(root);
        Canvases.Enlist(this);
        mCount = 0;
        var setting = (mAimVersion, Atlas.Generation, mArea);
        var lastWalk = setting == mLastSetting ? mLastWalk : NoWalk;
        (mLastWalk, mLastSetting) = (NoWalk, setting);
        Visit(canvas.Transform, inherited, lastWalk);
        mLastWalk = Transform.CanvasWalk;
        if (mCount < mEntries.Count)
            mPackFrom = Math.Min(mPackFrom, mCount);
        if (mPackFrom < mEntries.Count)
        {
            var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
            Pack();
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, typeof(CanvasLayer), canvas, "pack");
        }
    }

    /// <summary>The topmost graphic that takes the pointer at a point; with a list, all of them are added to it.</summary>
    public Graphic? HitTest(Vector2 point, List<Graphic>? all)
    {
        var camera = EventCamera;
        if ((mIsWorld && camera == null) || (!mIsWorld && DrawList.Camera is { TargetTexture: not null }))
            return null;
        var entries = CollectionsMarshal.AsSpan(mEntries);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref var entry = ref entries[i];
            var graphic = entry.Graphic;
            if (!entry.TakesPointer || !graphic.RaycastTarget || !graphic.IsActiveAndEnabled)
                continue;
            if (entry.Clip?.Contains(point) == false || (!mIsWorld && !entry.Box.Contains(point)))
                continue;
            if (!graphic.IsHit(point, camera))
                continue;
            if (all is null)
                return graphic;
            all.Add(graphic);
        }
        return null;
    }

    private void Aim(Canvas root)
    {
        var mode = root.ShownMode;
        var toTarget = Matrix4x4.Identity;
        if (mode == CanvasMode.Camera)
            toTarget =
                root.Transform.WorldToLocal
                * Matrix4x4.CreateScale(root.ScaleFactor)
                * Matrix4x4.CreateTranslation(new Vector3(root.Area.Center, 0));
        if (
            toTarget != mWorldToTarget
            || root.ScaleFactor != mScale
            || mode != DrawList.Mode
            || root.PixelPerfect != mSnapsAll
        )
            mAimVersion++;
        (mRoot, mWorldToTarget, mScale, mArea, mSnapsAll) = (
            root,
            toTarget,
            root.ScaleFactor,
            root.Area,
            root.PixelPerfect
        );
        mIsWorld = mode == CanvasMode.World;
        DrawList.Mode = mode;
        DrawList.Camera = mode == CanvasMode.Camera ? root.Camera : null;
        DrawList.Layer = root.SceneObject.Layer;
        DrawList.SortingOrder = canvas.SortingOrder;
        Rank = (-(int)mode, DrawList.Camera?.Depth ?? 0, canvas.SortingOrder);
    }

    private void Visit(Transform transform, Inherited inherited, int lastWalk)
    {
        if (transform is not RectTransform rect)
            mUnmarked++;
        else if (!Enter(rect, ref inherited))
            return;
        var children = transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.SceneObject.ActiveSelf)
                continue;
            if (child is RectTransform childRect)
                VisitMarked(childRect, inherited, lastWalk);
            else
                Visit(child, inherited, lastWalk);
        }
    }

    // Passes over a subtree that nothing has changed in since the last walk, whose entries then stand where they
    // stood: the same graphics from the same place in the list, the same pose above it and the same inheritance.
    private void VisitMarked(RectTransform rect, in Inherited inherited, int lastWalk)
    {
        ref var mark = ref rect.DrawnMark;
        var version = rect.Version;
        if (
            lastWalk != NoWalk
            && mark.Walk == lastWalk
            && ReferenceEquals(mark.Layer, this)
            && !mark.IsWalkedAlways
            && mark.Start == mCount
            && mark.Version == version
            && rect.IsDrawnUnchangedSince(lastWalk)
            && mark.Inherited == inherited
            && mCount + mark.Count <= mEntries.Count
        )
        {
            mCount += mark.Count;
            mark.Walk = Transform.CanvasWalk;
            return;
        }
        var (start, unmarked) = (mCount, mUnmarked);
        Visit(rect, inherited, lastWalk);
        rect.DrawnMark = new CanvasMark
        {
            Layer = this,
            Walk = Transform.CanvasWalk,
            Start = start,
            Count = mCount - start,
            Version = version,
            Inherited = inherited,
            IsWalkedAlways = mUnmarked != unmarked,
        };
    }

    /// <summary>Takes in one object, and tells whether its children belong to this layer.</summary>
    private bool Enter(RectTransform rect, ref Inherited inherited)
    {
        if (rect.Canvas is { } nested)
        {
            mUnmarked++;
            if (!nested.IsActiveAndEnabled)
                return false;
            if (nested.OverrideSorting && !ReferenceEquals(nested, canvas))
            {
                nested.Layer.Refresh(mRoot, inherited with { Clip = null, Shape = null });
                return false;
            }
            inherited.TakesPointer &= nested.ReceivesPointer;
        }
        if (rect.Group is { } group)
        {
            inherited.Alpha = group.Alpha * (group.IgnoreParentGroups ? 1 : inherited.Alpha);
            inherited.TakesPointer = group.BlocksRaycasts && (group.IgnoreParentGroups || inherited.TakesPointer);
        }
        if (rect.Graphic is { } graphic)
            Track(graphic, rect, inherited);
        if (rect.Mask is { } mask && !mIsWorld)
        {
            var opening = BoxOf(mask.Opening, rect.LocalToWorld * mWorldToTarget);
            inherited.Clip = inherited.Clip?.Intersect(opening) ?? opening;
            if (mask.Shape is { } shape)
                inherited.Shape = new MaskShape(shape.Texture, opening, shape.Uv);
        }
        return true;
    }

    private void Track(Graphic graphic, RectTransform rect, in Inherited inherited)
    {
        if (mCount == mEntries.Count)
            mEntries.Add(new Entry { Start = EndOfList });
        ref var entry = ref CollectionsMarshal.AsSpan(mEntries)[mCount++];
        var geometry = graphic.Geometry;
        var isOther = !ReferenceEquals(entry.Graphic, graphic);
        var pose = (rect.Version, mAimVersion);
        var hasMoved = geometry.PoseVersion != pose || !ReferenceEquals(geometry.Layer, this);
        if (hasMoved)
        {
            geometry.Move(this, pose, rect.LocalToWorld * mWorldToTarget);
            graphic.SetPixelScale(mIsWorld ? mScale : geometry.Scale, mScale);
        }
        if (hasMoved || isOther)
            entry.Box = BoxOf(rect.Rect, geometry.ToTarget);

        var clip = graphic.Maskable ? inherited.Clip : null;
        var tint = graphic.Tint.WithAlpha(rect.Mask is { ShowsGraphic: false } ? 0 : graphic.Tint.A * inherited.Alpha);
        // A graphic far outside the mask that cuts it, as a row scrolled out of a list, is meshed only as it comes
        // near the opening: nothing of it could show there.
        var isShown = tint.A > 0 && (mIsWorld || clip is not { } opening || IsNear(entry.Box, opening));
        if (isShown)
        {
            graphic.Rebuild();
            var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
            geometry.Bake(tint, (graphic.SnapsToPixels || mSnapsAll) && !mIsWorld);
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, graphic.GetType(), graphic, "bake");
            // With the plain look, a graphic with no alpha at any vertex leaves every pixel as it was, as a hit area does.
            isShown =
                geometry.HasTriangles
                && !(geometry.IsClear && graphic.DrawnWith == null && graphic.BackdropBlur == 0)
                && (mIsWorld || geometry.Box.Overlaps(clip ?? mArea));
        }
        var brush = isShown
            ? new CanvasBrush(
                null!,
                graphic.DrawnWith,
                clip,
                graphic.Maskable ? inherited.Shape : null,
                graphic.BackdropBlur * mScale,
                graphic.KeptBackdrop
            )
            : default;

        if (
            isOther
            || isShown != entry.IsShown
            || brush != entry.Brush
            || (isShown && geometry.ShapeVersion != entry.ShapeVersion)
        )
            mPackFrom = Math.Min(mPackFrom, mCount - 1);
        else if (isShown && geometry.Version != entry.Version && mPackFrom == int.MaxValue)
            DrawList.ChangeInPlace(geometry.Vertices, entry.Start.Vertices);
        (entry.Graphic, entry.IsShown, entry.Brush, entry.Clip) = (graphic, isShown, brush, clip);
        (entry.Version, entry.ShapeVersion, entry.TakesPointer) = (
            geometry.Version,
            geometry.ShapeVersion,
            inherited.TakesPointer
        );
    }

    // Within its own width and height of the opening, at the least a few pixels: a shadow, an outline or a word that
    // runs past its rectangle still shows.
    private static bool IsNear(in Rect box, in Rect opening)
    {
        var (across, along) = (Math.Max(box.Width, NearMargin), Math.Max(box.Height, NearMargin));
        return new Rect(box.X - across, box.Y - along, box.Width + 2 * across, box.Height + 2 * along).Overlaps(
            opening
        );
    }

    private void Pack()
    {
        var (vertices, indices, batches) = (DrawList.VertexList, DrawList.IndexList, DrawList.BatchList);
        var kept = mEntries[mPackFrom].Start;
        mEntries.RemoveRange(mCount, mEntries.Count - mCount);
        vertices.RemoveRange(kept.Vertices, vertices.Count - kept.Vertices);
        indices.RemoveRange(kept.Indices, indices.Count - kept.Indices);
        batches.RemoveRange(kept.Batches, batches.Count - kept.Batches);
        mBatchBoxes.RemoveRange(kept.Batches, mBatchBoxes.Count - kept.Batches);
        if (kept.Batches > 0)
            batches[^1] = batches[^1] with { IndexCount = kept.LastBatchIndices };
        ReserveForPack(kept);
        foreach (ref var entry in CollectionsMarshal.AsSpan(mEntries)[mPackFrom..])
        {
            entry.Start = EndOfList;
            if (!entry.IsShown)
                continue;
            var geometry = entry.Graphic.Geometry;
            vertices.AddRange(geometry.Vertices);
            var start = indices.Count;
            foreach (var index in geometry.Indices)
                indices.Add(entry.Start.Vertices + index);
            var box = geometry.Box;
            foreach (var (texture, count) in geometry.Runs)
            {
                var brush = entry.Brush with { Texture = texture };
                if (batches.Count > 0 && batches[^1].Brush == brush && (mIsWorld || Meet(mBatchBoxes[^1], box)))
                {
                    batches[^1] = batches[^1] with { IndexCount = batches[^1].IndexCount + count };
                    mBatchBoxes[^1] = Rect.FromCorners(
                        Vector2.Min(mBatchBoxes[^1].Min, box.Min),
                        Vector2.Max(mBatchBoxes[^1].Max, box.Max)
                    );
                }
                else
                {
                    batches.Add(new CanvasBatch(start, count, brush));
                    mBatchBoxes.Add(box);
                }
                start += count;
            }
        }
        DrawList.Repacked(kept.Vertices, kept.Indices);
        mPackFrom = int.MaxValue;
    }

    // A canvas first packed whole, as a page is in the frame that opens it, would otherwise grow its lists by doubling
    // through every size below its own, and copy them at each: the inventory's page, some 17,000 vertices, made 2 MB
    // of vertex lists in its click.
    private void ReserveForPack(PackPoint kept)
    {
        var (vertices, indices) = (kept.Vertices, kept.Indices);
        foreach (ref var entry in CollectionsMarshal.AsSpan(mEntries)[mPackFrom..])
        {
            if (!entry.IsShown)
                continue;
            var geometry = entry.Graphic.Geometry;
            (vertices, indices) = (vertices + geometry.Vertices.Length, indices + geometry.Indices.Length);
        }
        DrawList.VertexList.EnsureCapacity(vertices);
        DrawList.IndexList.EnsureCapacity(indices);
    }

    private PackPoint EndOfList
    {
        get
        {
            var batches = DrawList.BatchList;
            return new(
                DrawList.VertexList.Count,
                DrawList.IndexList.Count,
                batches.Count,
                batches.Count > 0 ? batches[^1].IndexCount : 0
            );
        }
    }

    // On a flat canvas, a graphic of the last batch's brush that stands apart from its graphics starts a batch of its
    // own, which the device may draw in another order among those between: the plate of the second card in a row,
    // after the words of the first, can then go with the first card's plate, before the pictures of both.
    private static bool Meet(Rect a, Rect b) =>
        a.X <= b.XMax + 1 && b.X <= a.XMax + 1 && a.Y <= b.YMax + 1 && b.Y <= a.YMax + 1;

    private static Rect BoxOf(Rect rect, in Matrix4x4 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var reach =
            (
                Vector2.Abs(matrix.X.AsVector2()) * Math.Max(0, rect.Width)
                + Vector2.Abs(matrix.Y.AsVector2()) * Math.Max(0, rect.Height)
            ) / 2;
        return Rect.FromCorners(centre - reach, centre + reach);
    }

    private struct Entry
    {
        public Graphic Graphic;
        public CanvasBrush Brush;
        public Rect Box;
        public Rect? Clip;
        public PackPoint Start;
        public int Version;
        public int ShapeVersion;
        public bool IsShown;
        public bool TakesPointer;
    }

    /// <summary>How long the lists were, and the last batch, when an entry was put on them.</summary>
    private readonly record struct PackPoint(int Vertices, int Indices, int Batches, int LastBatchIndices);
}
