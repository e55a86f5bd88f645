namespace Tidewake.Game.Lobby;

public partial class UITriggerOfferButton
{
    // The tile names the pop-up that it opens, so that offers which opened by themselves and were closed are found
    // again: the time beside the emblem, and under them the name, which takes two lines where it has several words
    // and shrinks a little where one word is long.
    private const int SmallestNameSize = 16;

    private Node Layout() =>
        Column(
                Row(Icon(Glyph.Gift, 28).Tint(Theme.Amber), Caption().Tint(Theme.Bright).Bind(out LeftTime))
                    .Gap(4)
                    .Centred(),
                Caption("LOC_TRIGGER_OFFER_TITLE")
                    .Tint(Theme.Bright)
                    .Wrapped()
                    .Centred()
                    .With<Text>(name => (name.ShrinkToFit, name.MinFontSize) = (true, SmallestNameSize))
            )
            .Gap(2)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(132, 96)
            .Named("TriggerOffers")
            .OnClick(null)
            .Bind(out TriggerOfferButton);
}
