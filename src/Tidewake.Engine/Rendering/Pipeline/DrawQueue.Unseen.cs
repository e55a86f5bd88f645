using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tidewake.Engine.Rendering;

// A mesh that asks for it sends only the triangles that may fill a pixel, and a call at several placements
// keeps only those where it may.
public sealed partial class DrawQueue
{
    /// <summary>
    /// Whether the calls of meshes that ask for it (<see cref="Mesh.IsSentSeenOnly"/>) send only the triangles that may
    /// fill a pixel. Without, they send all, which tells what leaving the rest out alone changes.
    /// </summary>
    public static bool SendsSeenOnly { get; set; } = true;

    /// <summary>
    /// Whether, of the triangles that such a call sends, those that lie wholly in front of the eye and cover the middle
    /// of no pixel are left out too, as the renderer would fill nothing of them. Without, every one that may lie within
    /// the view is sent, which tells what leaving those out alone changes.
    /// </summary>
    public static bool SendsCoveringOnly { get; set; } = true;

    // A triangle is left out as turned away only where the eye lies behind its plane by this share of its distance from
    // the eye, so that one seen almost edge on, which rounding may turn either way, is still sent. A thousandth let one
    // through that the renderer still filled a pixel of, seen along the shore of a pillar from behind a ship.
    private const float TurnedAwayMargin = 3e-3f;

    // How far, as a share of a corner's distance, it must lie within the view's sides to count as within, or past one
    // to count as past it, so that one on a side, which rounding may put either way, counts as neither.
    private const float ClipSlack = 1e-4f;

    // A triangle that spans this many pixels both across and up is sent untested (see CoversNoMiddle).
    private const float LeastSpanUntested = 2;

    /// <summary>
    /// Keeps, of each call of a mesh that asks for it, the triangles that may fill a pixel, in their order, and leaves
    /// out a call that keeps none. A triangle wholly past one side of the view, or before the near plane, fills none,
    /// as clipping would take all of it; nor does one that shows its back to the eye where the pass culls back faces
    /// and the culling is plain: one placement that turns no face inside out; nor one wholly in front of the eye that
    /// covers the middle of no pixel of the view's grid, which the renderer fills nothing of. The mesh's shaders draw
    /// its corners where it has them, or where their height tags say (<see cref="HeightScaleTag"/>).
    /// </summary>
    private void LeaveOutUnseen()
    {
        var calls = CollectionsMarshal.AsSpan(mCalls);
        var kept = 0;
        for (var i = 0; i < calls.Length; i++)
        {
            ref var call = ref calls[i];
            if (call is { Mesh: { IsSentSeenOnly: true } mesh, PlacementCount: 1, Seen: null })
            {
                var heights = HeightsOf(call);
                var toWorld = heights * mPlacements[call.FirstPlacement].ToWorld();
                var (first, eye, margin) = (mSeen.Count, (Vector4?)null, 0f);
                if (
                    heights.IsIdentity
                    && !call.IsMirrored
                    && call.Pass.State.Cull == CullMode.Back
                    && Matrix4x4.Invert(toWorld, out var toLocal)
                )
                {
                    var local = Vector3.Transform(mView.Position, toLocal);
                    var bounds = mesh.Bounds;
                    (eye, margin) = (
                        new Vector4(local, 1),
                        TurnedAwayMargin * (Vector3.Distance(local, bounds.Center) + bounds.Extents.Length() + 1)
                    );
                }
                KeepSeen(mesh, call.Triangles, toWorld * mView.ViewProjection, eye, margin);
                call.Seen = new SubMesh(first, mSeen.Count - first);
                if (mSeen.Count == first)
                    continue;
            }
            else if (call is { Mesh: { IsSentSeenOnly: true } shared, PlacementCount: > 1, Seen: null })
            {
                if (!KeepPlacementsSeen(ref call, shared))
                    continue;
            }
            calls[kept++] = call;
        }
        mCalls.RemoveRange(kept, mCalls.Count - kept);
    }

