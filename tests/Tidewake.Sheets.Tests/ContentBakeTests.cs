/*
 * Runs the baker as a separate process on a temporary copy of the source content, after spoiling
 * two translations in it. The test edits the copy through Break, which returns the line numbers
 * that the errors must show, then bakes and checks exit code, missing pack and messages. Dispose
 * removes the copy.
 */
using System.Diagnostics;

namespace Tidewake.Sheets.Tests;

/// <summary>The baker that the build runs, on the game's own content.</summary>
public sealed class ContentBakeTests : IDisposable
{
    private readonly DirectoryInfo mCopy = Directory.CreateTempSubdirectory("tidewake-content-");

    public void Dispose() => mCopy.Delete(recursive: true);

    [Fact]
    public void A_shipped_translation_that_drops_a_placeholder_or_a_tag_stops_the_build_with_sheet_key_and_language()
    {
        Tidewake.Tests.SourceContent.CopyTo(mCopy.FullName);
        int russian = Break("text/RU/l_common/server_captains.csv", "LOC_SV_ACTIVITY_BEGUN", "{0}", "Акция");
        int turkish = Break("text/TR/l_dialog/first_battle.csv", "LOC_GUIDE_OPENING_4", "</color>", "");
        string pack = Path.Combine(mCopy.FullName, "design.pack");

        var (code, errors) = Bake(pack);

        Assert.Equal(1, code);
        Assert.False(File.Exists(pack));
        // The order of the errors counts as well. Each is cut at its first ": error " so that the
        // folder, which differs from run to run, can be dropped from the path.
        Assert.Equal(
            [
                $"server_captains.csv({russian}): error : Sheet :l_common RU text of LOC_SV_ACTIVITY_BEGUN lacks the placeholder {{0}}",
                $"first_battle.csv({turkish}): error : Sheet :l_dialog TR text of LOC_GUIDE_OPENING_4 lacks the tag </color>",
            ],
            errors
                .Select(error => error.Split(": error ", 2))
                .Select(parts => $"{Path.GetFileName(parts[0])}: error {parts[1]}")
        );
    }

    // The line of the key, as a translator would edit it; its number counts from 1.
    private int Break(string file, string key, string part, string replacement)
    {
        string path = Path.Combine(mCopy.FullName, file);
        var lines = File.ReadAllLines(path);
        // The comma keeps a longer key that begins the same from matching.
        int line = Array.FindIndex(lines, text => text.StartsWith(key + ",", StringComparison.Ordinal));
        // Without this check, a text that no longer holds the part would be left whole, and the
        // bake would fail to fail for no visible reason.
        Assert.Contains(part, lines[line]);
        lines[line] = lines[line].Replace(part, replacement);
        File.WriteAllLines(path, lines);
        return line + 1;
    }

    private static (int Code, string[] Errors) Bake(string pack)
    {
        var start = new ProcessStartInfo("dotnet", [BakerProgram(), Path.GetDirectoryName(pack)!, pack])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var baker = Process.Start(start)!;
        // Both pipes are drained at once: a baker blocked on a full error pipe would never close
        // its output, and the read below would wait forever.
        var errors = baker.StandardError.ReadToEndAsync();
        baker.StandardOutput.ReadToEnd();
        baker.WaitForExit();
        return (baker.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    // The tests' references build it beside them, in the same configuration.
    private static string BakerProgram()
    {
        // From bin/Tidewake.Sheets.Tests/debug this leads to
        // bin/Tidewake.Baker/debug/Tidewake.Baker.dll.
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.Combine(output.Parent!.Parent!.FullName, "Tidewake.Baker", output.Name, "Tidewake.Baker.dll");
    }
}
