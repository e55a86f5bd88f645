namespace Tidewake.Game.Lobby;

public partial class UINavalCollege
{
    // The window is as tall as what the selected level opens, and grows down from a fixed top, so that the ladder
    // stays where the player clicked it; the tallest it becomes stands in the middle of the screen.
    private const float WindowTop = 128;
    private const float UnlocksHeight = 288;

    [Template("UI/Prefab/UINavalCollege")]
    private Node Layout()
    {
        var window = Window(
                Heading("LOC_NAVAL_ACADEMY_NAME"),
                CloseButton(OnClose).Bind(out CloseButton).Hidden(),
                Row(
                        IconButton(Glyph.ChevronLeft, OnMoveLeftClick).Named("MoveLeft"),
                        ListOf<UINavalCollegeLevelListView>(Prototype<UINavalCollgeLevelItem>(), Axis.Horizontal)
                            .Height(280)
                            .Grow()
                            .Bind(out LevelListView),
                        IconButton(Glyph.ChevronRight, OnMoveRightClick).Named("MoveRight")
                    )
                    .Gap(8),
                Divider(),
                Heading("LOC_NAVAL_ACADEMY_UNLOCKS"),
                Reading(
                        Column(Embed<UINavalCollegeLevelUnlockItem>().Hidden().Bind(out UnlockItemPrefab)).Gap(8),
                        UnlocksHeight
                    )
                    .Bind(out mUnlockList),
                EmptyState("LOC_NAVAL_ACADEMY_NO_UNLOCK", Glyph.LockOpenVariant).Bind(out EmptyMark).Hidden()
            )
            .Width(1776);
        var box = Modal(window).OnBack(OnClose);
        window.At(Edge.Top, 0, WindowTop);
        return box;
    }
}
