namespace Tidewake.Game.Lobby;

public partial class UIBlackMarketEntrance
{
    // A tile as small as the offers' beside it, in their row.
    private Node Layout() =>
        Column(
                Stack(
                        Icon(Glyph.IncognitoCircle, 36).Tint(Theme.Quiet).Bind(out PreviewIcon).Hidden(),
                        Icon(Glyph.Gavel, 36).Tint(Theme.Gold).Bind(out OpenIcon).Hidden()
                    )
                    .Size(36, 36),
                Caption("LOC_BM_ENTRANCE").Tint(Theme.Bright),
                Caption().Tint(Theme.Quiet).Bind(out LeftTime)
            )
            .Gap(2)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(132, 96)
            .Named("BlackMarketEnter")
            .OnClick(OnBlackMarketClicked);
}
