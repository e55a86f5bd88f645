/*
 * Plays quick match from the harbour: picking a mode, cancelling a search, reading the mode page,
 * losing the link, and going through a whole match into battle. Each scenario signs in afresh and
 * works the game's own buttons. What follows is checked on the client's screen and, where a battle
 * must or must not exist, in the server's rooms as well. The two sides do not change at the same
 * moment, so most checks wait for a state first.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class MatchmakingScenarios
{
    [Scenario]
    public static void A_mode_is_picked_and_a_search_cancelled_both_ways(Player player)
    {
        player.SignIn(Account.Veteran);
        var buttons = player.WaitFor<UIQuickMatchButtons>();
        // Random battle is the mode a fresh sign-in starts with, so picking co-op first makes both
        // picks a real change.
        foreach (var mode in new[] { "Co-op battle", "Random battle" })
        {
            player.Wait(1);
            player.Click(buttons.ModeButton);
            player.WaitFor<UIJoinBattleBox>();
            player.Picture("modes");
            player.Click(mode);
            // The buttons must be active again as well as renamed, which shows that the mode page
            // has given way to the harbour.
            player.WaitUntil(() => buttons.IsActiveAndEnabled && buttons.ModeText.Value == player.Said(mode), 5, mode);
        }

        // Each way of cancelling gets a search of its own: the first ends by the button, the
        // second by Escape.
        foreach (
            var cancel in new Action[] { () => player.Click(Loc.Text("LOC_CANCEL")), () => player.Press(Key.Escape) }
        )
        {
            player.Wait(1);
            player.Click(buttons.BattleButton);
            player.WaitFor(Loc.Text("LOC_CANCEL"));
            player.Picture("searching");
            cancel();
            player.WaitUntilGone(Loc.Text("LOC_CANCEL"));
        }
        // A search that lived on at the server would have these seconds to turn into a battle
        // before the rooms are checked.
        player.Wait(5);
        Assert.Empty(player.Server.Feature<BattleRooms>().Battles);
    }

    [Scenario]
    public static void Mode_page_explains_its_modes_refuses_what_is_not_open_and_warns_of_a_lost_link(Player player)
    {
        player.SignIn(Account.Veteran);
        var buttons = player.WaitFor<UIQuickMatchButtons>();
        var page = OpenModes();
        Assert.True(page.PvpModeBtn.SceneObject.ActiveInHierarchy);
        Assert.False(page.PveUnionSelectedObj.ActiveSelf);
        Assert.True(page.ModeElements[0].SelectedObj!.ActiveSelf);
        // An event battle's card stands exactly while the server's calendar runs that battle.
        var calendar = AnnounceDataManager.sInstance;
        // Paired by position with the cards below, so both lists must keep the same order. If only
        // the grand battle runs, both sides read false, true, false, false, false.
        object?[] running =
        [
            calendar.GetRebornBattleActivity(),
            calendar.GetGrandBattleActivity(),
            calendar.GetChijiBattleActivity(),
            calendar.GetEncounterBattleActivity(),
            calendar.GetAsymmetricBattleActivity(),
        ];
        Assert.Equal(
            running.Select(activity => activity != null),
            new[] { page.RebornObj, page.GrandBattleRoot, page.ChijiObj, page.SkirmishObj, page.AsyBoxObj }.Select(
                card => card.ActiveSelf
            )
        );
        // A ranked season is always running, all day.
        Assert.True(page.LadderInfoRoot.ActiveSelf && !page.LadderOffSeason.ActiveSelf);

        // GetComponentsInChildren also returns the button on the object itself, so that one is
        // skipped to reach the help button inside it.
        player.Click(page.PvpModeBtn.GetComponentsInChildren<Button>().First(help => help != page.PvpModeBtn));
        player.WaitFor("Two teams of seven meet on a random map", 5);
        player.Picture("help");
        player.Press(Key.Escape);
        player.WaitUntilGone("Two teams of seven meet on a random map", 5);

        // The mode that is already chosen closes the page and asks the server nothing.
        player.Click("Random battle");
        // The variable is not assigned again; the comparison turns true once the page's object has
        // been destroyed.
        player.WaitUntil(() => page == null, 5, "the page to close");
        Assert.Equal(player.Said("Random battle"), buttons.ModeText.Value);

        // The training room and the team this page forms are played from here by the room and team scenarios, and the
        // ranked page by the ladder's.
        OpenModes();
        // The page has to be open when the links are cut, since the message awaited next is its
        // answer to the loss.
        player.Server.CutLinks();
        player.WaitFor("No battle could be found", 10);
        player.Picture("link lost");

        // Opens the mode page from the harbour and returns it, with a second's wait before the
        // click and another after the page appears. It needs the harbour's mode button in reach,
        // so an earlier page must be closed first.
        UIJoinBattleBox OpenModes()
        {
            player.Wait(1);
            player.Click(buttons.ModeButton);
            var opened = player.WaitFor<UIJoinBattleBox>();
            player.Wait(1);
            return opened;
        }
    }

    [Scenario]
    public static void Matching_then_both_sides_loading_then_seven_a_side_within_ten_seconds(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        // Taken right after the click, so the ten seconds checked below cover the search, the
        // loading and the pictures taken on the way.
        var pressed = Clock.UtcNow;
        var matching = player.WaitFor<UIQuickMatchCancelButton>();
        player.WaitUntil(
            () => matching.Panel.ActiveInHierarchy && matching.MatchTimeText.Value.Length > 0,
            5,
            "the clock"
        );
        player.Picture("matching");

        player.WaitFor<GameMatchLoadingPanel>();
        // The battle's scene, built of what came with the game, loads in a quarter of a second: the panel is looked
        // at as it stands, not after the usual settling.
        Assert.All(player.Room.Ships.Select(ship => ship.Entrant.Name), name => Assert.True(player.Sees(name), name));
        player.Picture("loading", settleSeconds: 0.05f);
        // The avatar shows that the client has loaded, and HasBegun that the server has started
        // the battle; either may come first.
        player.WaitUntil(() => CurrentBattle.Avatar != null && player.Room.HasBegun, 10, "the battle");
        Assert.InRange((Clock.UtcNow - pressed).TotalSeconds, 0, 10);
        Assert.Equal([7, 7], player.Room.Ships.GroupBy(ship => ship.Side).Select(side => side.Count()));
        // The server's room already holds both sevens, but the client's list may fill later, so it
        // is waited for.
        player.WaitUntil(() => BattleManager.sInstance.AllShipDic.Count == 14, 5, "all fourteen ships");
        player.Picture("battle");
    }
}
