/*
 * Tests what the game's saves hold after a kill, after damage and after a sign-in. For the kill, a
 * second process runs KilledSaver, which saves one list after another under a single key until
 * KillWhileSaving ends it; the file left behind is then copied into this game's data folder and
 * loaded. The other two scenarios work on the player's own folder.
 */
using System.Diagnostics;
using System.Text;

namespace Tidewake.Scenarios;

public static class SaveScenarios
{
    private const string Key = KilledSaver.Key;

    [Scenario]
    public static void A_save_killed_at_any_moment_leaves_the_old_or_the_new_value(Player player)
    {
        // Three lifetimes make the kill land at different points in the run of saves; each round
        // has a fresh folder.
        foreach (var lifetime in new[] { 150, 400, 900 })
        {
            var folder = Directory.CreateTempSubdirectory("tidewake-killed-");
            try
            {
                var file = Path.Combine(folder.FullName, "game", Key);
                KillWhileSaving(folder.FullName, file, TimeSpan.FromMilliseconds(lifetime));
                File.Copy(file, Path.Combine(Application.DataPath, Key), overwrite: true);
                var saved = SaveStore.LoadList<int>(Key);
                // Each list saved is 0, 1, 2 and so on, so the count alone tells what the content
                // must be. A cut or mixed file would fail here or in loading, whichever save it
                // came from.
                Assert.Equal(Enumerable.Range(0, saved.Count), saved);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    [Scenario]
    public static void Damaged_settings_give_way_to_defaults_saved_at_once(Player player)
    {
        string[] keys =
        [
            GlobalDefine.AUDIO_SETTING,
            GlobalDefine.QUALITY_SAVE_DATA,
            GlobalDefine.LOC_CACHE_DATA,
            GlobalDefine.IMAGE_CACHE_DATA,
            "__KeyMapping__",
        ];
        // Written before the sign-in, so that the game meets the damaged files when it first loads
        // its settings.
        foreach (var key in keys)
            File.WriteAllBytes(Path.Combine(Application.DataPath, key), [0x7E, 0x00, 0x30, 0x00]);

        player.SignIn();
        player.EnterBattle();
        Assert.Equal(1, SaveStore.Load<AudioSetting>(GlobalDefine.AUDIO_SETTING).MusicVolume);
        Assert.Equal(5, SaveStore.Load<QualitySaveData>(GlobalDefine.QUALITY_SAVE_DATA).QualityLevel);
        // These two have no value to compare; the check is that they load without throwing.
        SaveStore.Load<SerializableLocLanguageDict>(GlobalDefine.LOC_CACHE_DATA);
        SaveStore.Load<ImageCacheDict>(GlobalDefine.IMAGE_CACHE_DATA);
        Assert.Equal(35, SaveStore.Load<KeyMapping>("__KeyMapping__").keyMapping.Count);
    }

    [Scenario]
    public static void No_password_is_readable_in_the_data_folder(Player player)
    {
        player.SignIn();
        var password = Encoding.UTF8.GetBytes(NetworkManager.sInstance.LocalAccount!.Password);
        Assert.NotEmpty(password);
        foreach (var file in Directory.EnumerateFiles(player.Folder, "*", SearchOption.AllDirectories))
            Assert.True(File.ReadAllBytes(file).AsSpan().IndexOf(password) < 0, file + " holds the password.");
    }

    private static void KillWhileSaving(string folder, string file, TimeSpan lifetime)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Player).Assembly.Location, KilledSaver.Name, "--play", folder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var saver = Process.Start(start)!;
        // The lifetime counts from the first file, not from the start of the process, so a slow
        // start does not use it up. The wait fails after 60 seconds, or sooner if the saver has
        // ended.
        for (var waited = Stopwatch.StartNew(); !File.Exists(file); Thread.Sleep(5))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60) && !saver.HasExited, "Nothing was saved.");
        Thread.Sleep(lifetime);
        saver.Kill(entireProcessTree: true);
        // The process must be gone before its file is copied and its folder deleted.
        saver.WaitForExit();
    }
}

/// <summary>Played, in a process of its own, by the scenario that kills it.</summary>
public static class KilledSaver
{
    public const string Key = "_KILLED_SAVE";
    public const string Name = $"{nameof(KilledSaver)}.{nameof(Saves_until_killed)}";

    /// <summary>
    /// Ends the loop if nobody kills the process, so a saver left behind stops by itself.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Run only when named, as it would otherwise spend a full minute saving. The counts go 0, 997,
    /// 1994 up to 199,400 and then wrap to 397, so neighbouring saves differ in length.
    /// </summary>
    [Scenario(OnlyByName = true)]
    public static void Saves_until_killed(Player player)
    {
        // Long lists, so that many a kill falls in the middle of a write.
        for (var (count, watch) = (0, Stopwatch.StartNew()); watch.Elapsed < Patience; count = (count + 997) % 200_000)
            SaveStore.Save(Enumerable.Range(0, count).ToList(), Key);
    }
}
