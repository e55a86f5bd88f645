using System.Globalization;
using Tidewake.Server.Fleets;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class FleetLifeScenarios
{
    private const int Oil = 1300;
    private const string Notice = "Convoys at dusk";

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void A_member_donates_oil_fills_a_building_writes_on_the_board_and_works_on_the_challenge(
        Player player
    )
    {
        if (player.Run == 2)
        {
            ClaimTheSeasonsTier(player);
            return;
        }
        player.SignIn();
        player.RaiseTo(25);
        var (fleetId, captain) = FoundWithACaptain(player);

        // A captain's message while the board is shut lights the fleet button.
        CaptainActs(player, fleetId, captain, deed: 1);
        player.WaitUntil(() => PlayerDataManager.sInstance.FleetMessageManager.IsHaveNewMessage, 10, "the board's dot");
        player.Picture("a new board message");

        player.Click("Fleet");
        player.WaitFor<UIPlayerFleet>();
        player.Click("LOC_FLEET_UPGRADE");
        var upgrade = player.WaitFor<FleetUpgradeContribution>();
        player.WaitFor("Donate");
        player.Picture("upgrade");

        player.Click("Donate");
        var box = player.WaitFor<FleetDonateBox>();
        // The oil held reads as the page beneath writes it.
        Assert.Equal(upgrade.StockOilText.Value, box.StockOilText.Value);
        player.Hover("AddOil");
        player.Hold(Key.MouseLeft);
        player.Wait(1.05f);
        player.Release(Key.MouseLeft);
        Assert.Equal("4", box.InputOilText.Value);
        player.Picture("donating");
        player.Click("DonateAllBtn");
        Assert.Equal("1500", box.InputOilText.Value);
        player.Click("ConfirmDonate");
        player.WaitUntil(() => upgrade.CurrentLevelText.Value.EndsWith(" 2"), 10, "the fleet's second level");
        Assert.Equal(1500, Me.FleetMoney);
        player.Picture("donated");
        // The contributions tab ranks the members by what they gave: the player first with his 1500.
        player.Click("ContributionTab");
        player.WaitFor(Util.ToThousand(1500));
        player.Picture("contributions");
        player.Click("UpgradeTab");
        player.WaitFor("Donate");

        // At the top level the tiles are buildings: one filled runs its buff.
        player.OnServer(account =>
        {
            Inventory(player).Add(account, Oil, 800);
            var fleet = Registry(player).Find(fleetId)!;
            fleet.Info.Level = 10;
            Registry(player).Publish(fleet);
        });
        player.WaitFor(Loc.Text("LOC_FLEET_BUILDING_OVERLOAD_DESC"));
        player.Picture("top level");
        player.Click(upgrade.RewardItemGridTrans.GetComponentsInChildren<FleetRewardItem>()[0].ItemButton);
        player.WaitFor<UIFleetBuffPage>();
        player.Picture("a building");
        player.Click("DonateBuilding");
        player.WaitFor<FleetDonateBox>();
        player.Click("DonateAllBtn");
        player.Click("ConfirmDonate");
        player.WaitFor(Loc.Text("LOC_FLEET_BUILDING_ACTIVATED", LOC_TYPE.l_error_code));
        player.WaitFor("Donated");
        player.Picture("a building running");
        player.Press(Key.Escape);
        player.WaitUntilGone("DonateBuilding");
        player.Picture("the buildings with one running");

        // The shop tab draws the fleet's goods and prices them in the fleet money that the donations earned.
        player.Click("LOC_FLEET_SHOP");
        var shop = player.WaitFor<SingleShopPanelManager>();
        player.WaitUntil(() => shop.GoodsButtons.Count > 0, 10, "the fleet shop's goods");
        Assert.Contains(Me.FleetMoney.ToString(CultureInfo.InvariantCulture), shop.FleetMoneyText.Value);
        Assert.True(shop.TimerText.SceneObject.ActiveSelf);
        player.Picture("the fleet shop");

        // The fleet's level now opens the challenge, which the page offers when it opens again.
        player.Press(Key.Escape);
        player.WaitForHarbour();
        player.Click("Fleet");
        player.WaitFor<UIPlayerFleet>();

        // The board: the captain's message, a post of one's own, a like, a pin and a reply.
        player.Click(Loc.Text("LOC_FLEET_BBS_NAME", LOC_TYPE.l_fleet));
        var board = player.WaitFor<FleetMessageBoard>();
        player.WaitFor("Like");
        Assert.False(PlayerDataManager.sInstance.FleetMessageManager.IsHaveNewMessage);
        player.Click("PublishMessage");
        player.Type("BoardText", "Convoy at dusk <e5>");
        player.Picture("writing");
        player.Click("Publish");
        player.WaitFor("Convoy at dusk");
        player.Click("Like");
        player.Click("Edit");
        player.Click("Pin");
        player.WaitFor("Pinned");
        player.Click("Comments");
        player.Type("BoardText", "Aye, at dusk.");
        player.Click("Publish");
        player.WaitFor("Aye, at dusk.");
        player.Picture("the board");
        var captainsMessage = board
            .MessageItemGrid.GetComponentsInChildren<FleetMessageItem>()
            .First(item => item.MessageInfo?.UserData.UserId == captain);
        player.Click(captainsMessage.PlayerInfoBnt);
        var captainsCard = player.WaitFor<ShowPlayerInfoBox>();
        // The card and the captain's profile fly the fleet's flag, not a blank one.
        var flag = FleetIconDataManager.sInstance.GetBackgroundColor(1);
        Assert.NotEqual(Color.White, flag);
        player.WaitUntil(() => captainsCard.fleetIcon.Background.Color == flag, 5, "the fleet's flag on the card");
        player.Picture("a captain's card");
        player.Press(Key.Escape);
        // An officer deletes a reply once he has confirmed it.
        player.Click("DeleteReply");
        player.WaitFor(Loc.Text("LOC_DELETE_SURE"));
        player.Picture("delete a reply?");
        player.Click(Loc.Text("LOC_OK"));
        var pinned = board
            .MessageItemGrid.GetComponentsInChildren<FleetMessageItem>()
            .First(item => item.MessageInfo?.UserData.UserId == Me.UserId);
        player.WaitUntil(() => pinned.MessageInfo!.CommentsId.Count == 0, 10, "the reply gone");
        // Folded again, the message stands no higher than one that never unfolded.
        var neverUnfolded = board
            .MessageItemGrid.GetComponentsInChildren<FleetMessageItem>()
            .First(item => item != pinned && item.SceneObject.ActiveSelf);
        player.WaitUntil(
            () => MathF.Abs(pinned.ItemRectTrans.SizeDelta.Y - neverUnfolded.ItemRectTrans.SizeDelta.Y) < 1,
            5,
            "the message folded back to its height"
        );
        player.Picture("reply deleted");
        player.Click(captainsMessage.PlayerInfoBnt);
        player.Click(player.WaitFor<ShowPlayerInfoBox>().PlayerDetailBtn);
        var profile = player.WaitFor<UIAvatarInfo>();
        player.WaitUntil(
            () => profile.FadedIn && profile.AvatarIntro.fleetIcon.Background.Color == flag,
            5,
            "the fleet's flag on the captain's profile"
        );
        Assert.Equal("Harbourers", profile.AvatarIntro.FleetName.Value);
        player.Picture("a captain's profile");
        // His level shows once, in its word, beside his name.
        Assert.True(profile.AvatarIntro.OtherAvatarExpObject.ActiveInHierarchy);
        Assert.False(profile.AvatarIntro.OwnLevelObj.ActiveSelf);
        player.Press(Key.Escape);
        player.WaitUntil(() => profile == null || !profile.SceneObject.ActiveInHierarchy, 5, "the profile closed");

        // The challenge: this season's tasks, with the captain's and the player's battles counted.
        player.OnServer(account =>
        {
            var fleet = Registry(player).Find(fleetId)!;
            var challenges = player.Server.Feature<FleetChallenges>();
            challenges.Renew(fleet);
            var feat = new BattleFeat(2005, Tidewake.Sheets.ShipClass.Cruiser, true, 40000, 3, false);
            for (var i = 0; i < 30; i++)
            {
                challenges.Count(fleet, account.Id, feat);
                challenges.Count(fleet, captain, feat);
            }
            Registry(player).Publish(fleet);
            challenges.Tell(fleet, isNewSeason: true);
        });
        player.Click("LOC_MISSION_FLEET_CHALLENGE");
        var challenge = player.WaitFor<FleetsChallengePanel>();
        player.WaitFor("Challenge");
        player.Picture("the challenge");
        player.Click("Contributors");
        player.WaitFor<UIFleetChallengeTaskBox>();
        player.Picture("contributors");
        player.Press(Key.Escape);
        player.Click("FinalReward1");
        player.WaitFor<UIFleetChallengeRewardPreview>();
        player.Picture("tier rewards");

        // Back in the harbour: a captain who buys the pass shares its reward with his mates, as a card in the
        // fleet's chat, which pays once.
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        player.WaitUntil(
            () => SceneObject.FindFirst<UIPlayerFleet>() is not { SceneObject.ActiveInHierarchy: true },
            10,
            "the harbour"
        );
        CaptainActs(player, fleetId, captain, deed: 3);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.FleetManager.BattlePassRewardChatList.Count > 0,
            10,
            "the pass card"
        );
        player.Click("Chat");
        var chat = player.WaitFor<UIChat>();
        player.Click(chat.UnionToggle);
        player.WaitFor<UINewChatMessageItem>();
        player.WaitUntil(
            () =>
                SceneObject
                    .FindAll<UINewChatMessageItem>()
                    .Any(item => item.RewardClaimBtn?.SceneObject.ActiveInHierarchy == true),
            10,
            "the card's claim"
        );
        player.Picture("pass card");
        player.Click(
            SceneObject
                .FindAll<UINewChatMessageItem>()
                .First(item => item.RewardClaimBtn?.SceneObject.ActiveInHierarchy == true)
                .RewardClaimBtn!
        );
        player.WaitUntil(
            () => PlayerDataManager.sInstance.FleetManager.BattlePassRewardChatList.Count == 0,
            10,
            "the card claimed"
        );
        player.Wait(3);
        player.Picture("pass card claimed");

        // The season ends with its tier reached: its box is owed to the two who fought for it.
        player.OnServer(_ => player.Server.Feature<FleetChallenges>().Renew(Registry(player).Find(fleetId)!));
        player.WaitUntil(
            () => PlayerDataManager.sInstance.TaskDataManager.FleetChanllengeRewardFleetId == fleetId,
            10,
            "the owed box"
        );
        player.Restart();
    }

    // German joins its words, and a building's tile is narrow: its name breaks where the word allows, never inside it.
    [Scenario]
    public static void In_German_the_fleet_buildings_break_their_names_where_the_word_allows(Player player)
    {
        Application.SystemLanguage = "de-DE";
        player.SignIn();
        player.RaiseTo(25);
        var (fleetId, _) = FoundWithACaptain(player);
        player.OnServer(_ =>
        {
            var fleet = Registry(player).Find(fleetId)!;
            fleet.Info.Level = 10;
            Registry(player).Publish(fleet);
        });
        player.Click("Fleet");
        player.WaitFor<UIPlayerFleet>();
        player.Click("LOC_FLEET_UPGRADE");
        var upgrade = player.WaitFor<FleetUpgradeContribution>();
        player.WaitFor(Loc.Text("LOC_FLEET_BUILDING_OVERLOAD_DESC"));
        player.Wait(0.5f);
        var names = upgrade
            .RewardItemGridTrans.GetComponentsInChildren<FleetRewardItem>()
            .Select(tile => tile.NameText)
            .ToList();
        Assert.Contains(names, name => name.Value == "Ausr\u00fcster\u00ADvertrag");
        foreach (var name in names)
        {
            var lines = name.Layout.Lines.ToArray();
            Assert.False(name.Layout.IsCut, name.Value);
            foreach (var line in lines[..^1])
                Assert.True(
                    name.Value[line.End - 1] is ' ' or '\u00AD',
                    $"\"{name.Value}\" breaks inside a word after \"{name.Value[line.Start..line.End]}\"."
                );
        }
        player.Picture("buildings");
    }

    // At the next entry into the harbour, the pop-up chain offers the owed box; it is paid once.
    private static void ClaimTheSeasonsTier(Player player)
    {
        player.SignIn();
        var reward = player.WaitFor<UIFleetChallengeReward>();
        player.WaitFor(Loc.Text("LOC_FLEET_CHALLENGE_RECEIVE"));
        player.Picture("the season's box");
        player.Click("Receive");
        player.WaitUntil(
            () => PlayerDataManager.sInstance.TaskDataManager.FleetChanllengeRewardFleetId == 0,
            10,
            "the box paid"
        );
        player.WaitUntil(() => reward == null || !reward.SceneObject.ActiveInHierarchy, 10, "the pop-up gone");
        player.Picture("after the box");
    }

    private static FleetRegistry Registry(Player player) => player.Server.Feature<FleetRegistry>();

    private static Inventory Inventory(Player player) => player.Server.Feature<Inventory>();

    // A fleet that the player leads, with one captain aboard and oil to give.
    private static (uint Fleet, uint Captain) FoundWithACaptain(Player player)
    {
        var (fleetId, captainId) = (0u, 0u);
        // The leader wrote the fleet's notice himself, in his own words.
        player.Writes(Notice);
        player.OnServer(account =>
        {
            var registry = Registry(player);
            var fleet = registry.Found(
                Roles.IdOf(account),
                "Harbourers",
                "HBR",
                Notice,
                FLEET_JOIN_MODE.Auto,
                // The leader's fleet speaks his language, so its captains write on the board in it.
                account.Get<ChatRecord>().Language,
                (1, 1, 1)
            );
            var seat = account.Get<FleetSeat>();
            (seat.FleetId, seat.Level) = (fleet.Id, 1);
            var taken = registry.All.SelectMany(other => other.Members).Select(member => member.UserId).ToHashSet();
            var sailor = player
                .Server.Feature<Captains>()
                .All.First(captain => !taken.Contains(captain.Id) && captain.Level >= 25);
            registry.Apply(sailor.User, sailor.Level, fleet);
            Inventory(player).Add(account, Oil, 1000);
            registry.Publish(fleet);
            (fleetId, captainId) = (fleet.Id, sailor.Id);
        });
        return (fleetId, captainId);
    }

    private static void CaptainActs(Player player, uint fleetId, uint captain, int deed) =>
        player.OnServer(_ =>
        {
            var fleet = Registry(player).Find(fleetId)!;
            player.Server.Feature<FleetCaptainDeeds>().Act(fleet, fleet.Member(captain)!, deed);
        });
}
