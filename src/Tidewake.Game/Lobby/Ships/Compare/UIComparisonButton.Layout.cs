/*
 * Builds the button with its count badge and holds the list page's prototype, which ShowListPage
 * copies for each opening.
 */
namespace Tidewake.Game.Lobby;

public partial class UIComparisonButton
{
    private Node Layout() =>
        Button(
                Row(
                        Icon(Glyph.CompareHorizontal, 28),
                        Label("LOC_SHIP_COMPARE"),
                        Badge("0", Theme.Sky).Bind(out TextNumber)
                    )
                    .Gap(8),
                OnClick
            )
            .Add(Prototype<UIComparisonListPage>().Bind(out ListPrefab));
}
