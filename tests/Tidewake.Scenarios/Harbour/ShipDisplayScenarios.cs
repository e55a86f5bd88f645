/*
 * Drives the harbour through a signed-in player and checks the ship on display, the details panel
 * and the pop-ups of the home page. Each scenario stands alone: it signs in first, then acts by
 * clicks and keys or by calling the game's managers directly. Loading and page changes take time,
 * so each outcome is waited for before it is asserted, and a fixed wait comes before most checks
 * that something has not appeared.
 */
using Tidewake.Server.Ships;

namespace Tidewake.Scenarios;

public static class ShipDisplayScenarios
{
    /// <summary>
    /// Read afresh at each use, so a scenario sees the package as it stands after its own sign-in.
    /// </summary>
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static ShipWareController Harbour => ShipWareController.sInstance;

    [Scenario]
    public static void Paint_is_tried_on_and_worn_and_few_models_are_kept(Player player)
    {
        const int Dazzle = 2;
        player.SignIn(Account.Veteran);
        var ship = Ships.CurrentActive!;
        var hasLoaded = false;
        // The callback marks the end of loading; reading the material's paint before it would race
        // the load.
        Harbour.UpdateCurrentShipModelPaint(ship.ShipId, Dazzle, _ => hasLoaded = true);
        player.WaitUntil(() => hasLoaded);
        Assert.Equal(Dazzle, Harbour.CurrentShipMaterial!.CurrentPaintId);

        // The server must own up to paint 3 before the loop asks to wear it; the loop then goes
        // back to paint 0, which is not granted here.
        player.OnServer(account => player.Server.Feature<Paints>().Grant(account, Dazzle + 1));
        foreach (var paint in new[] { Dazzle + 1, 0 })
        {
            PlayerDataManager.sInstance.ShipPaintRunDataManger.SendUsePaint(ship.ShipId, paint);
            // The ship's record and the model's material are waited for apart, since one may
            // change before the other.
            player.WaitUntil(() => ship.PaintId == paint, 5);
            player.WaitUntil(() => Harbour.CurrentShipMaterial!.CurrentPaintId == paint, 5);
        }

        Harbour.PlayShipUpgradeEffect();
        player.Picture("upgraded");
        Harbour.PlayBuyShipEffect();
        player.Picture("new");

        // Twelve ships are shown, more than the ten models counted below, so that the limit on
        // kept models is really reached.
        foreach (var id in Ships.OwnShipList.Take(12))
        {
            Harbour.RefreshShipForDeal(id, 0);
            // Each load ends before the next ship is asked for.
            player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
        }
        // Id 0 brings back the active ship, as the check of ShipID shows.
        Harbour.RefreshShipForDeal(0, 0);
        player.Wait(1);
        Assert.Equal(ship.ShipId, Harbour.ShipID);
        Assert.Equal(10, Harbour.ShipPositionRoot.Children.Count());
        Assert.Single(Harbour.ShipPositionRoot.Children, model => model.SceneObject.ActiveSelf);
    }

    [Scenario]
    public static void Every_design_has_readable_details_alone_and_beside_another(Player player)
    {
        player.SignIn();
        player.Click("Details");
        var details = player.WaitFor<ShipDetailInfoPanelManager>();
        // Searches the panel again at each call, because a change of ship may change its lines.
        ShipDetailInfoSingleAttr[] Lines() => details.GetComponentsInChildren<ShipDetailInfoSingleAttr>();
        foreach (
            var id in ShipDataManager
                .sInstance.GetShipDic()
                .Where(ship => ship.Value.TechTree != null)
                .Select(ship => ship.Key)
        )
        {
            details.CurrentShipData = new ShipData(id);
            // Catches untranslated keys, broken numbers, the mark for a missing value and
            // unrounded figures: "12.345" fails where "12.34" passes.
            Assert.All(Lines(), line =>
                Assert.DoesNotMatch(@"LOC_|NaN|Infinity|∞|--|\.\d{3}", line.Name.Value + line.Num.Value)
            );
        }

        var (carrier, destroyer) = (new ShipData(14008), new ShipData(11008));
        ShipDetailInfoShowManager.sInstance.SetValidAttributes([carrier, destroyer]);
        details.SetCompareShipData(carrier, destroyer);
        // The kinds of line with the carrier first; swapping the ships must leave both the set and
        // its order as they were.
        var left = Array.ConvertAll(Lines(), line => line.mType);
        Assert.Equal("--", Lines().Single(line => line.mType == (int)ROLE_ATTR_E.AttrTorpedoRange).Num.Value);
        details.SetCompareShipData(destroyer, carrier);
        Assert.Equal(left, Lines().Select(line => line.mType));
        player.Picture("compared");

        details.CurrentShipData = carrier;
        details.DeVerifyStep0();
        details.StartRoutine(details.DoVerify());
        player.Wait(0.5f);
        // Skips the log up to the heading "14008: "; the three lines after it must be the same.
        // Without that heading the array is empty and the indexing below throws.
        var report = player.Logged.Select(entry => entry.Message).SkipWhile(line => line != "14008: ").ToArray();
        Assert.Equal(report[1], report[2]);
        Assert.Equal(report[2], report[3]);

        // The back key closes the panel and brings the ship's card back, and asks nothing about leaving the game.
        player.Press(Key.Escape);
        player.WaitUntil(() => SceneObject.FindFirst<ShipDetailInfoPanelManager>() == null, 5, "the panel to close");
        player.WaitFor("Details");
        // Gives a late question about leaving time to show before its absence is checked.
        player.Wait(0.5f);
        Assert.False(player.Sees(Loc.Text("LOC_QUIT_GAME")));
        player.Picture("closed by the back key");
    }

