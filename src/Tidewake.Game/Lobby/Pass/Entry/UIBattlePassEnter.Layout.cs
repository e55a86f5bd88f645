/*
 * Builds the node tree of the harbour's banner and binds its widgets to the fields that Init and
 * UpdateTime write to. The backdrop, the glow and the row of level, bar and texts share one stack,
 * and the tap handler sits on that stack, so the whole banner opens the pass page. Texts and
 * pictures start without content here; the season and the progress supply them later.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassEnter
{
    /// <summary>
    /// Has to run before Init, which uses the bound fields without checking them. The glow and the
    /// endless badge start hidden: Init switches the glow by IsAvaRewardGet and hands both level
    /// discs to UIBattlePass.UpdateExpSliderUI, together with the level text that shares their
    /// stack.
    /// </summary>
    private Node Layout() =>
        Stack(
                Cover().Faded(0.55f).Bind(out BgImage),
                Highlight().Bind(out EffectGameObject).Hidden(),
                Row(
                        Stack(
                                Disc(Theme.Line, 64).Bind(out NextLevelImageNormal),
                                Stack(Disc(Theme.Gold, 64), Icon(Glyph.Infinity, 40).Tint(Theme.Ground))
                                    .Bind(out NextLevelImagePremium)
                                    .Hidden(),
                                Heading().Centred().Bind(out LevelText)
                            )
                            .Size(64),
                        Column(
                                Row(
                                        Label("LOC_BATTLE_PASS_TITLE").Bold(),
                                        Spacer(),
                                        Icon(Glyph.ClockOutline, 20).Tint(Theme.Quiet),
                                        Caption().Tint(Theme.Quiet).Bind(out ExpireTimeText)
                                    )
                                    .Gap(8),
                                // The points stand at the bar's end, and the line below is the description's alone.
                                Row(
                                        Icon(default, 28).Bind(out SliderImage),
                                        Stack(
                                                Bar(Theme.Line).Height(10),
                                                BarFill(Theme.Gold).Height(10).Bind(out ExpSlider)
                                            )
                                            .Grow(),
                                        Caption().Bind(out ExpText)
                                    )
                                    .Gap(8),
                                Caption().Tint(Theme.Quiet).Wrapped().Bind(out Desc)
                            )
                            .Gap(4)
                            .Width(340)
                    )
                    .Gap(16)
                    .Pad(16, 12)
            )
            .Skinned(Skin.Glass)
            .Named("BattlePassEnter")
            .OnClick(OnClick);
}
