/*
 * Shows the actions that fit a seat beside that seat and passes the chosen one to the room panel.
 * OpenSeatClickMenu remembers the seat index, picks the entries, places the menu and shows it with
 * its mask; the click handlers then act on the remembered index. Most of them ask the panel to
 * hide the menu afterwards, so mCustomRoomPanel must be set before a click.
 */
namespace Tidewake.Game.Lobby;

/// <summary>What may be done with a room's seat: look, swap, move there, kick, close or open it.</summary>
public partial class RoomSeatClickMenu : UIComponent
{
    private const float Gap = 2;

    public Button CheckBtn = null!;
    public Button SwapBtn = null!;
    public Button MoveToBtn = null!;
    public Button KickOutBtn = null!;
    public Button CloseBtn = null!;
    public Button ActivateBtn = null!;
    public Transform mMenuButtonsGrid = null!;
    public CustomRoomPanel mCustomRoomPanel = null!;
    public SceneObject mClickMenuMask = null!;
    public SceneObject Menu = null!;

    private uint mIndex;

    private const float EntryHeight = 56;
    /// <summary>
    /// Layout uses this same constant as the column's gap, so the offset computed in
    /// OpenSeatClickMenu follows a change to it. EntryHeight has no such link.
    /// </summary>
    private const float EntrySpacing = 8;

    public void OpenSeatClickMenu(team_member_info? member, uint index, bool isClosed, Vector3 position, Rect rect)
    {
        mIndex = index;
        var isTaken = member != null;
        var isLeader = PlayerDataManager.sInstance.TeamDataMangaer.IsLeader;
        CheckBtn.SceneObject.SetActive(isTaken && !isClosed);
        SwapBtn.SceneObject.SetActive(isTaken && !isClosed);
        MoveToBtn.SceneObject.SetActive(!isTaken && !isClosed);
        KickOutBtn.SceneObject.SetActive(isTaken && !isClosed && isLeader);
        CloseBtn.SceneObject.SetActive(!isClosed && isLeader);
        ActivateBtn.SceneObject.SetActive(!isTaken && isClosed && isLeader);

        // Has to follow the SetActive calls above, since it counts the entries they left active.
        var shown = Enumerable
            .Range(0, mMenuButtonsGrid.ChildCount)
            .Count(i => mMenuButtonsGrid.GetChild(i).SceneObject.ActiveSelf);
        // The seat's position is converted into the space of the menu's parent, because
        // LocalPosition is set below.
        var at = Menu.Transform.Parent!.InverseTransformPoint(position);
        var y = at.Y + rect.Height / 2;
        // The last seat's menu is shifted by one entry step for each entry beyond two: with four
        // shown, (4 - 2) * (56 + 8) adds 128 to y.
        if (index == CustomRoomPanel.MAX_MEMBERS_COUNT)
            y += Math.Max(shown - 2, 0) * (EntryHeight + EntrySpacing);
        Menu.Transform.LocalPosition = new Vector3(at.X + Gap + rect.Width / 2, y, at.Z);
        Menu.SetActive(true);
        mClickMenuMask.SetActive(true);
    }

    public void CloseSeatClickMenu()
    {
        Menu.SetActive(false);
        mClickMenuMask.SetActive(false);
    }

    /// <summary>
    /// Unlike the other entries, this one does not ask the panel to hide the menu.
    /// </summary>
    public void OnCheck() => mCustomRoomPanel.OnCheckUser(mIndex);

    public void OnSwap()
    {
        mCustomRoomPanel.OnSwapSeat(mIndex);
        mCustomRoomPanel.HideSeatClickMenu();
    }

    public void OnMoveTo()
    {
        mCustomRoomPanel.SwapSeat(mIndex);
        mCustomRoomPanel.HideSeatClickMenu();
    }

    public void OnKick()
    {
        mCustomRoomPanel.OnKickOut(mIndex);
        mCustomRoomPanel.HideSeatClickMenu();
    }

    public void OnClose()
    {
        // The flag is the state wanted for the seat: false closes it, and OnActivate passes true
        // to open it.
        mCustomRoomPanel.OnDisableOrEnableSeat(mIndex, false);
        mCustomRoomPanel.HideSeatClickMenu();
    }

    public void OnActivate()
    {
        mCustomRoomPanel.OnDisableOrEnableSeat(mIndex, true);
        mCustomRoomPanel.HideSeatClickMenu();
    }

    public void OnMask()
    {
        mClickMenuMask.SetActive(false);
        mCustomRoomPanel.HideSeatClickMenu();
    }
}
