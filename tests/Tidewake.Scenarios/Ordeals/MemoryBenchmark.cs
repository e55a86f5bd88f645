using System.Globalization;
using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

/// <summary>
/// The memory that the game holds in a window as a player plays it, read in the harbour between battles: after the
/// first battle, five random battles and every entry of the harbour's home opened once, and again after five more
/// battles. Each battle is drawn frame by frame, in a class and on a map of its own. It prints its figures as lines of
/// JSON, and judges nothing.
/// </summary>
public static class MemoryBenchmark
{
    private const int BattlesBeforeReading = 6;
    private const int BattlesAfterReading = 5;
    private const float BattleSeconds = 20;

    /// <summary>
    /// In the harbour before each reading of the figures, as a player looks at it between battles: by then the
    /// pictures that it sent ahead for pages that were not opened have gone from the device.
    /// </summary>
    private const float HarbourSeconds = 40;

    /// <summary>In the harbour before the reading that follows each battle, which is only logged.</summary>
    private const float ShortHarbourSeconds = 5;

    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Windowed(Player player)
    {
        player.SignIn(Account.Veteran);
        Array.ForEach(SoakScenarios.sShips, player.TakeShip);
        player.DrawsEveryFrame = true;
        var harbour = Reading.Take(player, "in the harbour before the first battle");
        for (var round = 0; round < BattlesBeforeReading; round++)
            Sail(player, round);
        PageOpenings.OpenEach(player);
        EveryPage.ReturnHome(player);
        var first = Reading.Take(player, "after the pages");
        for (var round = BattlesBeforeReading; round < BattlesBeforeReading + BattlesAfterReading; round++)
            Sail(player, round);
        var last = Reading.Take(player, $"after {BattlesAfterReading} more battles");
        harbour.Print("windowed_harbour");
        first.Print("windowed");
        last.Print("windowed_later");
        Print("windowed_later_ratio", (double)last.Resident / first.Resident);
        Print("windowed_later_private_ratio", (double)last.Private / first.Private);
    }

    private static void Sail(Player player, int round)
    {
        SoakScenarios.Fight(player, round, BattleSeconds, GAME_MODE.GmTeamRandom);
        SoakScenarios.WinTheLeftBattle(player);
        Reading.Take(player, $"after battle {round + 1}", ShortHarbourSeconds);
    }

    private static void Print(string key, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"\"{key}\": {value:0.###}"));

    /// <summary>
    /// The process's resident memory, and of it what the managed heap has committed, what the C library's allocator has
    /// handed out (the software renderer's copies of textures and targets among it), the pages of mapped files and what
    /// the device holds of pictures, targets and buffers, in megabytes.
    /// </summary>
    private sealed record Reading(
        long Resident,
        long Private,
        long Managed,
        long NativeInUse,
        long Files,
        long Pictures,
        long Targets,
        long Buffers
    )
    {
        public static Reading Take(Player player, string moment, float seconds = HarbourSeconds)
        {
            player.TakeShip(SoakScenarios.sShips[0]);
            player.Wait(seconds);
            var reading = new Reading(
                Environment.WorkingSet >> 20,
                MemoryLog.Private() >> 20,
                GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,
                MemoryLog.NativeInUse() >> 20,
                MemoryLog.FilePages() >> 20,
                GlDevice.PictureBytes >> 20,
                GlDevice.TargetBytes >> 20,
                GlDevice.BufferBytes >> 20
            );
            Console.WriteLine($"Memory {moment}: {reading}");
            MemoryLog.Take(moment);
            return reading;
        }

        public void Print(string place)
        {
            MemoryBenchmark.Print($"{place}_rss_mb", Resident);
            MemoryBenchmark.Print($"{place}_private_mb", Private);
            MemoryBenchmark.Print($"{place}_managed_mb", Managed);
            MemoryBenchmark.Print($"{place}_native_in_use_mb", NativeInUse);
            MemoryBenchmark.Print($"{place}_file_mb", Files);
            MemoryBenchmark.Print($"{place}_device_mb", Pictures + Targets + Buffers);
        }
    }
}
