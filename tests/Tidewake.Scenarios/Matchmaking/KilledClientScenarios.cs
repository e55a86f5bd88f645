/*
 * Kills a captain's game while her ship is under way, then checks that a second run returns to the
 * same battle over a new link. KillAndStartAgain directs this from the server's side and judges by
 * the snapshots that Look takes, while KilledCaptain plays inside the client process and picks its
 * part by the run number. The two processes share only the words passed by Tell and Hear, so the
 * word names and the format of the expected place must agree at both ends.
 */
using System.Globalization;
using Tidewake.Server;
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

/// <summary>The server runs here; the captain's game runs in a process of its own, which is killed and started again.</summary>
public static class KilledClientScenarios
{
    [Scenario(InRealTime = true)]
    public static void A_killed_game_started_again_sails_on_in_its_running_battle(Player player) =>
        KillAndStartAgain(player, KilledCaptain.OverTcp);

    /// <summary>A datagram link gives no sign when its end is killed, so the server still holds it when the game is back.</summary>
    [Scenario(InRealTime = true)]
    public static void A_game_killed_on_a_datagram_link_is_back_before_the_server_misses_it(Player player) =>
        KillAndStartAgain(player, KilledCaptain.OverKcp);

    /// <summary>
    /// The region decides what must be seen between the kill and the restart: over TCP the captain
    /// is missed first, over KCP her old link must still stand.
    /// </summary>
    private static void KillAndStartAgain(Player player, string region)
    {
        player.AccountsToCome(Account.Veteran);
        var folder = Path.Combine(player.Folder, "captain");

        using var first = player.StartClient(KilledCaptain.Name, folder);
        first.Tell(KilledCaptain.RegionWord, region);
        // The first snapshot with the captain present gives her starting place, from which the
        // next wait measures more than 10 units of travel.
        var spawn = WaitForCaptain(player, first, at => at.Presence == Presence.Present, 240).Place;
        // Killed while under way, some way from where she came into the battle.
        var before = WaitForCaptain(
            player,
            first,
            at => at.Now >= 5 && at.Speed > 0 && Vector3.Distance(spawn, at.Place) > 10,
            60
        );
        first.Kill();
        if (region == KilledCaptain.OverTcp)
        {
            // No game is passed, because the killed one can no longer meet the check that it is
            // playing.
            var away = WaitForCaptain(player, null, at => at.Presence != Presence.Present, 30);
            Assert.True(away.IsRunning, "The battle goes on without its captain.");
        }
        else
            Assert.Same(before.Link, player.Server.Call(() => Look(player.Server))!.Link);

        // Told through the killed run's handle and before the second run starts. The second run
        // hears it all the same, just as it hears the region, which is told only once.
        KilledCaptain.Expect(first, before);
        // The same name and folder as the first run, so what that run left in the folder is there
        // for this one; the run number tells them apart.
        using var second = player.StartClient(KilledCaptain.Name, folder, run: 2);
        // Over KCP the captain still counts as present on her old link, so presence alone would be
        // met at once by the dead game. Only a link that is neither null nor the earlier object
        // proves her return.
        var back = WaitForCaptain(
            player,
            second,
            at => at.Presence == Presence.Present && at.Link is { } link && link != before.Link,
            120
        );
        Assert.Equal(before.RoomId, back.RoomId);
        // A count of one shows that the second run joined the old battle and did not start
        // another.
        Assert.Equal(1, back.Battles);
        Assert.True(back.IsRunning && back.IsAfloat, "Back in a running battle, in her own ship.");
        Assert.True(back.Now > before.Now + 1, $"The battle's clock went on: {before.Now:F0} s, then {back.Now:F0} s.");
        Assert.InRange(Vector3.Distance(before.Place, back.Place), 0, 25);
        // The second run makes its own checks on the client's side, so it has to finish before its
        // process is disposed of.
        second.WaitUntilDone();
    }

    /// <summary>What the server knows of the only captain in its latest battle, once the condition holds.</summary>
    private static Captain WaitForCaptain(
        Player player,
        ClientProcess? game,
        Func<Captain, bool> condition,
        float seconds
    )
    {
        Captain? seen = null;
        player.WaitUntil(
            () =>
            {
                // Checked at each poll, so a game that has stopped playing is noticed here and not
                // only when the time runs out.
                game?.MustBePlaying();
                seen = player.Server.Call(() => Look(player.Server));
                return seen != null && condition(seen);
            },
            seconds,
            "the captain"
        );
        // Not null here, since the wait succeeds only on a poll that found a captain.
        return seen!;
    }

