namespace Tidewake.Game.Lobby;

public partial class UINavalCollege
{
    [Template("UI/Prefab/UINavalCollege")]
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_NAVAL_ACADEMY_NAME"),
                        CloseButton(OnClose).Bind(out CloseButton).Hidden(),
                        Row(
                                IconButton(Glyph.ChevronLeft, OnMoveLeftClick).Named("MoveLeft"),
                                ListOf<UINavalCollegeLevelListView>(
                                        Prototype<UINavalCollgeLevelItem>(),
                                        Axis.Horizontal
                                    )
                                    .Height(280)
                                    .Grow()
                                    .Bind(out LevelListView),
                                IconButton(Glyph.ChevronRight, OnMoveRightClick).Named("MoveRight")
                            )
                            .Gap(8),
                        Divider(),
                        Heading("LOC_NAVAL_ACADEMY_UNLOCKS"),
                        Stack(
                                Scroll(
                                    Column(Embed<UINavalCollegeLevelUnlockItem>().Hidden().Bind(out UnlockItemPrefab))
                                        .Gap(8)
                                ),
                                EmptyState("LOC_NAVAL_ACADEMY_NO_UNLOCK", Glyph.LockOpenVariant)
                                    .Bind(out EmptyMark)
                                    .Hidden()
                            )
                            .Grow()
                    )
                    .Size(1776, 800)
            )
            .OnBack(OnClose);
}
