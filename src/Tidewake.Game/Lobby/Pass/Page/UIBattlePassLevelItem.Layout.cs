namespace Tidewake.Game.Lobby;

public partial class UIBattlePassLevelItem
{
    private Node Layout() =>
        Column(
                Stack(Cover().Bind(out ItemBackgroud), Heading().Centred().Bind(out LevelText)).Height(56),
                // Each track keeps its place when its cell is hidden.
                Stack(Embed<UIBattlePassRewardItem>().Bind(out RegularReward)).Size(176, 176),
                // The endless crate's card, taller than a cell, rises from the foot of the advanced track into the
                // free track's place, which it hides, and stays inside the column.
                Stack(Embed<UIBattlePassRewardItem>().Bind(out AdvancedReward))
                    .Size(176, 176)
                    .With<StackLayoutGroup>(stack => stack.ChildAlignment = Alignment.LowerCenter)
                    .Bind(out AdvancedRewardRoot)
            )
            .Gap(12)
            .Width(NormalBoxWidth);
}
