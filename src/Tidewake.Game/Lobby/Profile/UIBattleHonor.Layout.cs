namespace Tidewake.Game.Lobby;

public partial class UIBattleHonor
{
    private const int Levels = 3;

    private Node Layout()
    {
        var parents = new List<Transform>();
        var shelves = Repeat(Levels, level =>
            Section("LOC_BATTLE_HONOR_LEVEL_" + level, Flow().Gap(24).Pad(8, 0).Named("Level" + level).AddTo(parents))
        );
        var panel = Panel(
                Scroll(Column(shelves).Gap(24)),
                Prototype(Embed<UIBattleHonorButton>().Size(112)).Bind(out HonorItem)
            )
            .Grow();
        HonorsParent = [.. parents];
        return panel;
    }
}
