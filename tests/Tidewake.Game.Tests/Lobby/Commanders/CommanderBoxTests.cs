/*
 * Checks the commander dialogs and cards: what a retraining, a skill reset or a level-up costs,
 * which currency pays, and which rows and texts show it. The pattern is to put balances on the
 * current player, build a CommanderRuntimeInfo for commander 100, open a box with Show().Init(...)
 * or UIRoot.Create, click through its handlers and read its public state. Balances are set before
 * Init, because the expected prices and rows depend on them. The later cases turn from prices to
 * layout and to the making and copying of an item box's parts.
 */
namespace Tidewake.Game.Tests;

public class CommanderBoxTests : PlayerTest
{
    /// <summary>
    /// Both constants repeat values of the loaded level table instead of reading them, so a change
    /// to that table must be followed here. With 28800 as the full retraining, Retraining(400, ...)
    /// holds 28400 and has exactly 400 left to pay for.
    /// </summary>
    private const int TopLevel = 12;
    private const int TopRetraining = 28800;

    protected override INeedInitialize[] MoreTables =>
        [CommanderDataManager.sInstance, CommanderLevelUpDataManager.sInstance, PlayerSkillDataManager.sInstance];

    private static PlayerData Role => Player.CurrentPlayerData;

    // A commander at the top level, retraining, whose retraining lacks the given EXP.
    private static CommanderRuntimeInfo Retraining(int missing, int elite) =>
        new(100)
        {
            Level = TopLevel,
            CurrentExp = elite,
            State = true,
            RetrainExp = TopRetraining - missing,
        };

    /// <summary>
    /// The share is cut down to a whole number: 30% of 300 is 90, while 10% of 3 is 0.3 and gives
    /// 0. A single remaining point is the exception and yields 1 even without a percentage. With
    /// more remaining and no percentage, the answer is null rather than 0.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 1)]
    [InlineData(300, 30, 90)]
    [InlineData(3, 10, 0)]
    [InlineData(1, null, 1)]
    [InlineData(5, null, null)]
    public void Silver_buys_a_share_of_the_remaining_retraining_and_at_least_one_point_of_the_last(
        int remaining,
        int? percent,
        int? gain
    ) => Assert.Equal(gain, UICommanderRetrainCostType.SilverGain(remaining, percent));

    /// <summary>
    /// Each row lacks 400 EXP. With 500 elite EXP the whole 400 comes from Captain. With 100 elite
    /// and 1000 global, the remaining 300 is charged as Honor. With 100 elite and 200 global, the
    /// 300 cannot be met, so no money is charged at all although the required row still shows.
    /// </summary>
    [Theory]
    [InlineData(500, 0, "Captain", 400, false, false)]
    [InlineData(100, 1000, "Honor", 300, true, false)]
    [InlineData(100, 200, "", 0, true, true)]
    public void Exp_retraining_is_paid_from_elite_exp_first_and_the_rest_from_global_exp(
        int elite,
        int global,
        string money,
        int amount,
        bool showsRequired,
        bool isShort
    )
    {
        Role.Honor = global;
        var box = UICommanderRetrainMessageBox.Show()!.Init(Retraining(400, elite), true);

        Assert.Equal(CommanderQuickRetrainType.Exp, box.CommanderRetrainCostTypeSelected!.RetrainType);
        Assert.Equal(
            money.Length > 0 ? new Dictionary<MONEY_TYPE, int> { [Enum.Parse<MONEY_TYPE>(money)] = amount } : [],
            box.MoneyCost
        );
        // A negative RequiredCost is how the box signals a shortage; here 200 global EXP against
        // the required 300.
        Assert.Equal((showsRequired, isShort), (box.RequiredRow.ActiveSelf, box.RequiredCost < 0));
        // Only the second row reaches the texts, which split the 400 into 100 of elite and 300 of
        // global EXP.
        if (showsRequired && !isShort)
            Assert.Equal(
                (Util.WrapHyperQuad("100", "elite_honor"), Util.WrapHyperQuad("300", "elite_honor")),
                (box.RetrainCostText.Value, box.RetrainRequiredText.Value)
            );
    }

