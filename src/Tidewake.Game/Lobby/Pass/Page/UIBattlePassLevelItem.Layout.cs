namespace Tidewake.Game.Lobby;

public partial class UIBattlePassLevelItem
{
    public const float LevelHeight = 56;
    public const float RewardHeight = 176;
    public const float RowGap = 12;

    private Node Layout() =>
        Column(
                // Past the last level the endless column's head carries the endless levels' sign in place of a number.
                Stack(
                        Cover().Bind(out ItemBackgroud),
                        Heading().Centred().Bind(out LevelText),
                        Icon(Glyph.Infinity, 40).Tint(Theme.Gold).Centred().Bind(out InfiniteObject).Hidden()
                    )
                    .Height(LevelHeight),
                // Each track keeps its place when its cell is hidden.
                Stack(Embed<UIBattlePassRewardItem>().Bind(out RegularReward)).Size(176, RewardHeight),
                // The endless crate's card, taller than a cell, rises from the foot of the advanced track into the
                // free track's place, which it hides, and stays inside the column.
                Stack(Embed<UIBattlePassRewardItem>().Bind(out AdvancedReward))
                    .Size(176, RewardHeight)
                    .With<StackLayoutGroup>(stack => stack.ChildAlignment = Alignment.LowerCenter)
                    .Bind(out AdvancedRewardRoot)
            )
            .Gap(RowGap)
            .Width(NormalBoxWidth);
}
