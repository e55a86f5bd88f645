namespace Tidewake.Game.Lobby;

public partial class UIFleetTopRankItem
{
    // The three rows share their board's height, so the boards fill the fleet's view under its figures.
    private Node Layout() =>
        Stack(
                Swatch(Color.White).Bind(out Background),
                Row(
                        Stack(
                                Icon("Fleet/Medal/1", 56).Bind(out FirstRank),
                                Icon("Fleet/Medal/2", 56).Bind(out SecondRank),
                                Icon("Fleet/Medal/3", 56).Bind(out ThirdRank),
                                Caption().Bind(out Index)
                            )
                            .Size(56, 56),
                        Label().Grow().Bind(out Name),
                        Number().Bind(out Amount)
                    )
                    .Gap(16)
                    .Pad(16, 4)
                    .Bind(out ShowGroup)
            )
            .With<LayoutElement>(row => (row.MinHeight, row.PreferredHeight, row.FlexibleHeight) = (56, 56, 1));
}
