/*
 * Checks how commanders appear and are offered in lists: the barracks row, the card with its stars
 * and voice mark, and the order and choice of commanders for a ship. The cases take the active
 * ship from the base class and compute a commander's invalid status against it. That status then
 * decides whether a row can be chosen and whether the assignment list offers the commander.
 */
namespace Tidewake.Game.Tests;

public class CommanderRowTests : ShipsTest
{
    /// <summary>
    /// Adds to the tables of the base class instead of replacing them, since the ship cases need
    /// those as well.
    /// </summary>
    protected override INeedInitialize[] MoreTables =>
        [.. base.MoreTables, CommanderDataManager.sInstance, CommanderLevelUpDataManager.sInstance];

    [Fact]
    public void A_commander_whose_ship_is_in_battle_cannot_be_chosen_and_his_row_says_so()
    {
        var ship = Active;
        // The ship has to be reported in battle before GetInvalidStatus runs below, because the
        // status is stored in the row's data as a value and is not worked out again by the test.
        Ships.UpdateInRodazeRiroList(
            new user_battle_ship_list
            {
                Infos = { new user_battle_ship_info { ShipGridIndex = { (uint)ship.GridIndex } } },
            }
        );
        var commander = new CommanderRuntimeInfo(100) { ShipId = ship.ShipId };
        var row = UIRoot.Create<UICommanderBarrackItem>();
        var chosen = new List<CommanderBarrackItemData>();
        var data = new CommanderBarrackItemData
        {
            CommanderInfo = commander,
            InvalidStatus = commander.GetInvalidStatus(ship),
            OnSelectedEvent = chosen.Add,
        };
        row.SetData(data);

        // The click must leave no trace: no callback, no selection and neither button shown. The
        // buttons may be null, which counts as not shown.
        row.OnItemClick();

        Assert.True(data.InvalidStatus.HasFlag(CommanderInvalidStatus.InBattle));
        Assert.Empty(chosen);
        Assert.False(data.IsSelected || row.SkillButton?.ActiveSelf == true || row.FightButton?.ActiveSelf == true);
        Assert.Equal((true, Loc.Text("LOC_INGAME")), (row.InvalidMark.ActiveSelf, row.TipText.Value));
    }

    // The stars and the voice's mark are made as a card first shows a commander who has them: a gold star stands after
    // the flag and a silver one after it, and the next commander without them hides them again.
    [Fact]
    public void A_card_shows_the_stars_and_the_voice_of_the_commander_it_shows_in_their_place()
    {
        // This is the shared design row, not a copy, so its changed rarity and voice would reach
        // other tests unless the finally block put them back.
        var row = CommanderDataManager.sInstance.GetData(100)!;
        var (rarity, voice) = (row.Rarity, row.HaveVoice);
        try
        {
            var card = UIRoot.Create<UICommanderItem>();
            (row.Rarity, row.HaveVoice) = (0, false);
            card.Init(new CommanderRuntimeInfo(100));
            Assert.Null(card.AdvancedCommanderObject);
            Assert.Null(card.CommanderRawImage.Transform.Find("voiceIcon"));

            (row.Rarity, row.HaveVoice) = (1, true);
            card.Init(new CommanderRuntimeInfo(100));
            (row.Rarity, row.HaveVoice) = (2, true);
            // Rarity 1 made the gold star and rarity 2 now makes the silver one on the same card.
            // Both exist from here on, but only the silver one is active.
            card.Init(new CommanderRuntimeInfo(100));
            var (gold, silver) = (card.AdvancedCommanderObject!, card.SubAdvancedCommanderObject!);
            var flag = card.FlagRawImage.Transform.SiblingIndex;
            Assert.Equal((flag + 1, flag + 2), (gold.Transform.SiblingIndex, silver.Transform.SiblingIndex));
            Assert.Equal((false, true), (gold.ActiveSelf, silver.ActiveSelf));
            Assert.True(card.CommanderRawImage.Transform.Find("voiceIcon")!.SceneObject.ActiveSelf);

            (row.Rarity, row.HaveVoice) = (0, false);
            // The same objects are checked again after a commander without stars or voice: they
            // are hidden, not destroyed.
            card.Init(new CommanderRuntimeInfo(100));
            Assert.False(gold.ActiveSelf || silver.ActiveSelf);
            Assert.False(card.CommanderRawImage.Transform.Find("voiceIcon")!.SceneObject.ActiveSelf);
        }
        finally
        {
            (row.Rarity, row.HaveVoice) = (rarity, voice);
        }
    }

    // Own nation first, then those trained for the ship, then the untrained, then by id; a commander of every nation
    // counts as foreign. Those aboard other ships are offered only when nobody in the barracks may take command.
    [Fact]
    public void The_assignment_list_puts_the_ships_own_nation_first_and_looks_aboard_other_ships_last()
    {
        var (ship, nation) = (Active, Active.CurrentLevelInfo.NationId);
        // The ids assume that commander 100 + n belongs to nation n; the foreign one is chosen so
        // that it can't coincide with the ship's own.
        var own = 100 + nation;
        var foreign = own == 101 ? 102 : 101;
        var list = new CommanderInfoList(
            new captain_info_message
            {
                Data =
                {
                    new captain_info { Captainid = 201 },
                    new captain_info { Captainid = (uint)foreign },
                    new captain_info { Captainid = 202, Holdshipid = (uint)ship.ShipId },
                    new captain_info { Captainid = (uint)own, Holdshipid = 99999 },
                },
            }
        );

        CommanderInfoList.SortCommanderList(ship, list.CommanderInfos);

        // The own commander leads although he is trained for another ship, so nation outranks
        // training. 202 follows as trained for this ship, and the last two are ordered by id.
        Assert.Equal([own, 202, foreign, 201], list.CommanderInfos.Select(info => info.CommanderId));
        Assert.Equal(CommanderInvalidStatus.Nation, list.GetCommanderInfoById(foreign)!.GetInvalidStatus(ship));
        // Commander 201 sorts among the foreign ones, yet may take command; sorting and validity
        // are separate rules.
        Assert.Equal(CommanderInvalidStatus.None, list.GetCommanderInfoById(201)!.GetInvalidStatus(ship));

        var aboard = new CommanderInfoList(
            new captain_info_message
            {
                Data =
                {
                    new captain_info { Captainid = (uint)foreign },
                    new captain_info { Captainid = 201, Leadshipid = (uint)ship.ShipId + 1 },
                },
            }
        );
        // The foreign commander is in the barracks but not valid for this ship, so the search goes
        // on to 201 aboard another ship.
        Assert.Equal([201], aboard.GetAvaEquipShipCommanderList(ship).Select(info => info.CommanderId));
        // The list now holds 201 twice, once in the barracks and once aboard. Comparing the ship
        // id as well shows that the one with ship 0 is offered and the other is left out.
        list.CommanderInfos.Add(aboard.GetCommanderInfoById(201)!);
        Assert.Equal(
            [(own, 0), (202, 0), (201, 0)],
            list.GetAvaEquipShipCommanderList(ship).Select(info => (info.CommanderId, info.ShipId))
        );
    }
}
