namespace Tidewake.Game.Lobby;

public partial class InvitePlayersForTeam
{
    private Node Layout() => Board(0);

    /// <summary>The board in a box whose close cross lies in the box's top right corner, clear of the online count.</summary>
    public Node Boxed() => Board(CrossInset + Theme.ControlHeight + Theme.Gap - Theme.PanelPadding);

    /// <summary>How far a box's close cross lies from its corner.</summary>
    public const float CrossInset = 8;

    private Node Board(float cornerRoom) =>
        Panel(
                Row(
                        Row(
                                TabButton("LOC_FRIEND", out FriendSelected).Bind(out FriendBtn).Bind(out FriendBtnText),
                                TabButton("LOC_FLEET", out FleetSelected).Bind(out FleetBtn).Bind(out FleetBtnText)
                            )
                            .Named("Tabs")
                            .Skinned(Skin.Well)
                            .Pad(4)
                            .Gap(4),
                        Spacer(),
                        Caption().Tint(Theme.Quiet).Bind(out OnlineNumText)
                    )
                    .Pad(new Padding(0, cornerRoom, 0, 0)),
                ListOf<InviteFrientTeamListView>(
                        Prototype<InviteFriendForTeamItem>(),
                        empty: Caption().Centred().Wrapped().Tint(Theme.Quiet).Bind(out NoFriendText)
                    )
                    .Height(160)
                    .Bind(out InviteFriendList),
                Actions(Button("LOC_INVITE_ALL", null, Emphasis.Primary).Bind(out InviteAllFriendBtn))
            )
            // A box's board is wider by the cross's room, which the header gives up.
            .Width(BoardWidth + cornerRoom);

    // The tabs look as the kit's tabs do, with the board's own marks of the one that is on.
    private static Node TabButton(string text, out SceneObject selected)
    {
        var mark = ChosenMark().Bind(out selected);
        var button = Button(text, null, Emphasis.Quiet).Add(mark);
        mark.Rect.SetAsFirstSibling();
        return button.Width(TabWidth);
    }

    private const float TabWidth = 176;
    private const float BoardWidth = 640;
}
