namespace Tidewake.Game.Lobby;

public partial class UIFleetTopRankItem
{
    private Node Layout() =>
        Stack(
                Swatch(Color.White).Bind(out Background),
                Row(
                        Stack(
                                Icon("Fleet/Medal/1", 40).Bind(out FirstRank),
                                Icon("Fleet/Medal/2", 40).Bind(out SecondRank),
                                Icon("Fleet/Medal/3", 40).Bind(out ThirdRank),
                                Caption().Bind(out Index)
                            )
                            .Size(40, 40),
                        Caption().Grow().Bind(out Name),
                        Caption().Bold().Bind(out Amount)
                    )
                    .Gap(8)
                    .Pad(8, 4)
                    .Bind(out ShowGroup)
            )
            .Height(56);
}
