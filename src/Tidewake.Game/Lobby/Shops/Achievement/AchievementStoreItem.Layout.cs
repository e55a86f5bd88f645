/*
 * Builds the card of one bundle and binds its nodes to the fields that the rest of the class
 * fills. The whole card is the button that selects the bundle, and a smaller one inside it opens
 * the rewards. SelectBox starts visible here, and Awake hides it.
 */
namespace Tidewake.Game.Lobby;

public partial class AchievementStoreItem
{
    private Node Layout() =>
        Area(
                Cover("Scenery/edition_store").Fill(0).Bind(out BgRawImage),
                Spinner().Centred().Bind(out Loading),
                Column(
                        Label().Bold().Shadowed().Bind(out Title),
                        Caption().Tint(Theme.Bright).Shadowed().Bind(out LimitTimes),
                        Spacer(),
                        Row(
                            Number().Shadowed().Bind(out Price).Grow(),
                            IconButton(Glyph.EyeOutline, OnClickCheckBtn, Emphasis.Quiet).Bind(out CheckBtn)
                        )
                    )
                    .Gap(8)
                    .Fill(16),
                Highlight().Bind(out SelectBox)
            )
            .Skinned(Skin.Card)
            .Size(Cell.Card)
            .OnClick(OnClickItemBtn)
            .Bind(out ItemBtn)
            .With<ControlLook>();
}
