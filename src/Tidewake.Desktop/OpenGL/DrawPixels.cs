using Silk.NET.OpenGL;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// With <c>TIDEWAKE_DRAW_PIXELS=FILE</c>, counts the fragments that pass their tests draw by draw, and writes a line a
/// frame to FILE: the frame's number and, for each shader, material and mesh (and target, if not the screen), the
/// pixels that its draws filled, how many draws they were, the triangles and the meshes' vertices that they sent, and
/// the wall-clock microseconds that they took, each from a renderer that had done all before it until it had done the
/// draw: its placing and its shading, and the round trip to the driver's thread that each wait adds, which a draw of a
/// few pixels shows. Each draw then waits until the renderer has done it, so the frames take far longer, and the
/// frame's own count (<see cref="GlDevice.CountsPixels"/>) stays off.
/// </summary>
internal sealed class DrawPixels(GL gl, StreamWriter file)
{
    private readonly Dictionary<string, (long Pixels, int Draws, long Triangles, long Vertices, long Ticks)> mFrame =
    [];
    private readonly List<string> mEmpty = [];
    private uint mQuery;

    // When the draw being counted began, on the clock of Stopwatch.
    private long mBegun;

    public static DrawPixels? FromEnvironment(GL gl) =>
        Environment.GetEnvironmentVariable("TIDEWAKE_DRAW_PIXELS") is { Length: > 0 } path
            ? new DrawPixels(gl, new StreamWriter(path) { AutoFlush = true })
            : null;

    public void Begin()
    {
        if (mQuery == 0)
            mQuery = gl.GenQuery();
        // What went before (clears, copies, blits, which are not counted) is done first, so the draw's time is its own.
        gl.Finish();
        mBegun = System.Diagnostics.Stopwatch.GetTimestamp();
        gl.BeginQuery(QueryTarget.SamplesPassed, mQuery);
    }

    /// <param name="triangles">Those that the draw sent, each placement counted.</param>
    /// <param name="vertices">Those of the mesh that it drew, each placement counted, which the vertex shader runs on; 0 where it streams them.</param>
    public long End(string what, RenderTexture? target, long triangles, long vertices)
    {
        var pixels = Count();
        gl.Finish();
        var ticks = System.Diagnostics.Stopwatch.GetTimestamp() - mBegun;
        var key = target is null ? what : $"{what} @{target.Width}x{target.Height}";
        var (sum, draws, triangleSum, vertexSum, tickSum) = mFrame.GetValueOrDefault(key);
        mFrame[key] = (sum + pixels, draws + 1, triangleSum + triangles, vertexSum + vertices, tickSum + ticks);
        return pixels;
    }

    private long Count()
    {
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(mQuery, QueryObjectParameterName.Result, out long pixels);
        return pixels;
    }

    /// <summary>
    /// Draws again a draw that filled nothing, with no depth test and then with no facing either, writing nothing, to
    /// tell why: hidden behind what was drawn before, only its back faces shown, or none of it on the screen (or every
    /// fragment thrown away).
    /// </summary>
    public void Explain(string what, GlState state, RenderState drawn, bool isMirrored, Action draw)
    {
        gl.ColorMask(false, false, false, false);
        long Again(RenderState tried)
        {
            state.Apply(tried, isMirrored);
            gl.BeginQuery(QueryTarget.SamplesPassed, mQuery);
            draw();
            return Count();
        }
        var unhidden = Again(drawn with { DepthTest = DepthTest.Always, WritesDepth = false });
        var unfaced =
            unhidden > 0
                ? unhidden
                : Again(drawn with { DepthTest = DepthTest.Always, WritesDepth = false, Cull = CullMode.Off });
        var unclipped = 0L;
        if (unfaced == 0)
        {
            gl.Enable(EnableCap.DepthClamp);
            unclipped = Again(drawn with { DepthTest = DepthTest.Always, WritesDepth = false, Cull = CullMode.Off });
            gl.Disable(EnableCap.DepthClamp);
        }
        state.Apply(drawn, isMirrored);
        gl.ColorMask(true, true, true, true);
        var why =
            unhidden > 0 ? "hidden"
            : unfaced > 0 ? "backfaces"
            : unclipped > 0 ? "pastnearfar"
            : "outside";
        mEmpty.Add($"{what} {why} {unhidden}");
    }

    public void EndFrame()
    {
        var parts = mFrame
            .OrderByDescending(pair => pair.Value.Pixels)
            .Select(pair =>
            {
                var (pixels, draws, triangles, vertices, ticks) = pair.Value;
                var microseconds = ticks * 1e6 / System.Diagnostics.Stopwatch.Frequency;
                return $"{pair.Key}={pixels}/{draws}/{triangles}/{vertices}/{microseconds:0}us";
            });
        file.WriteLine($"{Time.FrameCount}\t{string.Join('\t', parts)}");
        foreach (var empty in mEmpty)
            file.WriteLine($"{Time.FrameCount}\tempty\t{empty}");
        mFrame.Clear();
        mEmpty.Clear();
    }
}
