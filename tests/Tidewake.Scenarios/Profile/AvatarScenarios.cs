/*
 * Buys a portrait and chooses a frame on the avatar page, then checks that both survive a restart.
 * The first run drives the page by clicks and, after each purchase or choice, waits for the
 * client's player data to take it. The checks after that block read the same data through Me and
 * AvatarManager, without opening the page again.
 */
namespace Tidewake.Scenarios;

public static class AvatarScenarios
{
    private const int BoughtPortrait = 9;
    private const int Frame = 100001;

    /// <summary>
    /// Looked up anew at each use, so a wait that polls it sees the data of that moment and not an
    /// earlier copy.
    /// </summary>
    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void A_bought_portrait_and_a_chosen_frame_are_worn_and_stay_after_a_new_login(Player player)
    {
        player.SignIn(Account.Veteran);
        // A later run would find the portrait unlocked already, and the first check would fail.
        if (player.Run == 1)
        {
            Assert.False(AvatarManager.sInstance.IsAvatarUnlock(BoughtPortrait));
            player.Click("LeftGroupsPanelImage");
            var profile = player.WaitFor<UIAvatarInfo>();
            player.WaitUntil(() => profile.FadedIn, 5);
            player.Click(profile.AvatarIntro.ChangeAvatarBtn);
            var page = player.WaitFor<AvatarPortraitPanel>();
            player.WaitUntil(() => page.FadedIn && page.SelectedItem != null, 5, "the current portrait chosen");
            Assert.Equal(Me.AvatarId, page.SelectedItem!.AvatarData!.Id);
            Assert.Equal([1, 2, 999], page.Tabs.Select(tab => tab.TabType));
            player.Picture("portraits");

            player.Click(page.Tabs[1].Toggle);
            player.Click(Cell(page, BoughtPortrait));
            player.WaitUntil(() => page.UnlockButton.SceneObject.ActiveInHierarchy, 5, "the price");
            // Read before the purchase, so the check below measures a drop of exactly 100 whatever
            // the account held.
            var gold = Me.GetMoneyNum(MONEY_TYPE.Gold);
            player.Picture("priced");
            player.Click(page.UnlockButton);
            player.WaitFor<UICommonMessageBox>();
            player.Click("ConfirmButton");
            player.WaitUntil(() => Me.AvatarId == BoughtPortrait, 5, "the bought portrait worn");
            Assert.Equal(gold - 100, Me.GetMoneyNum(MONEY_TYPE.Gold));
            player.WaitUntil(() => page.ApplyText.ActiveInHierarchy, 5, "the worn mark");

            player.Click(page.Tabs[2].Toggle);
            player.Click(Cell(page, Frame));
            player.WaitUntil(() => page.ApplyButton.SceneObject.ActiveInHierarchy, 5);
            player.Click(page.ApplyButton);
            player.WaitUntil(() => Me.AvatarFrameId == Frame, 5, "the frame worn");
            player.Picture("framed");
            player.Restart();
        }
        player.WaitUntil(() => Me.AvatarId == BoughtPortrait && Me.AvatarFrameId == Frame, 5, "the looks kept");
        player.WaitUntil(() => AvatarManager.sInstance.IsAvatarUnlock(BoughtPortrait), 5, "the portrait owned");
    }

    /// <summary>
    /// Cells without data compare as null and are passed over. First throws when the id is not in
    /// the grid, so its tab has to be chosen beforehand.
    /// </summary>
    private static PortraitItem Cell(AvatarPortraitPanel page, int id) =>
        page.PortraidItemGrid.GetComponentsInChildren<PortraitItem>().First(cell => cell.AvatarData?.Id == id);
}
