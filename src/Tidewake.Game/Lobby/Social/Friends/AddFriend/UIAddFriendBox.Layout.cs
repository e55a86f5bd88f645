/*
 * Builds the add-friend dialog and binds its controls to the fields that the rest of
 * UIAddFriendBox works with; the tabs, the search button and the close action call its handlers.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAddFriendBox
{
    // As tall as the captains found, scrolling past this.
    private const float ResultsMaxHeight = 480;

    /// <summary>
    /// The path is the same text as PrefabPath, which Show passes to UIRoot.Load, so the two have
    /// to change together.
    /// </summary>
    [Template("UI/Prefab/AddFriendBox")]
    private Node Layout() =>
        Dialog(
            "LOC_ADD_FRIEND",
            Hide,
            Tabs(
                Tab("LOC_NICKNAME", OnSearchUserName).Bind(out UserNameToggle),
                Tab("LOC_PLAYER_ID", OnSearchUserId).Bind(out PlayerIdToggle)
            ),
            Row(
                    Label().Tint(Theme.Quiet).Bind(out AddFriendType),
                    TextBox("", null, 20)
                        .Grow()
                        .Bind(out SearchInput)
                        .With<InputField>(field => InputPlaceholderText = field.Placeholder!),
                    Button(Glyph.Magnify, "LOC_SEARCH", OnSearchClick)
                )
                .Gap(16),
            ListOf<UISearchFriendListView>(Prototype<UISearchFriendItem>())
                .With<ScrollSize>(size => size.MaxHeight = ResultsMaxHeight)
                .Bind(out SearchFriendListView)
        );
}
