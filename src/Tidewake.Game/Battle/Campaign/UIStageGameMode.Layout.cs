namespace Tidewake.Game.Battle;

public partial class UIStageGameMode
{
    // Under the mini-map, where a battle against the bots shows no chat: the right edge is the ribbons', whose
    // tallies and rows grow down it with every hit, and the honours play to their left.
    private const float Left = 24;
    private const float BelowMiniMap = 376;

    private Node Layout() =>
        Hud(
                Panel(Column().Gap(8).Bind(out StarRoot)).Width(480).At(Edge.TopLeft, Left, BelowMiniMap),
                Prototype<UIStageStarItem>(row => row.WithoutTaskType()).Bind(out StarItemPrefab)
            )
            .Untouchable();
}
