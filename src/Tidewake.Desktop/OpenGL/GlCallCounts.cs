namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// The calls that a device has sent the driver, by kind, for the benchmark: each is work on the driver's thread,
/// however few pixels it leads to, and the counts do not move with the machine's load.
/// </summary>
/// <param name="ProgramSwitches">Switches from one program to another.</param>
/// <param name="TextureBinds">Pictures bound to a unit, each unit counted.</param>
/// <param name="UniformUploads">Uniforms sent, each uniform (or array of them) one.</param>
/// <param name="BufferUploads">Vertex, index and placement buffers filled, whole or in part.</param>
/// <param name="StateChanges">
/// Calls that change the fixed stages: blending, culling, the depth test, the scissor, the winding and the vertex array
/// bound.
/// </param>
/// <param name="Flushes">Flushes, each of which hands what the driver placed to a software renderer's shading threads.</param>
public record struct GlCallCounts(
    long ProgramSwitches = 0,
    long TextureBinds = 0,
    long UniformUploads = 0,
    long BufferUploads = 0,
    long StateChanges = 0,
    long Flushes = 0
)
{
    public static GlCallCounts operator -(GlCallCounts after, GlCallCounts before) =>
        new(
            after.ProgramSwitches - before.ProgramSwitches,
            after.TextureBinds - before.TextureBinds,
            after.UniformUploads - before.UniformUploads,
            after.BufferUploads - before.BufferUploads,
            after.StateChanges - before.StateChanges,
            after.Flushes - before.Flushes
        );
}
