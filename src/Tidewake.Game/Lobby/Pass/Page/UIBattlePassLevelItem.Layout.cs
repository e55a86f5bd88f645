namespace Tidewake.Game.Lobby;

public partial class UIBattlePassLevelItem
{
    private Node Layout() =>
        Column(
                Stack(Cover().Bind(out ItemBackgroud), Heading().Centred().Bind(out LevelText)).Height(56),
                // Each track keeps its place when its cell is hidden.
                Stack(Embed<UIBattlePassRewardItem>().Bind(out RegularReward)).Size(176, 176),
                Stack(Embed<UIBattlePassRewardItem>().Bind(out AdvancedReward))
                    .Size(176, 176)
                    .Bind(out AdvancedRewardRoot)
            )
            .Gap(12)
            .Width(NormalBoxWidth);
}
