/*
 * Plays the personal challenge from the captain's side and checks what the client shows against
 * what the server paid. Two scenarios look at German text in narrow places. A third carries points
 * through the harbour entry, the levels pop-up, the reward marker and the payment, and the last
 * wins an arranged battle and reads its result page. Server work reaches the client some time
 * later, so the scenarios wait for a visible state before they assert, and take balances only once
 * a claim has settled.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class PersonalChallengeScenarios
{
    /// <summary>
    /// The total that three counted battles bring in the reward scenario, and enough to make the
    /// first reward claimable there.
    /// </summary>
    private const int Points = 10;

    /// <summary>
    /// Looked up again at each use, so a scenario reads the manager's current data rather than an
    /// object kept from before the sign-in.
    /// </summary>
    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;

    // The tiles of the harbour are narrow, and German joins its words: the name breaks where the word allows.
    [Scenario]
    public static void In_German_the_harbour_entry_keeps_its_name_whole_or_breaks_it_where_the_word_allows_rather_than_shrink_it(
        Player player
    )
    {
        // Set before the sign-in, so that the harbour's labels are already German when they are
        // made.
        Application.SystemLanguage = "de-DE";
        player.SignIn();
        var entry = player.WaitFor<UIPersonalChallengeMainMenuInfo>();
        // The entry is found as soon as it is made, which may be after that frame's layout: its name is read once the
        // harbour has been drawn, not at whatever size its label had before its tile gave it one.
        player.WaitUntil(() => entry.SceneObject.ActiveInHierarchy, 10, "the challenge's entry");
        player.Picture("harbour");
        // The name is taken as the first text under the entry; the next assertion also catches
        // another label coming before it.
        var name = entry.GetComponentsInChildren<Text>().First();
        Assert.Equal("Heraus\u00ADforderung", name.Value);
        // Whole where the tile is wide enough, or broken at the word's soft hyphen, which the break then shows.
        var lines = name.Layout.Lines.ToArray().Select(line => name.Value[line.Start..line.End]).ToArray();
        // A line's end is exclusive and the soft hyphen stays on the line it closes: of the 16
        // characters, 0..7 give "Heraus" with its hyphen and 7..16 give "forderung". A break
        // anywhere else matches neither pattern.
        Assert.True(
            lines is ["Heraus\u00ADforderung"] or ["Heraus\u00AD", "forderung"],
            $"The name breaks as {string.Join(" | ", lines)}."
        );
        // Character 6 is the soft hyphen, after the six letters 0 to 5. It has to be drawn only
        // when the name is broken, so a name on one line passes without the look.
        Assert.True(lines.Length == 1 || name.Layout.Characters[6].IsDrawn, "The break shows no hyphen.");
        Assert.False(name.Layout.IsCut);
        // A factor of 1 is the label's full size. Together with the cut check it rules out a name
        // that fits only because it was made smaller or lost its end.
        Assert.Equal(1, name.Layout.Shrink);
    }

    // The points column is narrow, and German needs more words than English to say what the next reward lacks.
    [Scenario]
    public static void In_German_the_points_still_needed_wrap_at_the_size_of_the_text_rather_than_shrink(Player player)
    {
        Application.SystemLanguage = "de-DE";
        player.SignIn();
        player.Click("PersonalChallenge");
        var page = player.WaitFor<UIPersonalChallengePanel>();
        var line = page.NextLevelText;
        player.WaitUntil(() => line.SceneObject.ActiveInHierarchy, 10, "the points still needed");
        // The 10 points lacking are the same total that completes the first reward in the scenario
        // below.
        Assert.StartsWith("Noch 10 Punkte", line.Value);
        Assert.False(line.Layout.IsCut);
        Assert.Equal(1, line.Layout.Shrink);
        // On a single line the text would never have been pressed for room, and the shrink check
        // above would prove nothing about wrapping.
        Assert.True(line.Layout.Lines.Length > 1, "The line keeps to one line, so its column can hold it.");
        player.Picture("points");
    }

    [Scenario]
    public static void The_first_opening_lists_the_levels_gained_runs_the_points_and_a_reached_reward_pays_once(
        Player player
    )
    {
        player.SignIn();
        // The feats are handed straight to the challenge's battle listener on the server, which
        // spares three real battles.
        player.OnServer(account =>
        {
            var challenge = (IBattleFeatListener)player.Server.Feature<PersonalChallenges>();
            // All three feats are alike, so they count towards one task: the pop-up later lists a
            // single item, and the total comes to 10.
            for (var i = 0; i < 3; i++)
                challenge.OnBattle(
                    account,
                    new BattleFeat(22004, ShipClass.Cruiser, true, 1000, 0, false) { Mode = GAME_MODE.GmTeamRandom }
                );
        });
        // The points were earned on the server, and the client learns of them later; the entry
        // must not be refreshed before they are here.
        player.WaitUntil(() => Announce.GetPersonalChallengeTotalPoint() == Points, 10, "the points");
        var entry = SceneObject.FindFirst<UIPersonalChallengeMainMenuInfo>()!;
        // The entry looks again whenever it is shown.
        entry.SceneObject.SetActive(false);
        entry.SceneObject.SetActive(true);
        Assert.True(entry.RedPointObj!.ActiveSelf);
        player.Picture("harbour entry");

        player.Click("PersonalChallenge");
        var page = player.WaitFor<UIPersonalChallengePanel>();
        // No click comes between the page and this pop-up: opening the page with new points brings
        // it up by itself.
        var popup = player.WaitFor<UIPersonalChallengeUpdatePopup>();
        Assert.Single(popup.GetComponentsInChildren<UIPersonalChallengeTaskItem>());
        player.WaitFor("+" + Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_SCORE", 10));
        player.Picture("levels gained");
        player.Click(popup.CloseBtn);
        // The page still runs the points up after the pop-up is shut, so the marker's state is
        // read only once that has ended.
        player.WaitUntil(() => !page.IsRewardUpdate, 10, "the points to arrive");
        var marker = page.RewardItems[0];
        Assert.Equal(EPersonalChallengeRewardState.COMPLETE, marker.RewardState);
        // The classes head the table's columns, each standing over its own column of cells.
        var headings = page.GetComponentsInChildren<HorizontalLayoutGroup>()
            .First(row => row.Name == "ClassHeadings")
            .GetComponentsInChildren<Text>();
        // The five classes in the order of their cells, in the language shown.
        Assert.Equal(
            Enumerable.Range(1, 5).Select(type => Loc.Text($"LOC_SHIP_TYPE_{type}")),
            headings.Select(text => text.Value)
        );
        // Rows that are switched off are passed over, since the cells' places on the screen are
        // what is compared.
        var cells = page.GetComponentsInChildren<PersonalChallengeRow>().First(row => row.SceneObject.ActiveSelf).Items;
        // Heading and cell are paired by index. Only the heading's centre must fall between its
        // cell's left and right edges, so the two may differ in width.
        Assert.All(headings.Zip(cells), pair =>
            Assert.InRange(
                pair.First.RectTransform.ScreenRect.Center.X,
                pair.Second!.RectTransform.ScreenRect.XMin,
                pair.Second.RectTransform.ScreenRect.XMax
            )
        );
        player.Picture("arrived");

        var silver = PlayerDataManager.sInstance.CurrentPlayerData.SliverNum;
        var gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;
        player.Click(marker);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the reward");
        // The reward box and the loading cover must not be up together.
        Assert.False(UILoading.sInstance.IsDisplay);
        player.Picture("paid");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => marker.RewardState == EPersonalChallengeRewardState.CLAIMED, 10, "the claim");
        // With the only reached reward claimed, nothing is left for the entry to call attention
        // to.
        player.WaitUntil(() => !entry.RedPointObj!.ActiveSelf, 10, "the entry's red point to go out");
        // Taken after the claim has settled, as the balance that a second claim must leave alone.
        var paid = (
            PlayerDataManager.sInstance.CurrentPlayerData.SliverNum,
            PlayerDataManager.sInstance.CurrentPlayerData.Gold
        );

        var answers = new List<active_reward_rsp>();
        // Subscribed before the request goes out, so that its answer cannot be missed.
        Announce.OnGetRewardResponse += answers.Add;
        var challenge = ActivityPersonalChallengeManager.sInstance.CurrentConfig!.BaseConfig;
        // Sent past the page, whose marker already reads as claimed: the server itself has to
        // refuse a reward it has paid.
        Announce.SendActivityRewardRequest(challenge.ActivityId, challenge.ActivityType, marker.LevelPoint, 0);
        player.WaitUntil(() => answers.Count == 1, 10, "the second claim's answer");
        Assert.NotEqual(active_reward_rsp.Types.ERROR_CODE.Ok, answers[0].Result);
        Assert.False(UILoading.sInstance.IsDisplay);
        // Tuples compare by value, so silver and gold must both be unchanged.
        Assert.Equal(
            paid,
            (
                PlayerDataManager.sInstance.CurrentPlayerData.SliverNum,
                PlayerDataManager.sInstance.CurrentPlayerData.Gold
            )
        );
        player.Picture("claimed");
    }

    [Scenario(IsLengthy = true)]
    public static void A_battle_that_counted_shows_its_navy_class_and_task_on_the_result_page(Player player)
    {
        player.SignIn(Account.Veteran);
        // Arranged before the battle is entered, with a fixed seed and no carriers.
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamMultiFlag, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => InGameHudManager.sInstance.IsBattleStarted, 10, "the HUD");
        var own = player.Room.Seats[0].Ship;
        var room = player.Room;
        // The enemies are gathered first, then each is struck for all the life it has left and
        // sunk in one server call, with the player's ship named as the cause. That wins the battle
        // without sailing it.
        foreach (var enemy in room.Ships.FindAll(ship => ship.Side != own.Side))
            player.Server.Call(() =>
            {
                room.Strike(enemy, (uint)enemy.Life, own);
                room.Sink(enemy, own);
            });
        player.WaitForWhole("Victory");
        UIBattlePersonalChallenge? widget = null;
        // Each poll looks the widget up again and stores it, so when the wait ends the variable
        // holds the active one and is not null.
        player.WaitUntil(
            () =>
                (widget = SceneObject.FindFirst<UIBattlePersonalChallenge>())
                    is { SceneObject.ActiveInHierarchy: true },
            10,
            "the challenge's task"
        );
        var result = BattleDataManager.sInstance.PvpResult!;
        var ship = ShipDataManager.sInstance.GetShipInfo((int)own.Tally.Counts.ShipId)!.FirstLevel!;
        // The task's number joins nation and class: nation 2 with class 3 would give 2 * 100 + 3 =
        // 203.
        Assert.Equal(ship.NationId * 100 + ship.Type, result.PersonalChallengeTaskId);
        Assert.Equal(1, result.PersonalChallengeTaskLevel);
        Assert.NotNull(widget!.NationFlag.Sprite);
        // The same sprite object is asked for, so another nation's flag would fail where the null
        // check alone would pass.
        Assert.Same(widget.GetFlagSprite(ship.NationId), widget.NationFlag.Sprite);
        Assert.Equal("3", widget.TargetText.Value);
        player.Picture("victory", 1);
        // The button may come long after the victory, hence 60 seconds; the league score is then
        // closed so that it does not cover the picture.
        player.WaitFor(Loc.Text("LOC_RESULT_PLAY_AGAIN"), 60);
        player.CloseLeagueScore();
        player.Picture("result page", 1.5f);
    }
}
