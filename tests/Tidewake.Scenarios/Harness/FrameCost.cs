using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

/// <summary>What a frame took: its time, which the machine's load sways, and counts that no load changes.</summary>
/// <param name="Bytes">Allocated on the main thread.</param>
/// <param name="ProcessorMilliseconds">The main thread's processor time, which leaves out its waits for a turn.</param>
/// <param name="TextureUploads">Textures sent to the device whole or in part.</param>
/// <param name="VertexUploadBytes">Vertices, indices and placements sent to the device.</param>
/// <param name="Pixels">Fragments drawn, while the device counts them; a frame's own are counted in the next.</param>
/// <param name="CollectionMilliseconds">The collector's pauses within the frame, of any generation.</param>
/// <param name="Calls">The calls sent to the driver, by kind.</param>
public readonly record struct FrameCost(
    double Milliseconds,
    long Bytes,
    long DrawCalls = 0,
    long Triangles = 0,
    long TextureUploads = 0,
    long TextureUploadBytes = 0,
    long VertexUploadBytes = 0,
    long Pixels = 0,
    double ProcessorMilliseconds = 0,
    double CollectionMilliseconds = 0,
    GlCallCounts Calls = default
);
