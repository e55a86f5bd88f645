using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// With <c>TIDEWAKE_DRAW_PIXELS=FILE</c>, counts the fragments that pass their tests draw by draw, and writes a line a
/// frame to FILE: the frame's number and, for each shader and material (and target, if not the screen), the pixels
/// that its draws filled and how many draws they were. Each draw then waits until the renderer has done it, so the
/// frames take far longer, and the frame's own count (<see cref="GlDevice.CountsPixels"/>) stays off.
/// </summary>
internal sealed class DrawPixels(GL gl, StreamWriter file)
{
    private readonly Dictionary<string, (long Pixels, int Draws)> mFrame = [];
    private uint mQuery;

    public static DrawPixels? FromEnvironment(GL gl) =>
        Environment.GetEnvironmentVariable("TIDEWAKE_DRAW_PIXELS") is { Length: > 0 } path
            ? new DrawPixels(gl, new StreamWriter(path) { AutoFlush = true })
            : null;

    public void Begin()
    {
        if (mQuery == 0)
            mQuery = gl.GenQuery();
        gl.BeginQuery(QueryTarget.SamplesPassed, mQuery);
    }

    public void End(string what, RenderTexture? target)
    {
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(mQuery, QueryObjectParameterName.Result, out long pixels);
        var key = target is null ? what : $"{what} @{target.Width}x{target.Height}";
        var (sum, draws) = mFrame.GetValueOrDefault(key);
        mFrame[key] = (sum + pixels, draws + 1);
    }

    public void EndFrame()
    {
        var parts = mFrame
            .OrderByDescending(pair => pair.Value.Pixels)
            .Select(pair => $"{pair.Key}={pair.Value.Pixels}/{pair.Value.Draws}");
        file.WriteLine($"{Time.FrameCount}\t{string.Join('\t', parts)}");
        mFrame.Clear();
    }
}
