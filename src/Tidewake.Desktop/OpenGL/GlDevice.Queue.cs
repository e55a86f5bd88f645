using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Shader = Tidewake.Engine.Rendering.Shader;

namespace Tidewake.Desktop.OpenGL;

// Draws a queue of calls: what they read sent first, each call sent unless what it would draw lies hidden.
public sealed partial class GlDevice
{
    public void Draw(DrawQueue queue, bool invertCulling)
    {
        ShowBeforeDrawing();
        var clearedWith = mClearedWith;
        mClearedWith = null;
        if (queue.Calls.IsEmpty)
        {
            SendClear();
            return;
        }
        Upload(queue);
        // On a software renderer the sea goes early (see NearTrianglesBeforeSea); the calls before it are drawn then.
        var hasSentSea = IsSoftware && !LooksBehindThings(queue);
        var hasDrawnStill =
            clearedWith is { } colour
            && LayerFor(Target, Area) is { } layer
            && DrawStill(layer, queue, invertCulling, colour, startsShading: !hasSentSea);
        mViewProjection = Shader.Globals.FindVectors(sViewProjection) is [var x, var y, var z, var w]
            ? new Matrix4x4
            {
                X = x,
                Y = y,
                Z = z,
                W = w,
            }
            : null;
        SendClear();
        var ahead = 0;
        // Behind still draws, which the harbour's shore and town are, the sky goes with them, before all else: little
        // that is drawn later stands before it, and its pixels are shaded while the nearest calls and the sea are
        // placed rather than after them.
        var hasSentSky = hasSentSea && hasDrawnStill;
        if (hasSentSea)
        {
            ahead = NearestEnd(queue, hasDrawnStill, hasSentSky);
            if (hasSentSky)
            {
                foreach (ref readonly var call in queue.Calls)
                {
                    if (IsSky(call) && !IsStill(call))
                        Draw(call, invertCulling);
                }
            }
            // Behind still draws, where the harbour's ship is the nearest, the sea beyond the nearest calls' reach goes
            // with the sky, before them, so that its shading starts while the driver places them.
            var near = hasSentSky && HasSea(queue, ahead) ? ReachOf(queue, ahead) : null;
            var within = near is { } reach ? DrawSeaAround(queue, ahead, reach, invertCulling) : (PixelArea?)null;
            if (hasSentSky)
                StartShading();
            DrawNearest(queue, ahead, hasDrawnStill, hasSentSky, invertCulling);
            if (within is not { Height: 0 })
                DrawSea(queue, ahead, within, hasDrawnStill, invertCulling);
            StartShading();
        }
        for (var i = ahead; i < queue.Calls.Length; i++)
        {
            ref readonly var call = ref queue.Calls[i];
            if (!(hasDrawnStill && IsStill(call)) && !(hasSentSea && IsSea(call)) && !(hasSentSky && IsSky(call)))
                Draw(call, invertCulling);
            if (Triangles - mTrianglesShaded > TrianglesPerFlush)
                StartShading();
        }
        StartShading();
        mBehindStill = null;
    }

    // What the queue's calls read besides their meshes: its placements, its streamed vertices and the indices of the
    // triangles that may fill a pixel.
    private void Upload(DrawQueue queue)
    {
        mQueueDrawn = queue;
        mGl.BindBuffer(BufferTargetARB.ArrayBuffer, mPlacements);
        mGl.BufferData(BufferTargetARB.ArrayBuffer, queue.Placements, BufferUsageARB.StreamDraw);
        mState.Calls.BufferUploads++;
        GlGeometry.UploadBytes += queue.Placements.Length * Unsafe.SizeOf<Placement>();
        if (!queue.Stream.Indices.IsEmpty)
            mStream.Upload(queue.Stream.Vertices, queue.Stream.Indices, StreamLayout);
        if (!queue.SeenIndices.IsEmpty)
        {
            // Through a target that no vertex array holds, so that the one bound keeps its own indices.
            mGl.BindBuffer(BufferTargetARB.CopyWriteBuffer, mSeen);
            mGl.BufferData(BufferTargetARB.CopyWriteBuffer, queue.SeenIndices, BufferUsageARB.StreamDraw);
            mState.Calls.BufferUploads++;
            GlGeometry.UploadBytes += queue.SeenIndices.Length * sizeof(int);
        }
        SendAhead(queue);
    }

