namespace Tidewake.Game.Lobby;

public partial class UIBlackMarketEntrance
{
    private Node Layout() =>
        Row(
                Stack(
                        Icon(Glyph.IncognitoCircle, 48).Tint(Theme.Quiet).Bind(out PreviewIcon).Hidden(),
                        Icon(Glyph.Gavel, 48).Tint(Theme.Gold).Bind(out OpenIcon).Hidden()
                    )
                    .Size(56, 56),
                Column(
                        Label("LOC_BM_ENTRANCE").Bold(),
                        Row(
                                Icon(Glyph.ClockOutline, 20).Tint(Theme.Quiet),
                                Caption().Tint(Theme.Quiet).Bind(out LeftTime)
                            )
                            .Gap(8)
                    )
                    .Gap(4)
                    .Width(220)
            )
            .Gap(16)
            .Pad(16, 12)
            .Skinned(Skin.Glass)
            .Named("BlackMarketEnter")
            .OnClick(OnBlackMarketClicked);
}
