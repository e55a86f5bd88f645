namespace Tidewake.Game.Lobby;

public partial class UIAddFriendBox
{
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
            ListOf<UISearchFriendListView>(Prototype<UISearchFriendItem>()).Height(480).Bind(out SearchFriendListView)
        );
}