    // A placement holds the rows of its matrix to the world.
    private static Matrix4x4 ToClip(in Placement at, in Matrix4x4 viewProjection) => at.ToWorld() * viewProjection;

    /// <summary>
    /// Sends the meshes and pictures that the calls draw before the first of them, while the driver has little queued
    /// to finish first (<see cref="GlTexture.SendAhead"/>): a mesh that comes into view, or a picture shown for the
    /// first time, then no longer holds the game amid the frame.
    /// </summary>
    private void SendAhead(DrawQueue queue)
    {
        foreach (ref readonly var call in queue.Calls)
        {
            if (call.Mesh is { } mesh)
                GlGeometry.Of(mState, mesh);
            GlProgram.SendTexturesAhead(mState, call.Material, call.Pass, call.Properties, call.Keywords);
        }
    }

    private void Draw(in DrawCall call, bool invertCulling)
    {
        if (mBehindStill is { } kept && IsBehindStill(kept, call))
        {
            DrawsBehindStill++;
            return;
        }
        if (!GlProgram.Use(mState, call.Material, call.Pass, call.Properties, call.Keywords))
            return;
        mState.Apply(StateOf(call), call.IsMirrored != invertCulling);
        var geometry = call.Mesh is null ? mStream : GlGeometry.Of(mState, call.Mesh);
        geometry.ReadPlacements(mPlacements, call.FirstPlacement);
        var sent = call.Seen ?? call.Triangles;
        PixelsByDraw?.Begin();
        if (call.Seen is { } seen)
            geometry.Draw(seen, call.PlacementCount, mSeen);
        else
            geometry.Draw(call.Triangles, call.PlacementCount);
        if (
            PixelsByDraw?.End(
                $"{call.Material.Shader?.Name} {call.Material.Name} {call.Mesh?.Name}",
                Target,
                sent.IndexCount / 3 * call.PlacementCount,
                (call.Mesh?.Positions.Length ?? 0) * call.PlacementCount
            ) == 0
        )
        {
            // Only what this block holds is caught by the draw again, so that a draw that is counted by nobody
            // makes no closure.
            var (drawn, drawnTriangles, count) = (geometry, call.Triangles, call.PlacementCount);
            var at = mQueueDrawn is { } queue ? queue.Placements[call.FirstPlacement] : Placement.Identity;
            PixelsByDraw.Explain(
                $"{call.Material.Shader?.Name}|{call.Material.Name}|{call.Mesh?.Name}|tris={call.Triangles.IndexCount / 3}x{count}|at=({at.X.W:F0},{at.Y.W:F0},{at.Z.W:F0})|{call.Pass.State.DepthTest}|{call.Pass.State.Blend}",
                mState,
                call.Pass.State,
                call.IsMirrored != invertCulling,
                () => drawn.Draw(drawnTriangles, count)
            );
        }
        DrawCalls++;
        Triangles += sent.IndexCount / 3 * call.PlacementCount;
    }

    /// <summary>
    /// The state a call is drawn in: its pass's, but for the sea, which gives way to what stands at its own depth, as
    /// the shore does where it runs into the water. The sea goes before or after the opaque calls as the device finds
    /// quickest (see <see cref="NearTrianglesBeforeSea"/>) and after the still draws; were the last drawn to win at an
    /// equal depth, that order would show at the waterline.
    /// </summary>
    private static RenderState StateOf(in DrawCall call) =>
        call.Pass.State.DepthTest == DepthTest.Visible && IsSea(call)
            ? call.Pass.State with
            {
                DepthTest = DepthTest.Nearer,
            }
            : call.Pass.State;

    // A software renderer places triangles on this thread and shades them on others, which idle until it is flushed.
    private void StartShading()
    {
        mTrianglesShaded = Triangles;
        if (IsSoftware)
        {
            mGl.Flush();
            mState.Calls.Flushes++;
        }
        ThreadTimeline.Mark("flush");
    }
}
