/*
 * Checks the skill page in three situations: spending on skills and levels, a preview without
 * ownership, and a commander still retraining. OpenSkills brings a chosen commander's page up and
 * returns it faded in, ready for clicks. Purchases follow one pattern: note the balance and price,
 * confirm the boxes, wait for the commander's new state, then wait for the balance to fall by that
 * price and the loading screen to go. The first scenario is played in two passes around a restart,
 * and player.Run tells them apart.
 */
namespace Tidewake.Scenarios;

public static class CommanderSkillScenarios
{
    private static CommanderRuntimeDataManager Mine => PlayerDataManager.sInstance.CommanderManager;
    private static PlayerData Role => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario(IsLengthy = true)]
    public static void A_skill_is_learned_the_skills_reset_for_gold_and_levels_bought_with_gold_or_honour(Player player)
    {
        player.SignIn(Account.Veteran);
        var page = CommanderPageScenarios.OpenPage(player);
        // A commander with skills still to learn; after the reset, the one who has none learned.
        var id = page
            .CommanderListView.DataSource.First(entry =>
                entry.CommanderInfo is { State: false, IsMaxLevel: false, Level: >= 2 } commander
                && (player.Run == 1 ? commander.SkillAvaLearnNum > 0 : commander.SkillLeanrtNum == 0)
            )
            .CommanderInfo!.CommanderId;
        var skills = OpenSkills(player, page, id);
        // Taken once, when the page opens. Later steps read skills.CommanderInfo again wherever
        // learning or levelling may have changed the figures.
        var commander = skills.CommanderInfo;
        // The first pass learns, resets and buys levels, then restarts. The second pass skips this
        // block and goes on from what was kept.
        if (player.Run == 1)
        {
            Assert.Equal(
                Loc.Format("LOC_COMMANDER_SKILL_RST_TEXT", commander.SkillLeanrtNum, commander.Level),
                skills.LearntSkillNumText.Value
            );
            player.Picture("skill page");

            // A skill can be learnt if the commander's level unlocks it and no skill of that same
            // level has been selected yet.
            var learnable = skills.SkillItems.First(item =>
                commander.IsSkillUnlocked(item.Skill) && !commander.IsSkillLevelSelected(item.Skill.Level)
            );
            // The count is kept from before the click, because the text is later expected to show
            // one more.
            var (level, learned) = (learnable.Skill.Level, commander.SkillLeanrtNum);
            // The pointer goes over the skill list first so that the wheel turns there, and the
            // short wait lets the scrolling settle before the click.
            player.Hover(skills.SkillItems[0].SkillToggle);
            player.TurnWheel(-10);
            player.Wait(0.5f);
            player.Click(learnable.SkillToggle);
            player.WaitUntil(() => skills.SkillDetailInfo.SelectBtnObject.ActiveSelf, 5, "the learn button");
            player.Picture("learnable");
            player.Click(skills.SkillDetailInfo.SelectBtnObject.GetComponent<Button>()!);
            player.WaitUntil(() => Mine.GetCommanderInfoById(id)!.IsSkillLevelSelected(level), 5, "the skill learned");
            player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
            Assert.False(skills.SkillDetailInfo.SelectBtnObject.ActiveSelf);
            Assert.Equal(
                Loc.Format("LOC_COMMANDER_SKILL_RST_TEXT", learned + 1, commander.Level),
                skills.LearntSkillNumText.Value
            );
            player.Picture("learned");

            // Balance and price are noted while there are still skills to reset, since both may
            // read differently afterwards.
            var gold = Role.Gold;
            var price = skills.CommanderInfo.GetSkillLevelUpInfo()!.UndistributeGold;
            player.Click(skills.ResetSkillBtnObject.GetComponent<Button>()!);
            player.WaitFor<UICommanderResetSkillMessageBox>();
            player.Picture("reset box");
            player.Click(Loc.Text("LOC_OK"));
            player.WaitUntil(() => Mine.GetCommanderInfoById(id)!.SkillLeanrtNum == 0, 5, "the skills reset");
            player.WaitUntil(() => Role.Gold == gold - price && !UILoading.sInstance.IsDisplay, 5, "the reset paid");
            Assert.True(skills.ResetSkillGreyBtnObject.ActiveSelf);
            player.Picture("reset");

            // The next level is what gets bought: a commander at level 4 has target 5 here, and
            // the honour purchase below moves it on to 6.
            var target = skills.CommanderInfo.Level + 1;
            var goldPrice = skills.CommanderInfo.GetLevelUpCostGold(target);
            gold = Role.Gold;
            player.Click(skills.SkillDetailInfo.LevelUpBtnObject.GetComponent<Button>()!);
            var levelUp = player.WaitFor<UICommanderAccLevelUpMessageBox>();
            // The box is expected to open on the next level with gold as the currency, before
            // anything in it is touched.
            Assert.Equal((target, goldPrice, MONEY_TYPE.Gold), (levelUp.CurrentLevel, levelUp.Cost, levelUp.MoneyType));
            player.Picture("level-up box");
            player.Click(Loc.Text("LOC_OK"));
            // Paying with gold takes a second confirmation, in a price box of its own, so OK is
            // clicked twice.
            player.WaitFor<UIMoneyCostMessageBox>();
            player.Click(Loc.Text("LOC_OK"));
            player.WaitUntil(() => Mine.GetCommanderInfoById(id)!.Level == target, 5, "the level bought");
            player.WaitUntil(() => Role.Gold == gold - goldPrice && !UILoading.sInstance.IsDisplay, 5, "the gold paid");

            target++;
            var honour = Role.Honor;
            player.Click(skills.SkillDetailInfo.LevelUpBtnObject.GetComponent<Button>()!);
            levelUp = player.WaitFor<UICommanderAccLevelUpMessageBox>();
            // The currency is changed through the list: open it, let two steps pass, then take the
            // entry at index 1, which is honour.
            player.Click(levelUp.ComboBox);
            player.Step(2);
            player.Click(levelUp.ComboBox.ListView.GetItem(1)!);
            // Read after the change of currency, because Cost follows the selected one.
            var expPrice = levelUp.Cost;
            Assert.Equal(
                (MONEY_TYPE.Honor, skills.CommanderInfo.GetLevelUpCostExp(target)),
                (levelUp.MoneyType, expPrice)
            );
            player.Picture("paid in honour");
            player.Click(Loc.Text("LOC_OK"));
            // No price box is answered here, unlike the gold purchase: a single OK buys the level.
            player.WaitUntil(() => Mine.GetCommanderInfoById(id)!.Level == target, 5, "the level bought with honour");
            player.WaitUntil(
                () => Role.Honor == honour - expPrice && !UILoading.sInstance.IsDisplay,
                5,
                "the honour paid"
            );
            player.Picture("levelled");
            player.Restart();
        }
        // The restarted client has loaded the commander anew, so an empty skill set here shows
        // that the reset was stored. With nothing learnt, the reset button is the grey one.
        Assert.Equal(0, commander.SkillLeanrtNum);
        Assert.True(skills.ResetSkillGreyBtnObject.ActiveSelf);
        player.Picture("after a restart");

        // A reset needs something to take back, so one skill is learnt first.
        var first = skills.SkillItems[0];
        player.Click(first.SkillToggle);
        player.Click(skills.SkillDetailInfo.SelectBtnObject.GetComponent<Button>()!);
        player.WaitUntil(() => Mine.GetCommanderInfoById(id)!.SkillLeanrtNum == 1 && !UILoading.sInstance.IsDisplay, 5);
        // The EXP that pays for a reset is the account's honour, so Role.Honor is the balance that
        // has to fall by UndistributeExp.
        var globalExp = Role.Honor;
        var resetPrice = skills.CommanderInfo.GetSkillLevelUpInfo()!.UndistributeExp;
        player.Click(skills.ResetSkillComboBox);
        player.Step(2);
        player.Click(skills.ResetSkillComboBox.ListView.GetItem(1)!);
        // Confirms that the entry at index 1 stands for EXP before the reset is paid.
        Assert.Equal(CommanderResetSkillCostType.Exp, skills.CurrentResetSkillCostData!.CostType);
        player.Click(skills.ResetSkillBtnObject.GetComponent<Button>()!);
        player.WaitFor<UICommanderResetSkillMessageBox>();
        player.Picture("reset in exp");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Mine.GetCommanderInfoById(id)!.SkillLeanrtNum == 0, 5, "the skills reset for EXP");
        player.WaitUntil(
            () => Role.Honor == globalExp - resetPrice && !UILoading.sInstance.IsDisplay,
            5,
            "the EXP paid"
        );
    }

    [Scenario]
    public static void A_commander_shown_as_an_item_is_previewed_at_his_first_level_with_nothing_to_press(Player player)
    {
        player.SignIn(Account.Veteran);
        var owned = Mine.CurrentCommanderInfoList!.CommanderInfos.Select(commander => commander.CommanderId);
        // The preview needs a commander that the account does not own but the client has data for.
        // If none of the three qualifies, First throws.
        var stranger = new[] { 125, 201, 202 }.First(id =>
            !owned.Contains(id) && CommanderDataManager.sInstance.GetData(id) != null
        );
        var closed = false;
        UICommanderSkillPage.OpenPreview(stranger, null, () => closed = true);
        var page = player.WaitFor<UICommanderSkillPage>();
        player.WaitUntil(() => page.FadedIn, 5);
        Assert.True(page.IsPreview);
        // There is no owned commander to take a level from, so the page has to use the start level
        // of the static data.
        Assert.Equal(CommanderDataManager.sInstance.GetData(stranger)!.StartLevel, page.CommanderInfo.Level);
        var detail = page.SkillDetailInfo;
        // The conditions are joined with "or", so a single visible button or object is enough to
        // fail the check.
        Assert.False(
            detail.SelectBtnObject.ActiveSelf
                || detail.LevelUpBtnObject.ActiveSelf
                || detail.RetrainBtnObject.ActiveSelf
                || detail.ReAssignObject.ActiveSelf
                || page.PreviewDisableObjects.Any(shown => shown.ActiveSelf)
        );
        Assert.All(page.SkillItems, item =>
            Assert.Equal("learnt_", UICommanderSkillSelectItem.IconPrefix(page.CommanderInfo, item.Skill, true))
        );
        player.Picture("preview");
        player.Press(Key.Escape);
        // The flag is set by the callback given to OpenPreview, so this proves that Escape closes
        // the page and reports it.
        player.WaitUntil(() => closed, 5, "the preview closed");

        // A page opened with no commander, as a visit of every page does, waits for one and minds no money change.
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.COMMANDER_SKILL);
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is UICommanderSkillPage { FadedIn: true }, 5);
        // The grant makes the money change while the page has no commander. Nothing is compared
        // afterwards; the wait gives the change time to reach the page.
        player.OnServer(account =>
            player.Server.Feature<Tidewake.Server.Players.Wallet>().Grant(account, MONEY_TYPE.Gold, 10)
        );
        player.Wait(1);
    }

    [Scenario]
    public static void A_retraining_commanders_upper_skills_rest_until_the_skill_page_retrains_him_with_exp(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        var page = CommanderPageScenarios.OpenPage(player);
        // He must be aboard a ship and have a learnt skill, or there would be no resting skill to
        // look at.
        var retraining = Mine.CurrentCommanderInfoList!.CommanderInfos.First(commander =>
            commander is { State: true, ShipId: > 0, SkillLeanrtNum: > 0 }
        );
        var id = retraining.CommanderId;
        // A commander aboard another ship stands in a different list, which has to be showing
        // before he can be chosen.
        if (retraining.ShipId != PlayerDataManager.sInstance.ShipPackage.CurrentActive!.ShipId)
        {
            player.Click(page.OtherShipCommanderToggle);
            player.WaitUntil(() => page.CurrentListViewType == UICommanderPage.CommanderListViewType.OtherShip, 5);
        }
        var skills = OpenSkills(player, page, id);
        var commander = skills.CommanderInfo;
        var learned = commander.SkillLeanrtNum;
        // ToList fixes the set now; a lazy query would be worked out again at each use.
        var resting = skills.SkillItems.Where(item => commander.GetSkillType(item.Skill) == "retrain_").ToList();
        // Half of the learnt skills rest, rounded up by the integer division: of 3 learnt, (3 + 1)
        // / 2 = 2 rest.
        Assert.Equal((learned + 1) / 2, resting.Count);
        // The resting ones are the upper ones: with 3 learnt and 2 resting, their levels must be
        // above 3 - 2 = 1, so 2 and 3.
        Assert.All(resting, item => Assert.True(item.Skill.Level > learned - (learned + 1) / 2));
        player.Click(resting[0].SkillToggle);
        var detail = skills.SkillDetailInfo;
        player.WaitUntil(() => detail.RetrainTipObject.ActiveSelf, 5, "the retraining tip");
        Assert.True(detail.RetrainBtnObject.ActiveSelf && !detail.LevelUpBtnObject.ActiveSelf);
        Assert.StartsWith("<color=" + GlobalDefine.COLOR_T05 + ">", detail.SkillNameText.Value);
        player.Picture("resting skills");

        var honour = Role.Honor;
        player.Click(detail.RetrainBtnObject.GetComponent<Button>()!);
        var box = player.WaitFor<UICommanderRetrainMessageBox>();
        // He is already on the free way, retraining in battles, so the box does not offer it
        // again.
        Assert.DoesNotContain(box.Rows, row => row.RetrainType == CommanderQuickRetrainType.Free);
        // No row is clicked: the price is that of the row selected when the box opens, which must
        // be the EXP one.
        var price = box.CommanderRetrainCostTypeSelected!.CostNum;
        Assert.Equal(CommanderQuickRetrainType.Exp, box.CommanderRetrainCostTypeSelected.RetrainType);
        player.Picture("retraining for exp");
        player.Click(box.GetComponentsInChildren<Button>().Last());
        player.WaitFor<UIMoneyCostMessageBox>();
        player.Picture("exp price");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Mine.GetCommanderInfoById(id) is { State: false }, 5, "the retraining done");
        player.WaitUntil(() => Role.Honor == honour - price && !UILoading.sInstance.IsDisplay, 5, "the EXP paid");
        // Asked of the page's current commander, so that the skills are judged by his state after
        // the retraining.
        Assert.DoesNotContain(skills.SkillItems, item => skills.CommanderInfo.GetSkillType(item.Skill) == "retrain_");
        Assert.False(detail.RetrainTipObject.ActiveSelf || detail.RetrainBtnObject.ActiveSelf);
        player.Picture("retrained");
    }

    /// <summary>
    /// Needs the commander to be in the list the page is showing. The wait for the fade lets
    /// callers click at once.
    /// </summary>
    public static UICommanderSkillPage OpenSkills(Player player, UICommanderPage page, int commanderId)
    {
        player.Click(CommanderPageScenarios.Choose(player, page, commanderId).SkillButton!.GetComponent<Button>()!);
        var skills = player.WaitFor<UICommanderSkillPage>();
        player.WaitUntil(() => skills.FadedIn, 5);
        return skills;
    }
}
