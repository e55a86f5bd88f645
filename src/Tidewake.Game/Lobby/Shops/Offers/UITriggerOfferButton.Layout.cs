namespace Tidewake.Game.Lobby;

public partial class UITriggerOfferButton
{
    private Node Layout() =>
        Column(Icon(Glyph.Gift, 40).Tint(Theme.Amber), Caption().Tint(Theme.Bright).Bind(out LeftTime))
            .Gap(4)
            .Pad(8)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(132, 96)
            .Named("TriggerOffers")
            .OnClick(null)
            .Bind(out TriggerOfferButton);
}
