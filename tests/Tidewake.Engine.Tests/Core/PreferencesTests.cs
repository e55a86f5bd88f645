/*
 * Checks when changed preferences reach their JSON file: after a frame's step, or at shutdown.
 * Writing may still be going on when a step returns, so the tests wait for it before they read the
 * file back.
 */
using System.Text.Json;

namespace Tidewake.Engine.Tests;

public class PreferencesTests : EngineTest
{
    private static string FilePath => Path.Combine(Application.DataPath, "preferences.json");

    private static Dictionary<string, string> Written() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath))!;

    [Fact]
    public void Changes_of_many_frames_reach_the_file_in_their_order_and_later_changes_wait_for_the_next_save()
    {
        for (var frame = 0; frame < 50; frame++)
        {
            Preferences.SetInt("Count", frame);
            Preferences.SetString($"Key{frame}", "x");
            Step();
        }
        Preferences.DeleteKey("Key0");
        Step();
        Preferences.SetInt("Count", 99);
        // Finishes the saves already begun but starts none, so the 99 set after the last step
        // stays out and the file keeps 49.
        Preferences.WaitForWrites();

        var written = Written();
        Assert.Equal("49", written["Count"]);
        // Key0 to Key49 make fifty, less the deleted one.
        Assert.Equal(49, written.Keys.Count(key => key.StartsWith("Key")));
        Assert.False(written.ContainsKey("Key0"));
        Assert.False(Outstanding.Any);
    }

    [Fact]
    public void What_is_written_is_the_same_bytes_as_the_values_at_the_save()
    {
        Preferences.SetString("A", "1");
        Preferences.SetString("B", "two|2|");
        Step();
        var expected = JsonSerializer.SerializeToUtf8Bytes(
            new Dictionary<string, string> { ["A"] = "1", ["B"] = "two|2|" }
        );
        // Set while the write may still be running: the file must hold the values as they stood at
        // the step.
        Preferences.SetString("A", "changed after the save");
        Preferences.WaitForWrites();

        Assert.Equal(expected, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void The_last_changes_are_on_disk_when_the_game_shuts_down()
    {
        Preferences.SetString("Last", "kept");
        // No step comes before this, so shutting down has to save and finish writing by itself.
        Application.ShutDown();

        Assert.Equal("kept", Written()["Last"]);
    }
}