    /// <summary>
    /// Gives null when there is no battle yet, or when the last one in the list has any number of
    /// seats but one. WaitForCaptain runs it inside Server.Call and takes null as a reason to go on
    /// polling.
    /// </summary>
    private static Captain? Look(GameServer server)
    {
        var rooms = server.Feature<BattleRooms>();
        if (rooms.Battles is not [.., var battle] || battle.Seats is not [var seat])
            return null;
        return new Captain(
            battle.RoomId,
            rooms.Battles.Count,
            seat.Presence,
            seat.Ship.Position,
            seat.Ship.Speed,
            battle.Now,
            battle.IsRunning,
            seat.Ship.IsAfloat,
            server.SessionOf(seat.AccountId)
        );
    }
}

/// <summary>
/// What Look read at one moment. Link is typed as a plain object because it serves only to tell one
/// session from another by reference.
/// </summary>
internal sealed record Captain(
    uint RoomId,
    int Battles,
    Presence Presence,
    Vector3 Place,
    float Speed,
    float Now,
    bool IsRunning,
    bool IsAfloat,
    object? Link
);

/// <summary>Played, in a process of its own, by the scenario that kills it.</summary>
public static class KilledCaptain
{
    /// <summary>
    /// Built with nameof, so the name handed to StartClient follows any renaming of the class or
    /// the method.
    /// </summary>
    public const string Name = $"{nameof(KilledCaptain)}.{nameof(Sails_into_battle_or_back_into_it)}";

    /// <summary>
    /// Both region names are also the texts clicked on the start screen, so they must match what
    /// the game shows there.
    /// </summary>
    public const string OverTcp = "Europe";
    public const string OverKcp = "North America";
    public const string RegionWord = "region";
    private const string ExpectedWord = "expected";

    [Scenario(OnlyByName = true, InRealTime = true)]
    public static void Sails_into_battle_or_back_into_it(Player player)
    {
        var region = player.Hear(RegionWord);
        player.StartGame();
        player.PressStart();
        // The second run presses no battle button: it must come from the start screen straight
        // into the battle that is still running.
        if (player.Run == 1)
        {
            player.WaitForHarbour();
            // The game comes up in the TCP region, so the other one is reached by logging out,
            // clicking the current region and choosing from what opens.
            if (region != OverTcp)
            {
                ICustomSdk.Logout();
                player.Click(OverTcp);
                player.Click(region);
                player.Click(Loc.Text("LOC_START_GAME"));
                player.WaitFor("no captain in this region");
                player.Click(Loc.Text("LOC_OK"));
                player.WaitForHarbour();
                Assert.True(NetworkManager.sInstance.CurrentServerInfo.UseKcp);
            }
            PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamRandom);
            player.Wait(0.6f);
            player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        }
        player.WaitUntil(() => CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel, 120, "the battle");
        player.Wait(3);
        if (player.Run == 1)
        {
            player.Picture($"at sea in {region}");
            for (var gear = 0; gear < 2; gear++)
                player.Press(Key.W);
            // The process is meant to be killed during this wait, which outlasts the 60 seconds
            // that the scenario allows for the ship to get under way.
            player.Wait(600);
            return;
        }

        var (room, place) = Expected(player);
        Assert.Equal(region != OverTcp, NetworkManager.sInstance.CurrentServerInfo.UseKcp);
        Assert.Equal(room, PlayerDataManager.sInstance.MatchManager.LastMatchInfo?.RoomId);
        Assert.Equal(14, BattleManager.sInstance.AllShipDic.Count);
        Assert.True(CurrentBattle.Avatar!.IsAlive(), "Her own ship is afloat.");
        // Heights are set to zero on both sides because Expect sends only X and Z.
        Assert.InRange(
            Vector3.Distance(place with { Y = 0 }, CurrentBattle.Avatar.Trans.Position with { Y = 0 }),
            0,
            25
        );
        Assert.True(BattleDataManager.sInstance.CurrentBattleData.LeftTime > 0, "The battle's clock runs.");
        player.Picture($"back in {region}");
    }

    /// <summary>Tells the next run where the server saw the captain last.</summary>
    internal static void Expect(ClientProcess game, Captain captain) =>
        game.Tell(
            ExpectedWord,
            string.Create(CultureInfo.InvariantCulture, $"{captain.RoomId} {captain.Place.X} {captain.Place.Z}")
        );

    /// <summary>
    /// Reads back what Expect wrote: "12 3.5 -40" gives room 12 and the place (3.5, 0, -40). Both
    /// ends use the invariant culture, so a decimal comma in the system's settings cannot spoil the
    /// numbers.
    /// </summary>
    private static (int Room, Vector3 Place) Expected(Player player)
    {
        var words = player.Hear(ExpectedWord).Split(' ');
        float Number(int index) => float.Parse(words[index], CultureInfo.InvariantCulture);
        return (int.Parse(words[0], CultureInfo.InvariantCulture), new Vector3(Number(1), 0, Number(2)));
    }
}
