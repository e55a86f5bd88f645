/*
 * Kills a running game at chosen moments and checks at the next start that what the server
 * confirmed is still there. The parent scenario starts ChangingCaptain in a child process through
 * PlayUntil, watches the journal in the shared folder until a condition holds, and ends the child
 * with KillPlayer. The child first compares the game with ChangeJournal.Possible, then makes
 * changes, writing each as a try before it is sent and as done once the game shows it. The folder
 * must last through all runs, because each run is judged by the journal of those before it.
 */
using System.Diagnostics;

namespace Tidewake.Scenarios;

public static class ConfirmedChangeScenarios
{
    /// <summary>
    /// Counts for each run by itself, since PlayUntil starts a new stopwatch every time.
    /// </summary>
    private static readonly TimeSpan sPatience = TimeSpan.FromMinutes(3);

    [Scenario(IsLengthy = true)]
    public static void Killing_the_game_loses_nothing_that_the_server_confirmed(Player player)
    {
        var folder = Directory.CreateTempSubdirectory("tidewake-confirmed-");
        try
        {
            var journal = new ChangeJournal(folder.FullName);
            // The number of confirmed changes after which each run is killed, whether only once a further
            // change has been sent, and how long it lives on after.
            (int Changes, bool InFlight, int LingerMs)[] kills =
            [
                (1, false, 0),
                (2, false, 20),
                (3, true, 0),
                (4, false, 70),
                (7, true, 1),
            ];
            for (var run = 0; run < kills.Length; run++)
            {
                var (changes, inFlight, linger) = kills[run];
                // Runs count from 1, the array from 0. For (3, true, 0) the kill waits for three
                // done lines after that run's check and for a try as the last line, so a fourth
                // change is still unconfirmed.
                PlayUntil(folder.FullName, run + 1, () =>
                    journal.ChangesSinceCheck(run + 1) >= changes && (!inFlight || journal.EndsInTry())
                );
                Thread.Sleep(linger);
                KillPlayer();
            }
            // One more run judges the last kill; zero changes are enough, as the count leaves -1
            // only when the check has been written.
            PlayUntil(folder.FullName, kills.Length + 1, () => journal.ChangesSinceCheck(kills.Length + 1) >= 0);
            KillPlayer();
        }
        finally
        {
            // Needed when PlayUntil throws with the child still running: the child must be gone
            // before its folder is deleted.
            KillPlayer();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The child now running, or null between runs; PlayUntil sets it and KillPlayer clears it.
    /// </summary>
    private static Process? sPlayer;
    private static Task<string>? sOutput;

    private static void PlayUntil(string folder, int run, Func<bool> condition)
    {
        // Written before the start, so that the number is there when the child looks for it; the
        // child's "checked" line must carry the same number or the wait below never ends.
        File.WriteAllText(Path.Combine(folder, "run"), run.ToString());
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Player).Assembly.Location, ChangingCaptain.Name, "--play", folder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        sPlayer = Process.Start(start)!;
        // Both streams are drained while the child runs; a full pipe would otherwise block it and
        // look like missing progress.
        var errors = sPlayer.StandardError.ReadToEndAsync();
        sOutput = sPlayer.StandardOutput.ReadToEndAsync();
        // The condition is tested before the first sleep and then every 2 ms, which keeps the kill
        // close to the journal line that triggers it.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            // The child must never end by itself here, so even exit code 0 is a failure; its
            // output is complete by then and goes into the message.
            if (sPlayer.HasExited)
                throw new ScenarioFailure(
                    $"Run {run} ended by itself with code {sPlayer.ExitCode}:\n{sOutput.Result}{errors.Result}"
                );
            if (waited.Elapsed > sPatience)
                throw new ScenarioFailure($"Run {run} made no progress.");
        }
    }

    /// <summary>
    /// Does nothing without a child, so the call in the finally block may follow one that has
    /// already cleaned up.
    /// </summary>
    private static void KillPlayer()
    {
        if (sPlayer == null)
            return;
        sPlayer.Kill(entireProcessTree: true);
        sPlayer.WaitForExit();
        sPlayer.Dispose();
        sPlayer = null;
    }
}

/// <summary>
/// What the changing captain tried and what the server confirmed, one line each, kept beside the game's data.
/// A line is "checked run", "try kind value" or "done kind value".
/// </summary>
internal sealed class ChangeJournal(string folder)
{
    private readonly string mPath = Path.Combine(folder, "changes");

    /// <summary>
    /// The file is opened and closed for each line, so a line written before the kill outlives the
    /// process.
    /// </summary>
    public void Write(string line) => File.AppendAllText(mPath, line + "\n");

    /// <summary>Confirmed changes since the check of that run, or -1 before it.</summary>
    public int ChangesSinceCheck(int run)
    {
        var lines = Lines();
        var check = lines.IndexOf($"checked {run}");
        return check < 0 ? -1 : lines.Skip(check + 1).Count(line => line.StartsWith("done "));
    }

    public bool EndsInTry() => Lines() is [.., var last] && last.StartsWith("try ");

