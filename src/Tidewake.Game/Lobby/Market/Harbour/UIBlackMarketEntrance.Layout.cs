namespace Tidewake.Game.Lobby;

public partial class UIBlackMarketEntrance
{
    // A tile beside the offers' in their row, a little wider for the name: the time beside the emblem, and under them the
    // name, which takes two lines where it has two words, and shrinks a little where one word is long, as German's. A
    // time in words, as in the last minute, widens the tile to hold it whole.
    private const float TileWidth = 160;
    private const int SmallestNameSize = 16;

    private Node Layout() =>
        Column(
                Row(
                        Stack(
                                Icon(Glyph.IncognitoCircle, 32).Tint(Theme.Quiet).Bind(out PreviewIcon).Hidden(),
                                Icon(Glyph.Gavel, 32).Tint(Theme.Gold).Bind(out OpenIcon).Hidden()
                            )
                            .Size(32, 32),
                        Caption().Tint(Theme.Quiet).Bind(out LeftTime)
                    )
                    .Gap(6)
                    .Centred(),
                Caption("LOC_BM_ENTRANCE")
                    .Tint(Theme.Bright)
                    .Wrapped()
                    .Centred()
                    .With<Text>(name => (name.ShrinkToFit, name.MinFontSize) = (true, SmallestNameSize))
            )
            .Gap(2)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Height(96)
            .With<LayoutElement>(tile => tile.MinWidth = TileWidth)
            .Named("BlackMarketEnter")
            .OnClick(OnBlackMarketClicked);
}
