/*
 * Builds the endless box's card and binds the widgets that UpdateUI drives. The highlight and lock
 * start hidden, and the count sits in a row of its own because UpdateUI hides the text's parent,
 * background included.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassInfiniteBox
{
    /// <summary>
    /// UIBattlePassLevelItem loads the card by this same path, so the two strings must change
    /// together.
    /// </summary>
    [Template("UI/Prefab/BattlePassInfiniteBox")]
    private Node Layout() =>
        Stack(
                Highlight().Bind(out Effect).Hidden(),
                Column(
                        Label("LOC_BATTLE_PASS_ADVANCED_LEVEL_CRATE_TITLE").Centred().Wrapped(),
                        Stack(
                                Picture().Size(150, 150).Bind(out BoxImage),
                                Icon(Glyph.Lock, 48).Tint(Theme.Quiet).Centred().Bind(out ImageLock).Hidden(),
                                Row(Number().Bind(out TextNum)).Pad(8, 2).Skinned(Skin.Glass).At(Edge.BottomRight, 4, 4)
                            )
                            .Size(176, 176)
                    )
                    .Gap(8)
                    .Centred()
            )
            .Size(176, 240)
            .Skinned(Skin.Card)
            .AsControl(new Button())
            .Bind(out RewardButton);
}
