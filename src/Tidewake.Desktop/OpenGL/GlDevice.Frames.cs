using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

// Shows the frames, hands them over, and counts the pixels that each fills.
public sealed partial class GlDevice
{
    // Two, so that a frame's count is read as the frame after it shows it, when the swap has waited for its drawing.
    private readonly uint[] mPixelQueries = new uint[2];
    private int mPixelQuery;
    private bool mIsCountingPixels;
    private bool mHasPixelsToRead;
    private bool mHasSentCanvases;

    // Whether the screen is the target and the frame before waits to be shown until the frame first draws on it, and
    // the screen's clear asked for meanwhile (see ShowBeforeDrawing).
    private bool mShowsBeforeDrawing;
    private (Color? Color, bool Depth)? mClearOnShow;

    /// <summary>
    /// Shows the frame that was drawn last; set by the window for a software renderer, whose threads shade that
    /// frame's last calls while the game works out the next frame, and called as the next frame first draws on the screen.
    /// </summary>
    internal Action? PendingSwap { get; set; }

    /// <summary>
    /// Hands the frame drawn last to whoever shows it; set by the window where a thread of its own shows the frames,
    /// and called as the next frame first draws into anything, so that the game works out that frame meanwhile.
    /// </summary>
    internal Action? PendingHandOver { get; set; }

