using System.Diagnostics;

namespace Tidewake.Scenarios;

/// <summary>
/// A game in a process of its own, as a second window would be, playing a scenario of its own on the server of the
/// scenario that started it.
/// </summary>
public sealed class ClientProcess : IDisposable
{
    private static readonly TimeSpan sPatience = TimeSpan.FromMinutes(3);

    private readonly Process mProcess;
    private readonly Task<string> mPrinted;
    private readonly Task<string> mErrors;

    internal ClientProcess(
        string scenario,
        string folder,
        int run,
        string server,
        RunOptions options,
        string? display = null
    )
    {
        Folder = folder;
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "run"), run.ToString());
        var start = new ProcessStartInfo(
            "dotnet",
            [
                typeof(ClientProcess).Assembly.Location,
                scenario,
                "--play",
                folder,
                "--server",
                server,
                .. (options with { IsLong = false }).ToArguments(),
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display != null)
            start.Environment["DISPLAY"] = display;
        mProcess = Process.Start(start)!;
        (mPrinted, mErrors) = (mProcess.StandardOutput.ReadToEndAsync(), mProcess.StandardError.ReadToEndAsync());
    }

    /// <summary>Its data folder, which also holds the words that it and its scenario leave each other.</summary>
    public string Folder { get; }

    /// <summary>Leaves the game a word, which it hears with <see cref="Player.Hear"/>.</summary>
    public void Tell(string word, string text = "") => Write(Folder, word, text);

    /// <summary>
    /// What the game said with <see cref="Player.Say"/>, or null while it has not. A game whose scenario ends with its
    /// last word may be gone before the word is read, so the word is looked for before the game is missed.
    /// </summary>
    public string? Said(string word)
    {
        var said = Read(Folder, word);
        if (said == null)
            MustBePlaying();
        return said;
    }

    /// <summary>Fails the scenario if the game has ended, since it should still be playing.</summary>
    public void MustBePlaying()
    {
        if (mProcess.HasExited)
            throw new ScenarioFailure(
                $"The game of the other process ended by itself with code {mProcess.ExitCode}:\n{Output()}"
            );
    }

    /// <summary>Ends the game at once, without a word to anyone, as a crash or a killed process does.</summary>
    public void Kill()
    {
        if (mProcess.HasExited)
            return;
        mProcess.Kill(entireProcessTree: true);
        mProcess.WaitForExit();
    }

    /// <summary>Waits for the game's scenario to end, and fails if it failed.</summary>
    public void WaitUntilDone()
    {
        if (!mProcess.WaitForExit(sPatience))
        {
            Kill();
            throw new ScenarioFailure($"The game of the other process hung:\n{Output()}");
        }
        if (mProcess.ExitCode != 0)
            throw new ScenarioFailure($"The game of the other process failed:\n{Output()}");
    }

    public void Dispose()
    {
        Kill();
        mProcess.Dispose();
    }

    // Written whole under another name first, so that a reader never finds half a word.
    internal static void Write(string folder, string word, string text)
    {
        var path = Path.Combine(folder, "said-" + word);
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
    }

    internal static string? Read(string folder, string word) =>
        File.Exists(Path.Combine(folder, "said-" + word))
            ? File.ReadAllText(Path.Combine(folder, "said-" + word))
            : null;

    /// <summary>All that the game printed, once it has ended.</summary>
    public string Output() => mPrinted.Result + mErrors.Result;
}