    [Fact]
    public void A_gold_balance_equal_to_the_price_is_charged_and_the_confirmation_shows_it()
    {
        // The price is read from the configuration and given to the player exactly, so the case
        // sits on the boundary: a strict comparison with the balance would refuse the purchase.
        var price = SystemConfigDataManager.sInstance.GetSystemConfigData(19, 1)!.Value;
        Role.Gold = price;
        var box = UICommanderRetrainMessageBox.Show()!.Init(Retraining(400, 0), false);
        var chosen = new List<CommanderQuickRetrainType>();
        box.OnConfirmListener = (_, type) => chosen.Add(type);

        // Switching the toggle on is enough to recompute MoneyCost; no further call is made before
        // it is read.
        box.Rows.Single(row => row.RetrainType == CommanderQuickRetrainType.Gold).CostTypeToggle.IsOn = true;
        Assert.Equal(new Dictionary<MONEY_TYPE, int> { [MONEY_TYPE.Gold] = price }, box.MoneyCost);
        box.OnConfirm();

        Assert.Equal([CommanderQuickRetrainType.Gold], chosen);
    }

    /// <summary>
    /// A Raise of 1 marks the silver boost as spent for this retraining and removes its row, while
    /// the second argument of Init decides whether the free row appears. The two boxes change both
    /// at once, so the second keeps only Exp and Gold.
    /// </summary>
    [Fact]
    public void The_silver_option_is_offered_once_a_retraining_and_the_free_one_only_when_asked()
    {
        var fresh = UICommanderRetrainMessageBox.Show()!.Init(Retraining(400, 0), true);
        var boosted = Retraining(400, 0);
        boosted.Raise = 1;
        var used = UICommanderRetrainMessageBox.Show()!.Init(boosted, false);

        Assert.Equal(
            [
                CommanderQuickRetrainType.Exp,
                CommanderQuickRetrainType.Gold,
                CommanderQuickRetrainType.Silver,
                CommanderQuickRetrainType.Free,
            ],
            fresh.Rows.Select(row => row.RetrainType)
        );
        Assert.Equal(
            [CommanderQuickRetrainType.Exp, CommanderQuickRetrainType.Gold],
            used.Rows.Select(row => row.RetrainType)
        );
        // Index 2 is the silver row by the order asserted above. Its gain of 200 is half of the
        // 400 still missing.
        Assert.Equal(200, fresh.Rows[2].AddExp);
    }

    // Four learned skills price the reset at the row of level 4: 1,000 EXP.
    [Theory]
    [InlineData(1250, 0, 1000, true, null)]
    [InlineData(250, 2500, 250, true, 750)]
    [InlineData(250, 500, 1000, false, null)]
    [InlineData(0, 1250, 0, true, 1000)]
    public void A_reset_in_exp_shows_the_elite_part_and_the_global_part_that_elite_exp_leaves(
        int elite,
        int global,
        int eliteShown,
        bool isEnough,
        int? globalShown
    )
    {
        // The price of 1000 is split between both sources. With 250 elite and 2500 global, the
        // lines show 250 and 750. With 250 and 500 the sum of 750 falls short, so the elite line
        // shows the full 1000 in the colour for a shortage and the global line stays hidden. With
        // no elite EXP, its line still shows, with 0.
        Role.Honor = global;
        var commander = new CommanderRuntimeInfo(100) { Level = TopLevel, CurrentExp = elite };
        commander.SkillLearnedList.AddRange(
            Enumerable.Range(1, 4).Select(level => new CommanderLearnSkill { Level = level })
        );

        var box = UICommanderResetSkillMessageBox.Show()!.Init(commander, CommanderResetSkillCostType.Exp);
        var (gold, eliteLine, globalLine) = (
            box.CostTypeItemArray[0],
            box.CostTypeItemArray[1],
            box.CostTypeItemArray[2]
        );

        Assert.False(gold.LineObject.ActiveSelf);
        Assert.Equal((true, isEnough), (eliteLine.LineObject.ActiveSelf, eliteLine.IsEnough));
        // Only the start is compared, so the label may carry more text after the coloured amount.
        Assert.StartsWith(Shown(eliteShown, isEnough), eliteLine.Num.Value);
        Assert.Equal(globalShown != null, globalLine.LineObject.ActiveSelf);
        if (globalShown is { } part)
            Assert.StartsWith(Shown(part, true), globalLine.Num.Value);
    }