    /// <summary>For each kind, the value last confirmed and those tried after it: what the server may hold now.</summary>
    public Dictionary<string, HashSet<string>> Possible()
    {
        // "done berth 1" then "try berth 2" gives {1, 2}, as the kill may have come before or
        // after the server took the change; a following "done berth 2" leaves {2}.
        Dictionary<string, HashSet<string>> possible = [];
        foreach (var line in Lines())
        {
            // Skips the "checked" lines, which have only two words.
            if (line.Split(' ') is not [var step, var kind, var value])
                continue;
            // A try for a kind with no confirmed value yet is dropped, which leaves that kind
            // without an entry and so unchecked.
            if (step == "done")
                possible[kind] = [value];
            else
                possible.GetValueOrDefault(kind)?.Add(value);
        }
        return possible;
    }

    // A line cut short by the kill has no end yet.
    private List<string> Lines()
    {
        if (!File.Exists(mPath))
            return [];
        var text = File.ReadAllText(mPath);
        // Without any line end LastIndexOf gives -1, the slice is empty and so is the list.
        return [.. text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}

/// <summary>Played, in a process of its own, by the scenario that kills it.</summary>
public static class ChangingCaptain
{
    public const string Name = $"{nameof(ChangingCaptain)}.{nameof(Checks_then_changes_until_killed)}";

    private const int BoughtPort = 2;
    private const int HomePort = 1;
    private const int Changes = 400;

    private static PlayerDataManager Data => PlayerDataManager.sInstance;
    private static PortInfoRuntimeData Ports => Data.PortManager;

    /// <summary>Each thing that the captain changes, and how the game shows it.</summary>
    private static readonly (string Kind, Func<string> Shown)[] sKinds =
    [
        ("bought", () => Ports.GetPortRuntimeInfo(BoughtPort) != null ? "yes" : "no"),
        ("berth", () => Ports.CurrPortId.ToString()),
        ("ship", () => (Data.ShipPackage.CurrentActive?.ShipId ?? 0).ToString()),
        ("mode", () => Data.CurrentPlayerData.SelectedMode.ToString()),
    ];

    [Scenario(OnlyByName = true)]
    public static void Checks_then_changes_until_killed(Player player)
    {
        var journal = new ChangeJournal(player.Folder);
        player.SignIn(Account.Veteran);
        var possible = journal.Possible();
        // A kind without an entry passes with any value, as in the first run, when the journal is
        // empty.
        bool Holds((string Kind, Func<string> Shown) kind) =>
            possible.GetValueOrDefault(kind.Kind) is not { } values || values.Contains(kind.Shown());
        try
        {
            player.WaitUntil(() => sKinds.All(Holds), seconds: 10);
        }
        catch (ScenarioFailure)
        {
            var wrong = sKinds.Where(kind => !Holds(kind));
            throw new ScenarioFailure(
                "After the kill the game shows "
                    + string.Join(
                        ", ",
                        wrong.Select(kind =>
                            $"{kind.Kind} {kind.Shown()} (confirmed: {string.Join(" or ", possible[kind.Kind])})"
                        )
                    )
            );
        }
        // Sets a fresh base for every kind, replacing older tries by what the game shows now. It
        // comes before the "checked" line so that these done lines are not counted as changes of
        // this run.
        foreach (var (kind, shown) in sKinds)
            journal.Write($"done {kind} {shown()}");
        journal.Write($"checked {player.Run}");

        int[] ships =
        [
            .. Data.ShipPackage.OwnShipList.Distinct().Where(id => Data.ShipPackage.GetOwnShipData(id) != null),
        ];
        Assert.True(ships.Length >= 2, "A veteran owns several ships.");
        GAME_MODE[] modes = [GAME_MODE.GmTeamMachine, GAME_MODE.GmTeamRandom];
        for (var i = 0; i < Changes; i++)
        {
            // Port 2 has to be owned before the captain can berth there; in later runs it is
            // already bought and this is skipped.
            if (Ports.GetPortRuntimeInfo(BoughtPort) == null)
                Change(player, journal, "bought", "yes", () => Ports.SendBuyPort(BoughtPort));
            var berth = Ports.CurrPortId == HomePort ? BoughtPort : HomePort;
            Change(player, journal, "berth", $"{berth}", () => Ports.SendChangePort(berth));
            // Takes the next ship in the list and wraps round: with three ships, index 2 leads to
            // (2 + 1) % 3 = 0. An active ship not in the list gives -1 and so leads to the first.
            // With two ships or more, the value always changes.
            var ship = ships[(Array.IndexOf(ships, Data.ShipPackage.CurrentActive?.ShipId ?? 0) + 1) % ships.Length];
            var grid = Data.ShipPackage.GetOwnShipData(ship)!.GridIndex;
            Change(player, journal, "ship", $"{ship}", () => Data.ActivateShip(grid, ship));
            var mode = modes[(Array.IndexOf(modes, Data.CurrentPlayerData.SelectedMode) + 1) % modes.Length];
            Change(player, journal, "mode", $"{mode}", () => Data.SendSelectMode(mode));
        }
        // Keeps the process alive after the last round, since PlayUntil treats an exit as a
        // failure.
        player.Wait(600);
    }

    private static void Change(Player player, ChangeJournal journal, string kind, string value, Action send)
    {
        var shown = sKinds.Single(entry => entry.Kind == kind).Shown;
        // The try must be in the journal before the request leaves; a kill in between would
        // otherwise let the server hold a value that the next check calls wrong.
        journal.Write($"try {kind} {value}");
        send();
        // A change that does not show within ten seconds throws here, so no done line is written
        // for it.
        player.WaitUntil(() => shown() == value, seconds: 10, what: $"{kind} {value}");
        journal.Write($"done {kind} {value}");
    }
}
