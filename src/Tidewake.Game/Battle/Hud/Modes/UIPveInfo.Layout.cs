/*
 * Builds the node tree of the wave-battle panel and, through the Bind calls, fills the widget
 * fields that the rest of the class reads and writes. InitOnStart and the message handlers use
 * those fields without null checks, so a field has to be bound here before they run.
 */
namespace Tidewake.Game.Battle;

public partial class UIPveInfo
{
    private Node Layout()
    {
        SceneSeizeItemPrefab = UISceneSeizeItem.Template;
        return Hud(
                Area().Bind(out SeizeFlagParent),
                Area(BesideClock(Edge.Right).Bind(out WaveText), BesideClock(Edge.Left).Bind(out EnemyNumText))
                    .Bind(out PveWaveGroup),
                BesideClock(Edge.Right).Bind(out CurrentPhase),
                BesideClock(Edge.Left).Bind(out RemainEnemies),
                Row(
                        Amount("Money/silver").Bind(out Silver).Bind(out SilverObject),
                        Amount("Money/honor").Bind(out Honor).Bind(out HonorObject),
                        Column(Label().Centred().Bind(out NPCHPText), Gauge(Theme.Ally).Bind(out NPCHPSlider))
                            .Gap(4)
                            .Width(360)
                            .Bind(out NPCHP)
                    )
                    .Gap(32)
                    .Outlined()
                    .At(Edge.Top, 0, 80),
                Heading().Tint(Theme.Gold).Outlined().At(Edge.Top, 0, 400).Hidden().Bind(out OtherPrompt),
                Prototype<UISceneSeizeFlagItem>().Bind(out SceneFlagItem),
                Prototype<UIMapSeizeItem>().Bind(out MapSeizeItemPrefab)
            )
            .Untouchable();
    }

    /// <summary>
    /// Facing and offset belong together: a text aligned right is placed 268 left of the top centre
    /// and one aligned left 268 right of it, so both hug the clock from their own side.
    /// </summary>
    private static Node BesideClock(Edge facing) =>
        Heading().Align(facing).Outlined().Size(360, 52).At(Edge.Top, facing == Edge.Right ? -268 : 268, 16);
}
