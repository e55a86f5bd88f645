/*
 * Plays one captain's life with fleets through the real pages: applying, admission, leaving,
 * founding, then settings, renaming and members. The scenario is split at a restart: the part
 * under Run == 1 ends with it, and the part below starts from the founded fleet that the first
 * part left behind. Nothing passes between the two in local variables, so the second part reads
 * what it needs from the pages and from the player's data. Each step needs the page and the fleet
 * state that the step before it left, so the order can't be changed freely.
 */
namespace Tidewake.Scenarios;

public static class FleetPageScenarios
{
    /// <summary>
    /// Typed at the founding and named again after the restart, so both parts must use the same
    /// words.
    /// </summary>
    private const string Notice = "Convoys at dusk";

    /// <summary>
    /// Looked up afresh at each use, so a condition that is polled sees the newest player data
    /// rather than an object held from before.
    /// </summary>
    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    private static FleetDataManager Fleets => PlayerDataManager.sInstance.FleetManager;

    [Scenario]
    public static void A_new_captain_applies_is_admitted_leaves_founds_his_own_fleet_and_finds_it_after_a_restart(
        Player player
    )
    {
        player.SignIn();
        // Signing in happens on each run, but joining, leaving and founding must happen once only:
        // a second founding would meet a captain who already has a fleet.
        if (player.Run == 1)
        {
            // Level 6 lies between two rules: the fleet page and its joining list are open to him,
            // while founding answers with the message that names level 8.
            player.RaiseTo(6);
            player.Click("Fleet");
            var page = player.WaitFor<CreateFleetPanel>();
            player.Picture("no fleet");

            player.Click("LOC_CREATE_FLEET");
            player.WaitFor(Loc.Format("LOC_SYSTEM_UNLOCK", 8));
            Assert.False(page.CreateFleetPage.SceneObject.ActiveInHierarchy);

            player.Click("JoinTabButton");
            var list = player.WaitFor<FleetsListPanel>();
            // The rows come some time after the panel, and a check of each row proves nothing
            // while there are none.
            player.WaitUntil(() => list.JoinFleetsList.Count > 0, 10, "the recommended fleets");
            // The list first offers fleets of the captain's own language.
            var language = LocalizationManager.sInstance.CurrentLanguage;
            Assert.All(list.JoinFleetsList.DataSource, fleet => Assert.Equal(language, fleet.Base!.Language));
            // A tip over a full list stands in the top bar's middle, over none of the rows, the search or the title.
            UITipMessageBox.Show(Loc.Format("LOC_SYSTEM_UNLOCK", 8));
            player.Wait(0.3f);
            // Measures the parent of the tip's text, the box around it, since the text alone could
            // clear the rows while its box covers them. Single also fails the scenario if no tip,
            // or more than one, is up.
            var tip = (
                (RectTransform)
                    SceneObject
                        .FindAll<UITipMessageBox>()
                        .Single(box => box.IsActiveAndEnabled)
                        .TipText.Transform.Parent!
            ).ScreenRect;
            Assert.DoesNotContain(
                [
                    list.JoinFleetsList.Transform,
                    list.FleetNameInput.Transform,
                    UIManager.sInstance.TopBar!.PanelName!.Transform,
                ],
                part => ((RectTransform)part).ScreenRect.Overlaps(tip)
            );
            player.Picture("recommended fleets");

            player.Type("FleetNameInput", "wardens");
            player.Click("NameSearchBtn");
            // The word is typed in lower case and the names are compared with a capital, so the
            // search has to ignore case.
            player.WaitUntil(
                () => list.JoinFleetsList.DataSource.All(fleet => fleet.Base!.Name.Contains("Wardens")),
                10,
                "the fleets found"
            );
            // Must follow the first search at once: it is the quick repetition that brings the
            // busy message.
            player.Type("FleetNameInput", "zzzz");
            player.Click("NameSearchBtn");
            player.WaitFor(Loc.Text("LOC_SEARCH_FLEET_BUSY"));
            player.Picture("search");

            // A fleet that admits by consent is needed, so that the join button leads to an
            // application and not straight to membership. First fails if the rows hold none.
            var choosy = list.JoinFleetsList.DataSource.First(fleet => fleet.Base!.JoinType == FLEET_JOIN_MODE.Agree);
            list.FleetInfoBtnClick(choosy);
            var info = player.WaitFor<UIFleetInfo>();
            player.Picture("a fleet's information");
            player.Click("JoinButton");
            player.WaitFor(Loc.Text("LOC_APPLIED"));
            player.Picture("applied");

            // The leader's answer takes time on the game's clock, so the clock is moved on instead
            // of waiting out the three minutes.
            player.JumpClock(TimeSpan.FromMinutes(3));
            player.WaitUntil(() => Me.FleetTag == choosy.Base!.Tag, 20, "the captain leader's admission");
            // Goes back to the harbour and in again, because the Fleet button now has to open the
            // page of his own fleet in place of the joining one.
            player.Press(Key.Escape);
            player.WaitForHarbour();
            player.Click("Fleet");
            var fleetPage = player.WaitFor<UIPlayerFleet>();
            player.WaitFor("LogButton");
            player.Picture("own fleet");

            // The challenge knows the fleet that the captain has just joined: it shows its tasks, or that he came late.
            player.Click(Loc.Text("LOC_MISSION_FLEET_CHALLENGE"));
            var challenge = player.WaitFor<FleetsChallengePanel>();
            // Either outcome ends the wait, the locked page or a filled task text, as which one
            // comes depends on when he joined.
            player.WaitUntil(
                () => challenge.LockAllPage.ActiveInHierarchy || challenge.greenBox.descText.Value != "",
                10,
                "the fleet's challenge"
            );
            // It stands on a panel as the fleet's other pages do, whether it shows the tasks or that he came late.
            Assert.Equal(Skin.Panel, challenge.GetComponent<Plate>()?.Skin);
            player.Picture("challenge after joining");

            // The fleet's shop asks for its goods once the page has given it the fleet and the shop.
            player.Click("LOC_FLEET_SHOP");
            var shop = player.WaitFor<SingleShopPanelManager>();
            player.WaitUntil(() => shop.GoodsButtons.Count > 0, 10, "the fleet shop's goods");
            player.Picture("fleet shop");

            // A member's list of the other fleets fills the page as the joining list does.
            player.Click("LOC_FLEETS_LIST");
            // Declared outside the condition because the polling assigns it and the checks below
            // use it. A panel not found yet gives null, which fails the pattern and keeps the wait
            // going.
            FleetsListPanel? others = null;
            player.WaitUntil(
                () =>
                    (
                        others = fleetPage
                            .GetComponentsInChildren<FleetsListPanel>()
                            .FirstOrDefault(panel => panel.SceneObject.ActiveInHierarchy)
                    )
                        is { JoinFleetsList.VisibleItems.Length: > 1 },
                10,
                "the other fleets"
            );
            // On a page 800 high, for example, the list must stand more than 400 high.
            Assert.True(
                others!.RectTransform.ScreenRect.Height > fleetPage.RectTransform.ScreenRect.Height / 2,
                $"the list stands {others.RectTransform.ScreenRect.Height} high"
            );
            player.Picture("other fleets");

            player.Click("LOC_FLEET_MEMBER");
            player.WaitFor("Member_" + Me.UserId);
            player.Picture("members");

            player.Click("LOC_PLAYER_FLEET");
            player.Click("LogButton");
            player.WaitUntil(() => !Sees(player, "LoadingHint"), 10, "the log's lines");
            player.Picture("log");
            player.Press(Key.Escape);

            player.Click("ExitButton");
            player.Click("ConfirmButton");
            player.Click("ConfirmButton");
            player.WaitUntil(() => Me.FleetTag == "", 20, "the player to leave");
            player.WaitForHarbour();

            // Level 10 is past the 8 that the refusal named, so the same captain can now found a
            // fleet.
            player.RaiseTo(10);
            player.OnServer(account =>
                player.Server.Feature<Tidewake.Server.Players.Wallet>().Grant(account, MONEY_TYPE.Gold, 600)
            );
            player.Click("Fleet");
            player.WaitFor<CreateFleetPanel>();
            player.Click("CreateTabButton");
            player.Type("FleetNameText", "Harbourers");
            // Six small letters and digits go in and five capitals come out: "hbrx2q" is cut to
            // "hbrx2" and becomes "HBRX2", the tag expected below and after the restart.
            player.Type("FleetTagText", "hbrx2q");
            player.Type("FleetDescText", Notice);
            player.Picture("founding");
            player.Click("CreateFleet");
            player.WaitFor<UIPlayerFleet>();
            // The restart may come only once the tag has arrived, which shows that the founding
            // went through.
            player.WaitUntil(() => Me.FleetTag == "HBRX2", 20, "the new fleet's tag");
            player.Picture("founded");
            player.Restart();
        }
        player.WaitForHarbour();
        // The notice that the founder typed before the restart is still his own words.
        player.Writes(Notice);
        Assert.Equal("HBRX2", Me.FleetTag);
        player.Click("Fleet");
        player.WaitFor<UIPlayerFleet>();
        player.WaitFor("Harbourers", 20);
        player.Picture("after a restart");

        player.Click("FleetSetting");
        var settings = player.WaitFor<CreateFleetPagePanel>();
        player.Type("FleetDescText", "Convoys at dawn");
        // This choice also serves the later steps: with joining by consent, a captain's request
        // lands in JoinReqs, where it can be admitted.
        player.Click(Loc.Text("LOC_FLEET_JOIN_MODE_AGREE"));
        player.Picture("settings");
        player.Click("SaveFleetModifyConfigButton");
        player.WaitUntil(
            () => Fleets.CurrentTempFleet?.Base?.Description == "Convoys at dawn",
            10,
            "the new description"
        );
        // Needs no wait of its own, since the mode was saved together with the description that
        // has just arrived.
        Assert.Equal(FLEET_JOIN_MODE.Agree, Fleets.CurrentTempFleet!.Base!.JoinType);
        // The settings have to be gone before the next step opens them again.
        player.WaitUntilGone("SaveFleetModifyConfigButton");

        // A cleared description is sent as a change, not taken for no change at all.
        player.Click("FleetSetting");
        player.Type("FleetDescText", "");
        player.Click("SaveFleetModifyConfigButton");
        player.WaitUntil(() => Fleets.CurrentTempFleet?.Base?.Description == "", 10, "the description to go");
        // The wait above looks at the data, this one at the page, which has to drop the old words
        // too.
        player.WaitUntilGone("Convoys at dawn");

        player.Click("FleetSetting");
        player.Click("EditNameBtn");
        player.Type("RenameTag", "hbr");
        player.Picture("renaming");
        player.Click("RenameSave");
        player.WaitUntil(() => Fleets.CurrentTempFleet?.Base?.Tag == "HBR", 10, "the new tag");
        // The new tag was saved by the renaming itself, so the settings can be left by cancelling
        // without losing it.
        player.Click("CancleButton");
        player.WaitFor("[HBR]");

        player.JumpClock(TimeSpan.FromMinutes(3));
        // While the fleet is null the comparison is false, so the wait simply goes on.
        player.WaitUntil(() => Fleets.CurrentTempFleet?.JoinReqs.Length > 0, 20, "a captain's application");
        player.Click("LOC_FLEET_MEMBER");
        player.Click("ApplicationsButton");
        // Taken once and kept, as the admission, the promotion and the dismissal all find the same
        // captain by his UserId.
        var applicant = Fleets.CurrentTempFleet!.JoinReqs[0];
        player.WaitFor("Applicant_" + applicant.UserId);
        player.Picture("applications");
        player.Click("Applicant_" + applicant.UserId);
        player.Picture("an applicant's choices");
        player.Click("Agree");
        player.WaitUntil(() => Fleets.CurrentTempFleet?.GetMember(applicant.UserId) != null, 20, "the admission");

        player.Click("LOC_FLEET_MEMBER");
        player.Click("Member_" + applicant.UserId);
        player.WaitFor("Promote");
        player.Picture("offices");
        player.Click("Promote");
        player.Click("ConfirmButton");
        player.WaitUntil(
            () => Fleets.CurrentTempFleet?.GetMember(applicant.UserId)?.JobType == FLEET_JOB_TYPE.Advanced,
            20,
            "the promotion"
        );
        // The row is clicked again because the choices for a member are opened anew for each
        // action.
        player.Click("Member_" + applicant.UserId);
        player.Click("Dismiss");
        player.Click("ConfirmButton");
        player.WaitUntil(() => Fleets.CurrentTempFleet?.GetMember(applicant.UserId) == null, 20, "the dismissal");
        player.Picture("dismissed");
    }

    private static bool Sees(Player player, string target) => player.Sees(target);
}
