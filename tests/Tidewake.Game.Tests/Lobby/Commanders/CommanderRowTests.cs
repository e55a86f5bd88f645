namespace Tidewake.Game.Tests;

public class CommanderRowTests : ShipsTest
{
    protected override INeedInitialize[] MoreTables =>
        [.. base.MoreTables, CommanderDataManager.sInstance, CommanderLevelUpDataManager.sInstance];

    [Fact]
    public void A_commander_whose_ship_is_in_battle_cannot_be_chosen_and_his_row_says_so()
    {
        var ship = Active;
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

        row.OnItemClick();

        Assert.True(data.InvalidStatus.HasFlag(CommanderInvalidStatus.InBattle));
        Assert.Empty(chosen);
        Assert.False(data.IsSelected || row.SkillButton.ActiveSelf || row.FightButton.ActiveSelf);
        Assert.Equal((true, Loc.Text("LOC_INGAME")), (row.InvalidMark.ActiveSelf, row.TipText.Value));
    }
}
