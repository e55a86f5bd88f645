/*
 * Builds the recycle dialog and binds its nodes to the fields that SetInfo fills, with a null
 * action on the confirm button because Start attaches its handler.
 */
namespace Tidewake.Game.Lobby;

public partial class UITokenRecyclePanel
{
    /// <summary>
    /// The scrolling area is two item rows plus the gap between them high.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
                "LOC_TOKEN_RECYCLE_TITLE",
                null,
                Paragraph("LOC_TOKEN_RECYCLE_DESC").Centred(),
                Reading(Grid(Cell.Item, 5).Gap(Theme.Gap).Centred().Bind(out Grid), Cell.Item.Y * 2 + Theme.Gap),
                Row(Label("LOC_TOKEN_RECYCLE_PAID").Tint(Theme.Quiet), Number().Bind(out SliverMoney))
                    .Gap(12)
                    .Centred(),
                Actions(Button("LOC_OK", null, Emphasis.Primary).Named("ConfirmTokenRecycle").Bind(out ConfirmBtn)),
                Prototype(Embed<UIGameItemBox>()).Bind(out TokenItemPrefab)
            )
            .Overlay(SortOrder.Question);
}