    /// <summary>
    /// The 2150 EXP first fill the missing 50 of the retraining, which moves from 150 to its end at
    /// 200. Of the 2100 left, 400 pay for level 2 and 1700 remain. That would cover the next 1600
    /// too, but one call raises one level at most.
    /// </summary>
    [Fact]
    public void A_card_gains_at_most_one_level_a_call_and_a_finished_retraining_carries_its_rest_into_levels()
    {
        var card = UIRoot.Create<UICommanderItem>();
        var commander = new CommanderRuntimeInfo(100)
        {
            Level = 1,
            State = true,
            RetrainExp = 150,
        };
        card.Init(commander);
        var heard = new List<string>();

        card.AddExp(50 + 400 + 1600 + 100, () => heard.Add("level"), () => heard.Add("retrained"));
        Assert.Equal(
            (2, 1700, false, 0),
            (commander.Level, commander.CurrentExp, commander.State, commander.RetrainExp)
        );
        // Adding nothing still takes the level already earned: 1700 less 1600 leaves 100 at level
        // 3. A caller with a large gain therefore repeats the call until the level stops rising.
        card.AddExp(0, () => heard.Add("level"), null);
        Assert.Equal((3, 100), (commander.Level, commander.CurrentExp));
        Assert.Equal(["retrained", "level", "level"], heard);
        Assert.Equal("100/" + Util.ToThousand(3600), card.ExpText.Value);

        commander.Level = TopLevel;
        card.AddExp(500, () => heard.Add("top"), null);
        // At the top level the EXP just piles up, 100 plus 500, and the level callback stays
        // silent, so the count of heard events remains 3.
        Assert.Equal((TopLevel, 600, 3), (commander.Level, commander.CurrentExp, heard.Count));
        Assert.True(card.EliteGroup.ActiveSelf && !card.ExpGroup.ActiveSelf);
    }

    [Fact]
    public void The_level_up_box_prices_the_target_in_gold_or_honour_and_keeps_it_between_the_next_and_the_top_level()
    {
        Role.Honor = 100;
        var commander = new CommanderRuntimeInfo(100) { Level = 10, CurrentExp = 20000 };
        var box = UICommanderAccLevelUpMessageBox.Show()!.Init(commander);
        Step();
        // The box opens on the next level and on gold.
        Assert.Equal(
            (11, MONEY_TYPE.Gold, commander.GetLevelUpCostGold(11)),
            (box.CurrentLevel, box.MoneyType, box.Cost)
        );
        Assert.Equal(800, box.Cost);

        // Level 11 is the lowest target for a commander at level 10, so stepping down has no
        // effect.
        box.OnSubClick();
        Assert.Equal(11, box.CurrentLevel);
        // Entry 1 of the combo box switches the price to honour. The second add click goes past
        // level 12 and is ignored. The cost sums the rows of levels 10 and 11, less the EXP
        // already held: 40000 + 48400 - 20000 = 68400, far above the balance of 100.
        box.ComboBox.ListView.Select(1);
        box.OnAddClick();
        box.OnAddClick();
        Assert.Equal((12, MONEY_TYPE.Honor, 40000 + 48400 - 20000), (box.CurrentLevel, box.MoneyType, box.Cost));
        Assert.True(box.IsShort && box.ShortageLine.ActiveSelf);
    }

    /// <summary>
    /// Captain is measured against the commander's own EXP and Honor against the player's balance.
    /// An amount equal to the balance suffices: 300 against 300 passes and 299 fails.
    /// </summary>
    [Theory]
    [InlineData(500, 0, "Captain", 400, true)]
    [InlineData(300, 0, "Captain", 400, false)]
    [InlineData(0, 300, "Honor", 300, true)]
    [InlineData(0, 299, "Honor", 300, false)]
    public void A_retraining_paid_in_elite_exp_is_affordable_by_the_commanders_elite_exp(
        int elite,
        int global,
        string money,
        int amount,
        bool isAffordable
    )
    {
        Role.Honor = global;
        var commander = new CommanderRuntimeInfo(100) { Level = TopLevel, CurrentExp = elite };
        Assert.Equal(isAffordable, UICommanderPage.IsAffordable(commander, Enum.Parse<MONEY_TYPE>(money), amount));
    }

