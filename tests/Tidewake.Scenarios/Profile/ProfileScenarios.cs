/*
 * Walks through the profile page of a signed-in captain: the card, the title chooser, the rename,
 * the statistics, the honours and the battle history. It acts by clicks and typing, and compares
 * what the page shows with the client's player data and with the list's own data source. The steps
 * build on one another, since the same open page and card serve throughout. After the restart only
 * the new name is checked, from the data.
 */
namespace Tidewake.Scenarios;

public static class ProfileScenarios
{
    private const string NewName = "Capt_Harrow7";

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void The_profile_shows_the_card_the_statistics_sorted_three_ways_the_honours_and_a_rename_stays(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        if (player.Run == 1)
        {
            player.Click("LeftGroupsPanelImage");
            var page = player.WaitFor<UIAvatarInfo>();
            player.WaitUntil(() => page.FadedIn && page.AvatarIntro.SceneObject.ActiveInHierarchy, 5, "the card");
            var card = page.AvatarIntro;
            player.Picture("card");
            Assert.Contains(Me.Name, card.Name.Value);
            // The own card and another player's card share one layout with separate experience
            // objects, so the own one has to be on and the other off.
            Assert.True(card.AvatarExpObject.ActiveSelf);
            Assert.False(card.OtherAvatarExpObject.ActiveSelf);
            Assert.True(card.OwnLevelObj.ActiveSelf);
            Assert.Equal(4, page.TabBar!.ToggleCount);

            player.Click(card.ChangeTitleBtn);
            var titles = player.WaitFor<UIModifyTitle>();
            player.WaitUntil(() => titles.SceneObject.ActiveInHierarchy, 5, "the title chooser");
            player.Picture("titles");
            // The titles take the breadth beside the preview, so that the long ones keep their full size.
            var cells = titles.GetComponentsInChildren<UITitleItem>().Select(item => item.RectTransform.ScreenRect);
            var (end, preview) = (cells.Max(cell => cell.XMax), ((RectTransform)titles.Preview.Transform).ScreenRect);
            // With a preview 400 wide, the gap between the rightmost title and the preview must
            // stay below 50.
            Assert.True(
                preview.XMin - end < preview.Width / 8,
                $"the titles end at {end}, the preview starts at {preview.XMin}"
            );
            player.Click("Use");
            // Both are awaited, since the worn title in the data does not prove that the card has
            // been redrawn.
            player.WaitUntil(
                () => Me.TitleId != 0 && card.Title.Value != Loc.Text("LOC_NONE"),
                5,
                "the worn title on the card"
            );
            player.Picture("a title worn");
            player.Click(titles.Close);
            player.WaitUntil(() => titles == null || !titles.SceneObject.ActiveInHierarchy, 5, "the chooser closed");

            player.Click(card.ChangeNameBtn);
            var box = player.WaitFor<UIModifyUserName>();
            // A name of two letters has to be refused, which shows that the check reacts to typing
            // before the good name is entered.
            player.Type("NewName", "no");
            player.Step(2);
            Assert.False(box.NameInputController.IsValid);
            player.Type("NewName", NewName);
            player.Step(2);
            Assert.True(box.NameIsValidModified);
            player.Picture("rename");
            player.Click(box.SaveBtn);
            player.WaitFor<UICommonMessageBox>();
            player.Click("ConfirmButton");
            // The window has to be gone as well as the name changed; box equals null only through
            // its type's own equality, as it is not assigned again.
            player.WaitUntil(() => box == null && Me.Name == NewName, 5, "the new name");
            player.WaitUntil(() => card.Name.Value.Contains(NewName), 5, "the card's new name");

            player.Click("Statistics");
            var statistics = page.AvatarBattleInfo;
            // At least two lines are needed, as a list of one would pass as sorted in either
            // direction.
            player.WaitUntil(() => statistics.RodazeRiroInfoList.Count > 1, 5, "the ship lines");
            Assert.True(statistics.BattleTotalNum.Value.Length > 0);
            player.Picture("statistics");
            // The line of all ships reads its caption level with its value.
            var total = statistics.TotalRodazeRiroItem;
            Assert.Equal(
                total.Value.RectTransform.ScreenRect.Center.Y,
                total.AllShip!.RectTransform.ScreenRect.Center.Y,
                2
            );
            // Each pass opens the choice with a click on the current sort, picks the key, and
            // checks the descending order and then the ascending one.
            foreach (var key in Enum.GetValues<RodazeRiroInfoSortType>())
            {
                player.Click(statistics.CurrSortType);
                player.Step(2);
                // The item that shows the current sort is of the same kind and can carry the same
                // key, so it is left out; otherwise the click could land on it and choose nothing.
                player.Click(
                    statistics
                        .GetComponentsInChildren<UIRodazeRiroInfoSortItem>()
                        .First(item => item != statistics.CurrSortType && item.SortType == key)
                );
                player.Step(2);
                AssertSorted(statistics, key, descending: true);
                player.Click(statistics.OrderImage);
                player.Step(2);
                AssertSorted(statistics, key, descending: false);
                // Turns the order back to descending, which the next pass expects to find first.
                player.Click(statistics.OrderImage);
            }
            // A chosen ship's line takes the place of the total, so the figure above must become
            // that ship's own battle count and the line of all ships must lose its selection.
            var line = statistics.RodazeRiroInfoList.VisibleItems[0];
            player.Click(line);
            player.Step(2);
            Assert.Equal(Util.ToThousand(line.BattleInfoData!.ShipInfo.BattleAmount), statistics.BattleTotalNum.Value);
            Assert.False(statistics.TotalRodazeRiroItem.IsSelected);

            player.Click("Honours");
            // The expected number comes from the honour data, so a new honour there needs no
            // change here.
            player.WaitUntil(
                () => page.BattleHonor.GetComponentsInChildren<UIBattleHonorButton>().Length == HonourCount(),
                5,
                "every honour"
            );
            player.Picture("honours");
            player.Click("Last battles");
            player.WaitUntil(() => page.AvatarHistoryBattleInfo.NoInfoObj.ActiveInHierarchy, 5);
            player.Picture("history");
            player.Restart();
        }
        // Reached with the name as the new login delivers it, so a rename kept only in the running
        // client would time out here.
        player.WaitUntil(() => Me.Name == NewName, 5, "the name after a new login");
    }

    /// <summary>
    /// Counts by walking through the manager, which needs nothing from it but that it can be
    /// enumerated.
    /// </summary>
    private static int HonourCount()
    {
        var count = 0;
        foreach (var _ in BattleHonorDataManager.sInstance)
            count++;
        return count;
    }

    /// <summary>
    /// Takes the key's values in the order the list holds them and compares them with a sorted
    /// copy. Ships that tie may stand in any order, since only the values are compared: 55, 55, 40
    /// passes as descending and fails as ascending.
    /// </summary>
    private static void AssertSorted(UIAvatarBattleInfo statistics, RodazeRiroInfoSortType key, bool descending)
    {
        var values = statistics
            .RodazeRiroInfoList.DataSource.Select(line =>
                key switch
                {
                    RodazeRiroInfoSortType.BATTLES => line.ShipInfo.BattleAmount,
                    RodazeRiroInfoSortType.AVERAGE_DAMAGE => (double)line.ShipInfo.SingleFieldDamage,
                    _ => line.ShipInfo.WinRate,
                }
            )
            .ToList();
        var sorted = descending ? values.OrderDescending() : values.Order();
        Assert.Equal(sorted.ToList(), values);
    }
}
