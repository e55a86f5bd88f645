namespace Tidewake.Game.Lobby;

public partial class MunitionSellItem
{
    private Node Layout() =>
        Area(
                Column(
                        Picture("").Size(160, 160).Centred().Bind(out ItemRawImage),
                        Label().Centred().Bind(out NameText),
                        Number().Centred().Bind(out PriceText)
                    )
                    .Gap(8)
                    .Fill(12),
                Highlight().Bind(out SelectImageObj)
            )
            .Skinned(Skin.Card)
            .Size(Cell.Card)
            .OnClick(OnClickSelectItem)
            .Bind(out ItemButton)
            .With<ControlLook>();
}