    public void PrepareCopyOntoScreen(RenderTexture picture)
    {
        // Until the frame before is shown, the screen holds it: it goes first.
        HandOverPending();
        SwapPending();
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FramebufferOf(picture));
        mGl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, FramebufferOf(null));
        mState.SetScissor(null);
        mGl.BlitFramebuffer(
            0,
            0,
            picture.Width,
            picture.Height,
            0,
            0,
            1,
            1,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
        mGl.BindFramebuffer(FramebufferTarget.Framebuffer, mFramebuffer);
        ClipToArea();
    }

    /// <summary>
    /// Sends what changed in the frame's canvases once a frame, as it first draws on the screen. A driver that works
    /// on a thread of its own takes in a large upload only once it has done every call queued before it: as the
    /// frame was just shown, that is done already, while an upload as the canvases are drawn would wait for the
    /// whole scene, and keep the game from working out the next frame meanwhile.
    /// </summary>
    private void SendCanvases()
    {
        if (mHasSentCanvases)
            return;
        mHasSentCanvases = true;
        GlTexture.Software?.Ring?.SettleIfLow();
        SendChangedAfterSwap();
        mCanvasPainter.UploadChanged();
        if (mSentAhead.Count > 0)
            SendAheadWhileRoom();
    }

    /// <summary>
    /// Shows the frame before as this frame first draws on the screen, or draws into a target after aiming at the screen.
    /// The swap waits until the renderer has done all of that frame, so the game sorts what the screen's view draws
    /// and writes its particles' vertices while the renderer finishes it, rather than after the swap, while the
    /// renderer waits for the first call. The canvases' changes and the screen's clear follow the swap.
    /// </summary>
    private void ShowBeforeDrawing()
    {
        if (!mShowsBeforeDrawing)
            return;
        mShowsBeforeDrawing = false;
        // The swap waits for the renderer, so the canvases' draws are worked out before it rather than after.
        if (PendingSwap is not null)
            mCanvasPainter.GatherRuns();
        SwapPending();
        SendCanvases();
        if (mClearOnShow is var (color, depth))
        {
            mClearOnShow = null;
            ClearNow(color, depth);
        }
    }

    /// <summary>Shows the frame that waits to be shown, if any.</summary>
    internal void SwapPending()
    {
        if (PendingSwap is not { } swap)
            return;
        PendingSwap = null;
        CopyKeptAhead();
        ThreadTimeline.Mark("swap");
        if (!FrameLog.IsOn)
        {
            swap();
            GlTexture.Software?.Settled();
            ThreadTimeline.Mark("shown");
            ReadPixelCount();
            return;
        }
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        swap();
        GlTexture.Software?.Settled();
        FrameLog.Note($"shown after {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms");
        ReadPixelCount();
    }

    /// <summary>Lets the threads of a software renderer start on what is left of the frame.</summary>
    internal void StartLastShading()
    {
        mGl.Flush();
        mState.Calls.Flushes++;
    }

    /// <summary>Hands the frame drawn last to whoever shows it, if it waits for that.</summary>
    internal void HandOverPending()
    {
        if (PendingHandOver is not { } handOver)
            return;
        PendingHandOver = null;
        handOver();
        // The presenter shows the frame from here on; what its draws read is taken for done from now, as a swap's is.
        GlTexture.Software?.Settled();
    }

    /// <summary>
    /// Waits until the driver's thread, where it has one, has taken every call made so far and sent what it placed to
    /// the renderer's threads, without waiting for those to shade it; the fence given is passed once they have.
    /// </summary>
    internal nint PlaceQueued()
    {
        mGl.Flush();
        var fence = mGl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        mGl.Flush();
        mState.Calls.Flushes += 2;
        return fence;
    }

    internal void EndFrame()
    {
        SetTarget(null, PixelArea.Of(null));
        ShowBeforeDrawing();
        // The frame's last calls go to a software renderer's shading threads before the kept pictures' copies, which
        // its driver's thread then makes while they shade, instead of holding them idle until the copies are done.
        if (IsSoftware)
        {
            mGl.Flush();
            mState.Calls.Flushes++;
        }
        CopyKeptAhead();
        mHasSentCanvases = false;
        GlTexture.EndFrame();
        LetGoOfUnreadPictures();
        GlResource.DeleteAbandoned(mState);
        ReleaseUnusedLayers();
        PixelsByDraw?.EndFrame();
        CountPixels();
    }

    /// <summary>
    /// Now and then, the copies of the pictures that no screen has shown for a while go, where they can be made again
    /// (<see cref="GlTextureCounts.LetGoOfUnread"/>), and the programs of scenes shown before that the one now shown has not
    /// drawn with (<see cref="GlProgram.LetGoOfUnused"/>): a software renderer holds each in the process's memory. The
    /// memory that the driver frees so is handed back at the next look, once it has deleted them. A scene's own programs
    /// stay while it is shown, as those that a page links ahead for its first click.
    /// </summary>
    // The frame, by the count of frames ended, from which the scene now active has been shown.
    private int mSceneShownFrom;

    /// <summary>Notes that the frame just ended is the first of another scene.</summary>
    internal void SceneShown() => mSceneShownFrom = GlTexture.FramesEnded - 1;

    private void LetGoOfUnreadPictures()
    {
        if (!LetsGoOfUnreadPictures || Time.FrameCount % FramesBetweenLooksForUnread != 0)
            return;
        if (mHasLetGoOfPictures)
        {
            mHasLetGoOfPictures = false;
            NativeHeap.ReleaseFreedMemory();
        }
        var bytes = mState.Textures.LetGoOfUnread(FramesUnreadBeforeLettingGo, GlTexture.FramesEnded);
        var programs = GlProgram.LetGoOfUnused(mState, FramesUnusedBeforeLettingGoOfPrograms, mSceneShownFrom);
        PicturesLetGo += bytes > 0 ? 1 : 0;
        mHasLetGoOfPictures = bytes >= BytesWorthHandingBack || programs > 0;
        if (bytes > 0 && FrameLog.IsOn)
            FrameLog.Note($"unread pictures let go: {bytes >> 10} kB");
        if (programs > 0 && FrameLog.IsOn)
            FrameLog.Note($"unused programs let go: {programs}");
    }

    private void CountPixels()
    {
        var ended = mIsCountingPixels ? mPixelQueries[mPixelQuery] : 0;
        if (ended != 0)
            mGl.EndQuery(QueryTarget.SamplesPassed);
        // Where no swap came since the frame before (one that a presenter shows), its count is read here.
        ReadPixelCount();
        // The query just ended is read as the next frame shows this one, and that frame counts in the other.
        if (ended != 0)
            mPixelQuery = 1 - mPixelQuery;
        (mHasPixelsToRead, mIsCountingPixels) = (ended != 0, CountsPixels && PixelsByDraw is null);
        if (!mIsCountingPixels)
            return;
        if (mPixelQueries[mPixelQuery] == 0)
            mPixelQueries[mPixelQuery] = mGl.GenQuery();
        mGl.BeginQuery(QueryTarget.SamplesPassed, mPixelQueries[mPixelQuery]);
    }

    /// <summary>
    /// Adds the count of the frame before. The read waits until the driver has taken every call made so far and the
    /// renderer has drawn that frame: just after the swap that showed it, both are done. Read as the next frame ended,
    /// it waited for the driver to take that frame's calls too, with the blurs' passes, each of which the renderer
    /// draws only once the one before it is done: a click's frame over a live blur waited 5-20 ms there.
    /// </summary>
    private void ReadPixelCount()
    {
        if (!mHasPixelsToRead)
            return;
        mHasPixelsToRead = false;
        mGl.GetQueryObject(mPixelQueries[1 - mPixelQuery], QueryObjectParameterName.Result, out long pixels);
        PixelsFilled += pixels;
    }
}
