namespace Tidewake.Testing;

/// <summary>Keeps what it is asked to draw, for as long as it is the engine's device.</summary>
internal sealed class RecordingDevice : IGraphicsDevice, IDisposable
{
    public RecordingDevice() => Graphics.Device = this;

    public string Name => "Recording";
    public bool IsSoftware => true;
    public bool KeepsStillDraws { get; init; }

    /// <summary>What it answers when asked whether a frame's still draws are to be kept ahead for another picture.</summary>
    public bool KeepsAhead { get; set; }

    /// <summary>The targets for which still draws were kept ahead, as asked.</summary>
    public List<RenderTexture?> KeptAhead { get; } = [];

    public bool KeepsStillAheadFrom(RenderTexture drawn, RenderTexture kept) => KeepsAhead;

    /// <summary>What it answers when asked whether a picture kept ahead holds what another held.</summary>
    public bool HoldsAhead { get; set; }

    public bool HoldsStillAheadFrom(RenderTexture drawn, RenderTexture kept) => HoldsAhead;

    public void KeepStillAhead(DrawQueue queue, bool invertCulling, Color clearedWith) => KeptAhead.Add(mTarget.Target);

    /// <summary>Those of the last queue.</summary>
    public List<DrawCall> Calls { get; } = [];

    public List<StreamVertex> Streamed { get; } = [];

    public int QueuesDrawn { get; private set; }

    /// <summary>Each with the number of queues drawn before it.</summary>
    public List<(string Texture, int QueuesBefore)> Uploads { get; } = [];

    public void Draw(DrawQueue queue, bool invertCulling)
    {
        QueuesDrawn++;
        Calls.Clear();
        Calls.AddRange(queue.Calls);
        Streamed.Clear();
        Streamed.AddRange(queue.Stream.Vertices);
        SeenIndices.Clear();
        SeenIndices.AddRange(queue.SeenIndices);
    }

    /// <summary>The queue's triangles that its calls with <see cref="DrawCall.Seen"/> drew, as it last drew them.</summary>
    public List<int> SeenIndices { get; } = [];

    /// <summary>The target with depth, such as a scene's picture, that was drawn into last.</summary>
    public RenderTexture? DepthTarget { get; set; }

    private (RenderTexture? Target, PixelArea Area) mTarget;

    /// <summary>Whether <see cref="FlatCanvases"/> and <see cref="Copies"/> are kept, which allocates.</summary>
    public bool RecordsCanvases { get; init; }

    /// <summary>Each draw of flat canvases: whose, the target and its area, and the area they were laid out on.</summary>
    public List<(Camera? Camera, RenderTexture? Target, PixelArea Area, PixelArea LaidOut)> FlatCanvases { get; } = [];

    /// <summary>Each copy onto the screen or a picture: from which picture, onto which.</summary>
    public List<(RenderTexture? Source, RenderTexture? Target)> Copies { get; } = [];

    public void SetTarget(RenderTexture? target, PixelArea area)
    {
        mTarget = (target, area);
        if (target is { HasDepth: true })
            DepthTarget = target;
    }

    public void Clear(Color? color, bool depth) { }

    public void Cover(Material material, ShaderPass pass, PropertyBlock properties) { }

    public void CopyFrom(RenderTexture? source, PixelArea area)
    {
        if (RecordsCanvases)
            Copies.Add((source, mTarget.Target));
    }

    public void DrawWorldCanvases(int layers) { }

    public void DrawCanvases(Camera? camera, PixelArea? laidOut = null)
    {
        if (RecordsCanvases)
            FlatCanvases.Add((camera, mTarget.Target, mTarget.Area, laidOut ?? mTarget.Area));
    }

    public void ReadPixels(RenderTexture? source, PixelArea area, Span<Color32> pixels) { }

    public void Upload(Mesh mesh) { }

    /// <summary>Takes the texture's changes, into the copy that <see cref="Hold"/> keeps where it has one.</summary>
    public void Upload(Texture texture)
    {
        Uploads.Add((texture.Name, QueuesDrawn));
        if (LeavesChanges)
            return;
        if (texture.TakeChangedAreas(mChanges) && texture.DeviceCopy is HeldPicture held)
            texture.Pixels.CopyTo(held.Pixels, 0);
    }

    private readonly List<PixelArea> mChanges = [];

    /// <summary>Whether it leaves a texture's changes for later, as a device does whose draws still read its copy.</summary>
    public bool LeavesChanges { get; set; }

    /// <summary>Whether its copies can still be read, as they cannot once a real device is lost.</summary>
    public bool IsLost { get; set; }

    /// <summary>What the device's copy holds: a picture kept by <see cref="Hold"/>.</summary>
    public bool Download(Texture texture, Span<Color32> pixels)
    {
        if (IsLost || texture.DeviceCopy is not HeldPicture held)
            return false;
        held.Pixels.CopyTo(pixels);
        return true;
    }

    /// <summary>It draws no canvas, and so holds a picture beneath every kept backdrop but when lost.</summary>
    public bool HoldsBackdrop(int backdrop, float radius, PixelArea area) => !IsLost;

    public void PrepareBackdrop() { }

    /// <summary>Copies a picture as a device does when it is first drawn.</summary>
    public static void Hold(Texture texture)
    {
        texture.DeviceCopy = new HeldPicture([.. texture.Pixels]);
        texture.TakeChangedAreas([]);
    }

    public void Dispose() => Graphics.Device = null;

    private sealed record HeldPicture(Color32[] Pixels) : IDisposable
    {
        public void Dispose() { }
    }
}
