/*
 * Plays the first campaign chapter through its pages and battles, checking locked stages, star
 * tasks, the reward box and what is left after a restart, and that a stage result left for the
 * port stays away from the harbour. A stage runs from OpenCampaign to Start, then Sides and Sink
 * on the server's ships, and ends in Win, which hands back the stage page. Start needs a playable
 * stage chosen on its page, and Win needs the battle already decided by sinking the enemies.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class CampaignScenarios
{
    [Scenario(IsLengthy = true)]
    public static void The_first_chapter_opens_stage_by_stage_and_keeps_its_stars_and_boxes_after_a_restart(
        Player player
    )
    {
        player.SignIn(Account.New);
        // The first run plays two stages and ends in Restart. A later run skips to the checks
        // below, which then rest on what was kept of the first run's progress.
        if (player.Run == 1)
        {
            var page = OpenCampaign(player);
            player.Picture("chapter");
            Assert.Equal("1-101 " + player.Said("First Contact"), page.StageName.Value);
            Assert.True(page.StartStage.Interactable);
            Assert.False(page.DifficultyToggles[1].Interactable);

            // A locked stage can still be chosen, but it only names the stage to be won first and
            // leaves the start button dead.
            player.Click(Node(page, 102));
            player.WaitFor("Win First Contact (Normal) first", 5);
            player.Picture("locked stage");
            Assert.False(page.StartStage.Interactable);
            player.Click(page.DifficultyToggles[1]);
            player.WaitFor("Win every normal stage of this chapter to open the difficult ones", 5);

            // Goes back to the open stage, since Start clicks the start button and 102 cannot be
            // started yet.
            player.Click(Node(page, 101));
            // Read before the start, which is expected to take 2: from 100, 98 must be left.
            var oil = PlayerDataManager.sInstance.CurrentPlayerData.DurableLeftCount;
            var rows = Start(player, page);
            player.Picture("stage begins");
            Assert.Equal(oil - 2, PlayerDataManager.sInstance.CurrentPlayerData.DurableLeftCount);
            // Six seconds into the stage its first hint comes over the radio.
            player.WaitFor(Loc.Text("LOC_PVE_HINT_41001_1", LOC_TYPE.l_dialog), 10);
            player.Picture("stage hint");
            Assert.Equal(
                new[] { "Win the battle", "Sink 2 enemy ships", "Win within 300 seconds" }.Select(player.Said),
                rows.Select(row => row.Desc.Value)
            );
            // These are the server's ships, so sinking them goes round the client's guns.
            var (own, enemies) = Sides(player);
            // One of the two sinkings asked for leaves the star dark, and the second lights it.
            Sink(player, enemies[0], own);
            Assert.False(rows[1].FinishedTag!.ActiveSelf);
            Sink(player, enemies[1], own);
            player.WaitUntil(() => rows[1].FinishedTag!.ActiveSelf, 5, "the second star");
            // The time task is still open while the battle runs, even with the sinking task done.
            Assert.False(rows[2].FinishedTag!.ActiveSelf);
            player.Picture("second star");
            // The stars stand clear of the ribbons' column and of the honours that play beside it.
            var stars = ((RectTransform)SceneObject.FindFirst<UIStageGameMode>()!.StarRoot.Parent!).ScreenRect;
            var ribbons = SceneObject.FindFirst<UIHitTargetInfoController>()!.RectTransform.ScreenRect;
            var honours = ((RectTransform)SceneObject.FindFirst<UIBattleHonorContainer>()!.EffectParent).ScreenRect;
            Assert.False(stars.Overlaps(ribbons) || stars.Overlaps(honours));
            // The third sinking ends the battle, so everything about the running stage had to be
            // checked before it.
            Sink(player, enemies[2], own);
            // The page that comes back already has the next stage chosen, so the second Start
            // below needs no click on the map.
            page = Win(player);
            Assert.Equal("1-102 " + player.Said("The Coral Gap"), page.StageName.Value);
            Assert.Equal("3", page.StarNumText.Value);
            player.Picture("next stage");

            // The box asks for 4 stars. One stage gives 3, shown as 3/4, and the second brings 6/4
            // and opens it.
            player.Click(page.RewardBoxs[0]);
            player.WaitFor("3/4", 5);
            player.Picture("box out of reach");
            // Closes the box's window before the start button is clicked.
            player.Press(Key.Escape);

            Start(player, page);
            (own, enemies) = Sides(player);
            enemies.ForEach(enemy => Sink(player, enemy, own));
            page = Win(player);
            Assert.True(page.RewardBoxs[0].AvailableRoot.ActiveSelf);
            player.Click(page.RewardBoxs[0]);
            player.WaitFor("6/4", 5);
            player.Click(Loc.Text("LOC_OK"));
            // The restart must not come before the box shows as collected, because the second run
            // expects to find it so.
            player.WaitUntil(() => page.RewardBoxs[0].GotRoot.ActiveSelf, 10, "the box to be collected");
            player.Picture("box collected");
            player.Restart();
        }

        var again = OpenCampaign(player);
        Assert.Equal("1-103 " + player.Said("Pillars of Amber"), again.StageName.Value);
        // Counts the lit stars on three nodes: full marks for both stages won, and none for the
        // one just opened.
        Assert.Equal([3, 3, 0], new[] { 101, 102, 103 }.Select(id => Node(again, id).Stars.Count(IsLit)));
        Assert.True(again.RewardBoxs[0].GotRoot.ActiveSelf);
        // Clicking a collected box must give the notice and no second reward.
        player.Click(again.RewardBoxs[0]);
        player.WaitFor("This reward has already been collected", 5);
        player.Picture("after restart");

        // With this ship taken the stage must warn and refuse to start, though it is unlocked.
        player.TakeShip(12005);
        player.WaitUntil(() => again.ShipMatchWarning.ActiveSelf, 5, "the warning");
        Assert.False(again.StartStage.Interactable);
        player.Picture("wrong ship");
    }

    [Scenario]
    public static void A_stage_result_left_for_the_port_is_not_shown_again_when_the_harbour_next_loads(Player player)
    {
        player.SignIn(Account.New);
        Start(player, OpenCampaign(player));
        var (own, enemies) = Sides(player);
        enemies.ForEach(enemy => Sink(player, enemy, own));
        player.WaitForWhole("Victory");
        // The result has to be on screen before it is left by way of the port, the path under
        // test.
        player.WaitFor<UIStageBattleResult>(60);
        player.Click("To port");
        player.WaitForHarbour();
        player.Wait(1);
        // What the harbour shows as it loads, after a change of language for one.
        ShipWareController.sInstance!.ShowOtherPage();
        // Gives a result panel time to come up, as a check made at once could pass too early.
        player.Wait(2);
        player.Picture("harbour loaded again");
        // Passes when no panel exists as well as when one exists but is inactive in the scene.
        Assert.False(SceneObject.FindFirst<PvpBattleResultPanel>() is { SceneObject.ActiveInHierarchy: true });
    }

    /// <summary>
    /// Returns the star rows in the order of the scene's hierarchy, which callers rely on when they
    /// take rows[1] for the sinking task. The rows belong to this battle and are no use after it.
    /// </summary>
    private static List<UIStageStarItem> Start(Player player, UIStageSelect page)
    {
        player.Click(page.StartStage);
        player.WaitForBattle();
        // The battle may be loaded before its HUD has begun, so both are waited for before the
        // rows are looked up.
        player.WaitUntil(() => InGameHudManager.sInstance.IsBattleStarted, 10, "the HUD");
        var stars = player.WaitFor<UIStageGameMode>();
        player.Wait(2);
        return [.. stars.SceneObject.GetComponentsInChildren<UIStageStarItem>()];
    }

    private static (Warship Own, List<Warship> Enemies) Sides(Player player)
    {
        // The player is expected in the first seat, and whoever is on another side counts as an
        // enemy.
        var own = player.Room.Seats[0].Ship;
        return (own, player.Room.Ships.FindAll(ship => ship.Side != own.Side));
    }

    /// <summary>
    /// Waits for the victory, looks over the result and leaves it with Escape. Callers must go on
    /// with the returned page and not the one they started from.
    /// </summary>
    private static UIStageSelect Win(Player player)
    {
        player.WaitForWhole("Victory");
        var result = player.WaitFor<UIStageBattleResult>(60);
        player.Picture("stage result", 1.5f);
        // Each task's star stands beside its one line.
        Assert.All(result.StarsRoot.GetComponentsInChildren<UIStageStarItem>(), row =>
            Assert.Equal(
                row.TaskType!.RectTransform.ScreenRect.Center.Y,
                (row.MainTaskImage!.SceneObject.ActiveSelf ? row.MainTaskImage : row.SubTaskImage!)
                    .RectTransform
                    .ScreenRect
                    .Center
                    .Y,
                2
            )
        );
        player.Press(Key.Escape);
        var page = player.WaitFor<UIStageSelect>(30);
        player.Wait(1);
        return page;
    }

    private static bool IsLit(UIChapterMapItem.StarItem star) => star.EnableImage.Enabled;

    private static void Sink(Player player, Warship ship, Warship killer)
    {
        var room = player.Room;
        // Strikes for the whole life left, so a ship with 1200 takes 1200 credited to the killer,
        // and then sinks her. Both steps share one server call.
        player.Server.Call(() =>
        {
            room.Strike(ship, (uint)ship.Life, killer);
            room.Sink(ship, killer);
        });
        // Lets the client catch up before the caller looks at stars or strikes the next ship.
        player.Wait(0.5f);
    }

    private static UIStageSelect OpenCampaign(Player player)
    {
        player.Wait(1);
        player.Click(player.WaitFor<UIQuickMatchButtons>().ModeButton);
        player.WaitFor<UIJoinBattleBox>();
        player.Wait(1);
        // The campaign's card stands among the first, in sight as the list opens, before the event modes' cards that a
        // captain below their levels sees locked.
        player.Click("Campaign", seconds: 2);
        var page = player.WaitFor<UIStageSelect>();
        player.Wait(1);
        return page;
    }

    /// <summary>
    /// Items without a stage never match, and First throws if the chapter has no node with this id.
    /// </summary>
    private static UIChapterMapItem Node(UIStageSelect page, int stageId) =>
        page
            .MapToggleGroup.SceneObject.GetComponentsInChildren<UIChapterMapItem>()
            .First(item => item.Stage?.Id == stageId);
}
