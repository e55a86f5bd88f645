/*
 * Starts the game on a copy of its content in which one table is damaged, and checks that start-up
 * stops with a message naming that table. The real content is only read; the damage is done to the
 * temporary copy.
 */
namespace Tidewake.Scenarios;

public static class DesignDataScenarios
{
    [Scenario]
    public static void A_damaged_table_ends_start_up_with_its_name(Player player)
    {
        var content = Directory.CreateTempSubdirectory("content").FullName;
        foreach (var file in Directory.EnumerateFiles(Application.ContentPath, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(Application.ContentPath, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var pack = Path.Combine(content, Design.FileName);
        var bytes = File.ReadAllBytes(pack);
        // Flipping the lowest bit of one byte changes a value but keeps the pack's length.
        bytes[bytes.AsSpan().IndexOf("vip_level"u8) + 46] ^= 1;
        File.WriteAllBytes(pack, bytes);
        // Set after the copying, which reads from the old path, and before the game starts and
        // loads its tables.
        Application.ContentPath = content;
        player.Expect("VIPDatabase cannot be built");
        player.Expect("VIPDatabase cannot be loaded");
        player.Expect("Missing asset: DesignData/VIPDatabase");

        player.StartGame();
        player.PressStart();
        player.WaitFor("The game data \"VIPDatabase\" is missing or damaged.");
        player.Picture("damaged");
        // Start-up gets five more seconds, so the checks below show that it stays stopped.
        player.Wait(5);
        Assert.False(VIPDataManager.sInstance.IsInitialized);
        Assert.False(GameInitializer.IsInitialized);
        Directory.Delete(content, recursive: true);
    }
}
