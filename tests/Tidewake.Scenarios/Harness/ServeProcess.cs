using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tidewake.Scenarios;

/// <summary>
/// The game's own server alone in a process of its own, as <c>./play serve</c> runs it; its new captains start in the
/// harbour, past every tutorial.
/// </summary>
public sealed partial class ServeProcess : IDisposable
{
    private static readonly TimeSpan sPatience = TimeSpan.FromMinutes(1);

    private readonly Process mProcess;
    private readonly Task<string> mErrors;
    private bool mIsDisposed;

    /// <param name="veterans">Its new captains start at level 30, rich and with a harbour of ships.</param>
    public ServeProcess(string folder, bool veterans = false)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Combine(AppContext.BaseDirectory, "Tidewake.dll"),
                "serve",
                "--tutorials-done",
                .. veterans ? ["--veterans"] : Array.Empty<string>(),
                "--data",
                folder,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        mProcess = Process.Start(start)!;
        mErrors = mProcess.StandardError.ReadToEndAsync();
        var told = mProcess.StandardOutput.ReadLineAsync().WaitAsync(sPatience).GetAwaiter().GetResult();
        _ = mProcess.StandardOutput.ReadToEndAsync();
        Address =
            told is { } line && AddressToldIn().Match(line) is { Success: true } match
                ? match.Groups[1].Value
                : throw new ScenarioFailure($"The server did not say where it serves: {told}\n{mErrors.Result}");
    }

    /// <summary>What it tells each window to give as its --server.</summary>
    public string Address { get; }

    public void MustBeServing()
    {
        if (mProcess.HasExited)
            throw new ScenarioFailure($"The server ended with code {mProcess.ExitCode}:\n{mErrors.Result}");
    }

    /// <summary>Ends it, once; what it kept stays in its folder.</summary>
    public void Dispose()
    {
        if (mIsDisposed)
            return;
        mIsDisposed = true;
        if (!mProcess.HasExited)
            mProcess.Kill(entireProcessTree: true);
        mProcess.WaitForExit();
        mProcess.Dispose();
    }

    [GeneratedRegex(@"--server (\S+)")]
    private static partial Regex AddressToldIn();
}
