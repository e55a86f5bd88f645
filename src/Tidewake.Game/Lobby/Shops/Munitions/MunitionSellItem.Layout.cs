namespace Tidewake.Game.Lobby;

public partial class MunitionSellItem
{
    /// <summary>As tall as a card's picture, name and price, with no room left over beneath them.</summary>
    public static readonly Vector2 CardSize = new(Cell.Card.X, 296);

    private Node Layout() =>
        Area(
                Column(
                        // The picture takes what a grown card gains.
                        Picture("").Height(184).Grow().Bind(out ItemRawImage),
                        Label().Centred().Bind(out NameText),
                        Number().Centred().Bind(out PriceText)
                    )
                    .Gap(8)
                    .Fill(12),
                Highlight().Bind(out SelectImageObj)
            )
            .Skinned(Skin.Card)
            .Size(CardSize)
            .OnClick(OnClickSelectItem)
            .Bind(out ItemButton)
            .With<ControlLook>();
}