    /// <summary>
    /// Builds the expected amount with the same helpers and colours as the labels, so the cases
    /// don't depend on the markup itself.
    /// </summary>
    private static string Shown(int amount, bool isEnough) =>
        Util.WrapColor(Util.ToThousand(amount), isEnough ? GlobalDefine.COLOR_WHITE : GlobalDefine.COLOR_UNENOUGH);

    [Fact]
    public void A_duplicates_level_up_line_stands_centred_under_his_card()
    {
        var box = UIRoot.Create<UICommanderDuplicateExpBox>();
        Step();
        // The line rises into its place from below as it fades in.
        box.LevelUpTextGroup.RectTransform.AnchoredPosition = Vector2.Zero;
        Step();
        var card = box.CommanderParent.ScreenRect;
        // Only the horizontal centres are compared, within a tolerance of 1, so the line's height
        // doesn't matter.
        Assert.Equal(card.Center.X, box.LevelUpTextGroup.RectTransform.ScreenRect.Center.X, 1f);
    }

    [Fact]
    public void The_draw_box_deals_its_commanders_side_by_side_about_the_middle_and_a_close_puts_them_down_at_once()
    {
        var box = UIRoot.Create<UICommanderDrawBox>();
        (box.Size, box.Space) = (new(100, 140), new(0, -20));
        box.Init([.. new[] { 100, 101, 102 }.Select(id => new GameItemBase(id, GameItemType.COMMANDER, 1))]);
        // Three cards of width 100 with no horizontal space lie at (i - 1) * 100, which puts the
        // middle one at 0.
        Assert.Equal([-100f, 0, 100], Enumerable.Range(0, 3).Select(i => box.CalPosistion(i).X));

        // Closing straight after Init, with no step between, must finish the deal: each card is
        // active at its final place, with the vertical space of -20 as its height. The box itself
        // stays open.
        box.OnClose();

        var cards = Enumerable
            .Range(0, box.SpawnPoinTransform.ChildCount)
            .Select(i => (RectTransform)box.SpawnPoinTransform.GetChild(i))
            .ToList();
        Assert.Equal([-100f, 0, 100], cards.Select(card => card.AnchoredPosition.X));
        Assert.All(cards, card => Assert.True(card.SceneObject.ActiveSelf && card.AnchoredPosition.Y == -20));
        Assert.True(box.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_item_box_makes_a_commanders_parts_as_it_first_shows_one_and_a_copy_of_it_has_its_own()
    {
        // Parts are made on demand, so a box that has shown only gold holds no commander children
        // and a null icon.
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(0, GameItemType.GOLD, 5));
        Assert.Equal((0, 0), (box.CommanderGameObject.Transform.ChildCount, box.SkillGroup.Transform.ChildCount));
        Assert.Null(box.CommanderIconImage);

        box.SetGameItem(new GameItemBase(100, GameItemType.COMMANDER, 1));
        box.SetItemRarity(2);
        Assert.True(box.CommanderGameObject.ActiveSelf);
        Assert.Equal(box.CommanderGameObject.Transform, box.CommanderIconImage!.Transform.Parent);
        Assert.Single(box.CommanderRarityEffects, effect => effect.Effects[0].ActiveSelf);
        var children = box.CommanderGameObject.Transform.ChildCount;

        box.SetGameItem(new GameItemBase(0, GameItemType.GOLD, 5));
        box.SetGameItem(new GameItemBase(101, GameItemType.COMMANDER, 1));
        // Going back to gold and then to another commander must reuse the parts; a larger count
        // would mean they were built again.
        Assert.Equal(children, box.CommanderGameObject.Transform.ChildCount);
        // The copy's icon must sit under the copy's own group, since a reference still pointing
        // into the source box would change the wrong one. A box copied before it has shown a
        // commander has no icon either.
        var copy = EngineObject.Instantiate(box);
        Assert.Equal(copy.CommanderGameObject.Transform, copy.CommanderIconImage!.Transform.Parent);
        Assert.Null(EngineObject.Instantiate(UIRoot.Create<UIGameItemBox>()).CommanderIconImage);
    }
}