    /// <summary>
    /// Of a call that draws a mesh at several placements, which sends all of its triangles for each, keeps the
    /// placements at which some triangle may fill a pixel, in their order, after the queue's placements; false when
    /// it keeps none. A placement left out fills nothing, so those kept blend over the same pixels as before.
    /// </summary>
    private bool KeepPlacementsSeen(ref DrawCall call, Mesh mesh)
    {
        var (from, count, heights) = (call.FirstPlacement, call.PlacementCount, HeightsOf(call));
        var (start, first) = (mPlacements.Count, mSeen.Count);
        for (var i = 0; i < count; i++)
        {
            var at = mPlacements[from + i];
            KeepSeen(mesh, call.Triangles, heights * at.ToWorld() * mView.ViewProjection, null, 0);
            var isSeen = mSeen.Count > first;
            CollectionsMarshal.SetCount(mSeen, first);
            if (isSeen)
                mPlacements.Add(at);
        }
        var kept = mPlacements.Count - start;
        if (kept == count)
        {
            CollectionsMarshal.SetCount(mPlacements, start);
            return true;
        }
        call = call with { FirstPlacement = start, PlacementCount = kept };
        return kept > 0;
    }

    // Where the shader stands the mesh's corners, within the mesh's own space.
    private static Matrix4x4 HeightsOf(in DrawCall call)
    {
        var (scale, offset) = (call.Material.GetTag(HeightScaleTag), call.Material.GetTag(HeightOffsetTag));
        if (scale.Length == 0 && offset.Length == 0)
            return Matrix4x4.Identity;
        return Matrix4x4.CreateScale(1, scale.Length == 0 ? 1 : ValueOf(call, scale), 1)
            * Matrix4x4.CreateTranslation(0, offset.Length == 0 ? 0 : ValueOf(call, offset), 0);
    }

    private static float ValueOf(in DrawCall call, string name) =>
        (call.Properties?.FindVector(name) ?? call.Material.GetVector(name)).X;

    // The corners of the mesh last tested, with the sides of the view that each lies past (see SidesPast) and where
    // each stands on the grid, and which test last found them.
    [ThreadStatic]
    private static byte[]? sOutside;

    [ThreadStatic]
    private static Vector2[]? sOnGrid;

    [ThreadStatic]
    private static int[]? sTested;

    [ThreadStatic]
    private static int sTests;

