namespace Tidewake.Engine.Tests;

/// <summary>Keeps what it is asked to draw, for as long as it is the engine's device.</summary>
internal sealed class RecordingDevice : IGraphicsDevice, IDisposable
{
    public RecordingDevice() => Graphics.Device = this;

    public string Name => "Recording";
    public bool IsSoftware => true;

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
    }

    public void SetTarget(RenderTexture? target, PixelArea area) { }

    public void Clear(Color? color, bool depth) { }

    public void Cover(Material material, ShaderPass pass, PropertyBlock properties) { }

    public void CopyFrom(RenderTexture? source, PixelArea area) { }

    public void DrawWorldCanvases(int layers) { }

    public void DrawCanvases(Camera? camera) { }

    public void ReadPixels(RenderTexture? source, PixelArea area, Span<Color32> pixels) { }

    public void Upload(Mesh mesh) { }

    public void Upload(Texture texture) => Uploads.Add((texture.Name, QueuesDrawn));

    public void Dispose() => Graphics.Device = null;
}