    [Scenario]
    public static void Page_opened_over_the_filter_leaves_the_home_page_whole(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("UIShipSelect.FilterShow");
        // This text is the sign that the filter is open; it must be gone after the return from the
        // other page.
        player.WaitFor("Free berths");
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.PORT);
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.Wait(1);
        Assert.False(player.Sees("Free berths"));
        player.WaitFor<UITopBar>(bar => bar.MatchButton);
        player
            .WaitFor<MainMenuPackageWarningPanelManager>()
            .InitMainMenuPackageWarning(PackageFullWarningType.Email, Loc.Text("LOC_MAIL_MAX"));
        player.Picture("home");
        player.Click("Details");
    }

    [Scenario]
    public static void Rating_is_asked_for_once(Player player)
    {
        player.SignIn();
        Harbour.ShowAppleRate();
        // At the level the new account starts with, the call must leave no mark in the store;
        // level 8 below brings the box up.
        Assert.False(SaveStore.Exists(GlobalDefine.SHOW_RATE_BOX));

        PlayerDataManager.sInstance.CurrentPlayerData.Level = 8;
        Harbour.ShowAppleRate();
        player.Picture("rating");
        player.Click<UICommonMessageBox>(box => box.ConfirmButton);
        player.WaitUntilGone<UICommonMessageBox>(box => box.ConfirmButton);
        Assert.Single(player.OpenedAddresses);
        Harbour.ShowAppleRate();
        // The box has been answered, so the third call must bring none, even after a second.
        player.Wait(1);
        Assert.False(player.Sees<UICommonMessageBox>(box => box.ConfirmButton));
    }

    [Scenario]
    public static void Back_key_on_the_home_page_asks_once_whether_to_leave(Player player)
    {
        player.SignIn();
        // The back key first closes the pop-ups that greet the captain.
        for (var press = 0; press < 10 && !player.Sees(Loc.Text("LOC_QUIT_GAME")); press++)
        {
            player.Press(Key.Escape);
            player.Wait(1);
        }
        // The loop also ends after ten presses without the question, so it is still waited for
        // here.
        player.WaitFor(Loc.Text("LOC_QUIT_GAME"));
        player.Picture("leave");
        // A second press closes the box, as the back key closes any box on top, and opens no other.
        player.Press(Key.Escape);
        player.WaitUntilGone(Loc.Text("LOC_QUIT_GAME"));
        // Looks at every message box, not just for the question's text, so that a different box
        // would be noticed too.
        Assert.DoesNotContain(SceneObject.FindAll<UICommonMessageBox>(), box => box.IsActiveAndEnabled);
        player.Press(Key.Escape);
        player.WaitFor(Loc.Text("LOC_QUIT_GAME"));
        player.Click<UICommonMessageBox>(box => box.CancelButton);
        player.WaitUntilGone(Loc.Text("LOC_QUIT_GAME"));
        // Cancelling must keep the game running and must not use the question up: the next press
        // asks again.
        Assert.False(Application.IsQuitting);
        player.Press(Key.Escape);
        player.WaitFor(Loc.Text("LOC_QUIT_GAME"));
    }
}