    private void KeepSeen(Mesh mesh, SubMesh run, Matrix4x4 toClip, Vector4? eye, float margin)
    {
        var positions = mesh.Positions;
        var indices = mesh.Indices.AsSpan(run.FirstIndex, run.IndexCount);
        var planes = eye is null ? default : mesh.TrianglePlanes.AsSpan(run.FirstIndex / 3, run.IndexCount / 3);
        var isWithin = IsWithin(mesh.Bounds, toClip);
        var (width, height) = (mGrid.Width, mGrid.Height);
        var testsMiddles = SendsCoveringOnly && width > 0 && height > 0;
        var (culls, first, seenFrom) = (eye is not null, mSeen.Count, eye.GetValueOrDefault());
        CollectionsMarshal.SetCount(mSeen, first + indices.Length);
        var kept = CollectionsMarshal.AsSpan(mSeen)[first..];
        var next = 0;
        if (isWithin && !testsMiddles)
        {
            for (int i = 0, triangle = 0; i + 2 < indices.Length; i += 3, triangle++)
            {
                if (culls && Vector4.Dot(planes[triangle], seenFrom) < -margin)
                    continue;
                (kept[next], kept[next + 1], kept[next + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
                next += 3;
            }
            CollectionsMarshal.SetCount(mSeen, first + next);
            return;
        }
        if ((sOutside?.Length ?? 0) < positions.Length)
        {
            // Twice as large at least, so that the meshes met later, each a little larger, seldom make them anew.
            var room = Math.Max(positions.Length, 2 * (sOutside?.Length ?? 0));
            (sOutside, sOnGrid, sTested) = (new byte[room], new Vector2[room], new int[room]);
        }
        var (outside, onGrid, tested, test) = (sOutside!, sOnGrid!, sTested!, ++sTests);
        var size = new Vector2(width, height);
        // A run whose corners lie close together in the mesh, as most do, has them all placed in one pass before its
        // triangles are tested; one that picks a few from far apart has each placed as a triangle first needs it.
        var (low, high) = CornersSpanned(indices);
        var placesAll = high - low < indices.Length;
        if (placesAll)
        {
            for (var corner = low; corner <= high; corner++)
                Place(positions[corner], toClip, isWithin, size, out outside[corner], out onGrid[corner]);
        }
        for (int i = 0, triangle = 0; i + 2 < indices.Length; i += 3, triangle++)
        {
            if (culls && Vector4.Dot(planes[triangle], seenFrom) < -margin)
                continue;
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (!placesAll)
            {
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                {
                    if (tested[corner] != test)
                    {
                        tested[corner] = test;
                        Place(positions[corner], toClip, isWithin, size, out outside[corner], out onGrid[corner]);
                    }
                }
            }
            if (!isWithin && (outside[a] & outside[b] & outside[c]) != 0)
                continue;
            if (testsMiddles && CoversNoMiddle(onGrid[a], onGrid[b], onGrid[c], width, height))
                continue;
            (kept[next], kept[next + 1], kept[next + 2]) = (a, b, c);
            next += 3;
        }
        CollectionsMarshal.SetCount(mSeen, first + next);
    }

    // The sides of the view that a corner lies past, and where it stands on a grid of this size.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Place(
        Vector3 position,
        in Matrix4x4 toClip,
        bool isWithin,
        Vector2 size,
        out byte outside,
        out Vector2 onGrid
    )
    {
        var clip = Vector4.Transform(new Vector4(position, 1), toClip);
        outside = isWithin ? (byte)0 : SidesPast(clip);
        onGrid =
            clip.W > CameraView.NearestOnGrid
                ? (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * 0.5f * size
                : CameraView.Behind;
    }

    // The lowest and highest corner that a run of triangles names.
    private static (int Low, int High) CornersSpanned(ReadOnlySpan<int> indices)
    {
        var (low, high, i) = (int.MaxValue, int.MinValue, 0);
        if (Vector256.IsHardwareAccelerated && indices.Length >= Vector256<int>.Count)
        {
            var (lows, highs) = (Vector256.Create(int.MaxValue), Vector256.Create(int.MinValue));
            for (; i + Vector256<int>.Count <= indices.Length; i += Vector256<int>.Count)
            {
                var some = Vector256.Create(indices.Slice(i, Vector256<int>.Count));
                (lows, highs) = (Vector256.Min(lows, some), Vector256.Max(highs, some));
            }
            for (var k = 0; k < Vector256<int>.Count; k++)
                (low, high) = (Math.Min(low, lows[k]), Math.Max(high, highs[k]));
        }
        for (; i < indices.Length; i++)
            (low, high) = (Math.Min(low, indices[i]), Math.Max(high, indices[i]));
        return (low, high);
    }

    // Whether a triangle wholly in front of the eye surely covers the middle of no pixel on the grid. One that reaches
    // behind the eye is clipped into one that may cover anything, and one that spans two pixels or more both across and
    // up is sent untested: it nearly always covers one, as a corner behind the eye spans the whole grid.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool CoversNoMiddle(Vector2 a, Vector2 b, Vector2 c, int width, int height)
    {
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var span = high - low;
        return (span.X < LeastSpanUntested || span.Y < LeastSpanUntested)
            && a != CameraView.Behind
            && b != CameraView.Behind
            && c != CameraView.Behind
            && !CameraView.MayCoverAMiddle(a, b, c, low, high, width, height);
    }

    // Whether every corner of a box lies within the sides of the view and past its near plane.
    private static bool IsWithin(in Bounds box, in Matrix4x4 toClip)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(new Vector4(box.Corner(corner), 1), toClip);
            var inside = clip.W * (1 - ClipSlack);
            if (clip.W <= 0 || MathF.Abs(clip.X) > inside || MathF.Abs(clip.Y) > inside || clip.Z < -inside)
                return false;
        }
        return true;
    }

    // The sides of the view's box that a corner lies clearly past, one bit each: left, right, bottom, top and near. The
    // far plane is left out, as some shaders keep what lies past it.
    private static byte SidesPast(Vector4 clip)
    {
        var reach = clip.W + ClipSlack * MathF.Abs(clip.W);
        return (byte)(
            (clip.X < -reach ? 1 : 0)
            | (clip.X > reach ? 2 : 0)
            | (clip.Y < -reach ? 4 : 0)
            | (clip.Y > reach ? 8 : 0)
            | (clip.Z < -reach ? 16 : 0)
        );
    }
}
