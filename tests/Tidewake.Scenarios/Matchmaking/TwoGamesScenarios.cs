using System.Globalization;

namespace Tidewake.Scenarios;

/// <summary>Two games of their own processes share the server of a third, <c>./play serve</c>.</summary>
public static class TwoGamesScenarios
{
    [Scenario(InRealTime = true)]
    public static void Two_games_on_one_server_meet_in_one_battle_and_see_each_other_sail_and_fire(Player player)
    {
        using var serve = new ServeProcess(Path.Combine(player.Folder, "served"));
        using var first = player.StartClient(
            SharingCaptain.Name,
            Path.Combine(player.Folder, "first"),
            server: serve.Address
        );
        using var second = player.StartClient(
            SharingCaptain.Name,
            Path.Combine(player.Folder, "second"),
            server: serve.Address
        );
        ClientProcess[] games = [first, second];
        string[] Said(string word)
        {
            serve.MustBeServing();
            return [.. games.Select(game => game.Said(word)).OfType<string>()];
        }
        player.WaitUntil(() => Said("harbour").Length == 2, 180, "both harbours");

        // Both press Battle within a moment of each other, as two people who agreed to would.
        foreach (var game in games)
            game.Tell("battle");
        player.WaitUntil(() => Said("in battle").Length == 2, 120, "both in battle");
        var (one, other) = (Said("in battle")[0].Split(' '), Said("in battle")[1].Split(' '));
        Assert.Equal(one[0], other[0]);
        first.Tell("mate", $"{other[1]} leads");
        second.Tell("mate", $"{one[1]} follows");
        first.WaitUntilDone();
        second.WaitUntilDone();
    }
}

/// <summary>Played, in a process of its own, by the scenario that starts two of it.</summary>
public static class SharingCaptain
{
    public const string Name = $"{nameof(SharingCaptain)}.{nameof(Sails_and_fires_and_watches_her_mate)}";

    private const float Close = 40;

    [Scenario(OnlyByName = true, InRealTime = true)]
    public static void Sails_and_fires_and_watches_her_mate(Player player)
    {
        player.StartGame();
        player.PressStart();
        player.WaitForHarbour();
        PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamRandom);
        player.Wait(0.6f);
        player.Say("harbour");
        player.Hear("battle", 180);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitUntil(() => CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel, 90, "the battle");
        var room = PlayerDataManager.sInstance.MatchManager.LastMatchInfo!.RoomId;
        player.Say(
            "in battle",
            string.Create(CultureInfo.InvariantCulture, $"{room} {CurrentBattle.Avatar!.InstanceId}")
        );
        var word = player.Hear("mate").Split(' ');
        var mateId = ulong.Parse(word[0], CultureInfo.InvariantCulture);
        player.WaitUntil(() => BattleManager.sInstance.GetShipController(mateId) != null, 10, "her mate's ship");
        var (own, mate) = (CurrentBattle.Avatar!, BattleManager.sInstance.GetShipController(mateId)!);
        player.WaitUntil(() => BattleManager.sInstance.AllShipDic.Count == 14, 10, "seven a side");

        var (ownStart, start, frame) = (own.Trans.Position, mate.Trans.Position, 0);
        for (
            var end = Time.UnscaledNow + 90;
            !(HasFired(own) && HasFired(mate) && Moved(mate, start) > 10);
            player.Step()
        )
        {
            if (Time.UnscaledNow > end)
                throw new ScenarioFailure(
                    $"In 90 s she moved {Moved(own, ownStart):F1} units and fired: {HasFired(own)}; "
                        + $"her mate moved {Moved(mate, start):F1} units and fired: {HasFired(mate)}."
                );
            // Orders given before the battle's first second go unheard, so she gives them until they are heeded.
            if (++frame % 30 == 0)
                player.Press(Moved(own, ownStart) < 2 ? Key.W : Key.MouseLeft);
        }
        player.Say("seen");

        // One comes about ahead of the other, so that each has the other before her bow for the picture.
        if (word[1] == "leads")
        {
            var ahead = Vector3.Normalize(mate.Trans.Forward with { Y = 0 });
            own.Trans.SetPose(mate.Trans.Position + ahead * Close, Quaternion.LookRotation(-ahead));
            own.Engine.OnHostRevive();
        }
        player.WaitUntil(
            () => Vector3.Distance(own.Trans.Position, mate.Trans.Position) < Close * 1.5f && mate.Materials.Visible,
            30,
            "her mate close by and in sight"
        );
        player.Picture($"together, she {word[1]}");
    }

    private static float Moved(ShipController ship, Vector3 start) => Vector3.Distance(start, ship.Trans.Position);

    private static bool HasFired(ShipController ship) =>
        ship.MountGroups.Any(group => group.Mounts.Any(mount => mount.AttackBegin != null));
}
