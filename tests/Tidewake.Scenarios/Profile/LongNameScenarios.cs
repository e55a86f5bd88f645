/*
 * Gives the captain a very wide name and checks by measured layout that it and the MVP badge fit
 * in one row of the battle result. The rename goes through the profile page, with pictures of the
 * card and the harbour on the way. The battle is then decided on the server, where the enemy ships
 * are struck and sunk in the captain's favour, and the row is read from the teams tab.
 */
namespace Tidewake.Scenarios;

public static class LongNameScenarios
{
    // The longest name the server takes, in the widest letter.
    private const string LongName = "WWWWWWWWWWWWWWWWWWWW";

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void The_longest_name_fits_the_harbour_and_the_result_where_the_mvp_badge_stays_whole(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("LeftGroupsPanelImage");
        var page = player.WaitFor<UIAvatarInfo>();
        player.WaitUntil(() => page.FadedIn && page.AvatarIntro.SceneObject.ActiveInHierarchy, 5, "the card");
        player.Click(page.AvatarIntro.ChangeNameBtn);
        var box = player.WaitFor<UIModifyUserName>();
        player.Type("NewName", LongName);
        player.Step(2);
        player.Click(box.SaveBtn);
        player.WaitFor<UICommonMessageBox>();
        player.Click("ConfirmButton");
        // box was used above and is not assigned again, so this can turn true only through the
        // type's own equality, which has to report a closed window as null.
        player.WaitUntil(() => box == null && Me.Name == LongName, 5, "the new name");
        player.Picture("card", 1);
        player.Press(Key.Escape);
        player.WaitForHarbour();
        player.Picture("harbour", 1);

        // Alone against a sunk enemy fleet the captain is the battle's best, with the longest name in his side's list.
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamBase, HasCarriers: false));
        player.EnterBattle();
        player.Wait(3);
        var room = player.Room;
        var own = room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        // The strike takes the whole life a ship has left and names own as its source, so the
        // damage counts for the captain before Sink ends the ship. Ships already sunk are skipped.
        player.Server.Call(() =>
        {
            foreach (var ship in room.Ships.Where(ship => ship.Side != own.Side && ship.IsAfloat))
            {
                room.Strike(ship, (uint)ship.Life, own);
                room.Sink(ship, own);
            }
        });
        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        player.CloseLeagueScore();
        player.Click(Loc.Text("LOC_RESULT_TAB_TEAMS"));
        player.Wait(1);
        // Single makes this a check as well: it throws if no row, or more than one, shows the
        // badge.
        var row = player
            .WaitFor<PvpBattleResultPanel>()
            .GetComponentsInChildren<UIBattleResultItem>()
            .Single(item => item.MvpMark?.ActiveInHierarchy == true);
        var badge = (RectTransform)row.MvpMark!.Transform;
        var word = row.MvpMark.GetComponentInChildren<Text>()!;
        // One unit of slack for rounding: a word that prefers 60 needs a width of at least 59.
        Assert.True(
            ((RectTransform)word.Transform).Rect.Width >= word.PreferredWidth - 1,
            $"the badge's word has {((RectTransform)word.Transform).Rect.Width} of its {word.PreferredWidth}"
        );
        // The name reads to its last letter, and the mark lies clear of it.
        Assert.False(row.NickNameText.Layout.IsCut, "the name is cut");
        // With the name starting at 200, a badge ending at 200.9 passes and one ending at 201
        // fails.
        Assert.True(badge.ScreenRect.XMax < row.NickNameText.RectTransform.ScreenRect.XMin + 1);
        player.Picture("teams");
    }
}
