/*
 * Stacks the corner mark over an untouchable ship card, so a press anywhere reaches the one
 * handler on the stack, which toggles the mark.
 */
namespace Tidewake.Game.Lobby;

public partial class ExchangeHonorShipItem
{
    private Node Layout() =>
        Stack(
                Embed<TechTreeShipButtons>().Untouchable().Bind(out ShipItem),
                Icon(Glyph.CheckboxMarked, 36).Tint(Theme.Sky).At(Edge.BottomRight, 8, 8).Bind(out SelectedIconObj)
            )
            .Size(TechTreeShipButtons.CardSize)
            .OnClick(OnClickSelectBtn)
            .Named("ExchangeShip")
            .Bind(out SelectBtn);
}
