namespace Tidewake.Game.Battle;

public partial class UIStageGameMode
{
    private Node Layout() =>
        Hud(
                Panel(Column().Gap(8).Bind(out StarRoot)).Width(480).At(Edge.TopRight, 24, 220),
                Prototype<UIStageStarItem>(row => row.WithoutTaskType()).Bind(out StarItemPrefab)
            )
            .Untouchable();
}
