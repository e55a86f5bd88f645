/*
 * Builds the seat menu: a touchable mask that covers the screen and a column of six buttons, both
 * hidden until OpenSeatClickMenu shows them.
 */
namespace Tidewake.Game.Lobby;

public partial class RoomSeatClickMenu
{
    /// <summary>
    /// Click handlers are attached here, not in Awake. The column is bound twice, as
    /// mMenuButtonsGrid for counting entries and as Menu for moving and showing it.
    /// </summary>
    private Node Layout() =>
        Hud(
            Area().Touchable().OnClick(OnMask).Fill(0).Bind(out mClickMenuMask).Hidden(),
            Column(
                    Button("LOC_TRAINING_ROOM_CHECK", OnCheck).Wide().Bind(out CheckBtn),
                    Button("LOC_TRAINING_ROOM_SWAP", OnSwap).Wide().Bind(out SwapBtn),
                    Button("LOC_TRAINING_ROOM_MOVE_TO", OnMoveTo).Wide().Bind(out MoveToBtn),
                    Button("LOC_TRAINING_ROOM_KICK", OnKick, Emphasis.Danger).Wide().Bind(out KickOutBtn),
                    Button("LOC_TRAINING_ROOM_CLOSE_SEAT", OnClose).Wide().Bind(out CloseBtn),
                    Button("LOC_TRAINING_ROOM_OPEN_SEAT", OnActivate).Wide().Bind(out ActivateBtn)
                )
                .Gap(EntrySpacing)
                .Skinned(Skin.Window)
                .Pad(8)
                .Width(240)
                .At(Edge.TopLeft, 0, 0)
                .Bind(out mMenuButtonsGrid)
                .Bind(out Menu)
                .Hidden()
        );
}
