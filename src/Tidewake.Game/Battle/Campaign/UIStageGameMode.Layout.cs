namespace Tidewake.Game.Battle;

public partial class UIStageGameMode
{
    private Node Layout() =>
        Hud(
                Panel(Column().Gap(8).Bind(out StarRoot)).Width(520).Outlined().At(Edge.TopLeft, 24, 200),
                Prototype<UIStageStarItem>().Bind(out StarItemPrefab)
            )
            .Untouchable();
}
