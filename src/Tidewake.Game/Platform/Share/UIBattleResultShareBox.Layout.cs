/*
 * Lays out the share box in two forms, battle result and friend invitation, each with a card and a
 * row of buttons. The invitation's nodes start hidden, and ShowForm switches between the forms.
 * PhotographedCards builds a second pair of cards, whose fields stay null until ShowForm creates
 * the picture stage.
 */
namespace Tidewake.Game.Platform;

public partial class UIBattleResultShareBox
{
    [Template(BOX_BASE_PATH + nameof(UIBattleResultShareBox))]
    private Node Layout() =>
        Hud(
                Embed<UIBattleResultShareInfo>().At(Edge.Left, 96, 0).Bind(out ForUIInfoShare),
                Embed<InviteFriendShareUI>().At(Edge.Left, 96, 0).Hidden().Bind(out InviteFriendForUIInfoShare),
                Buttons().Bind(out BattleResultShareFuncObject),
                Buttons().Hidden().Bind(out InviteFriendShareFuncObject)
            )
            .Overlay(Theme.DialogOrder - 10)
            .OnBack(OnClose);

    /// <summary>
    /// Called once for each form. The rows look alike, but OnScreenShot tells which form is open by
    /// whether the invitation's row is active.
    /// </summary>
    private Node Buttons() =>
        Row(
                Button("LOC_SHARE_BOX_CLOSE", OnClose),
                Button(Glyph.ShareVariant, "LOC_RESULT_SHARE", OnScreenShot, Emphasis.Primary)
            )
            .Gap(Theme.Gap)
            .At(Edge.BottomRight, Theme.PanelPadding, Theme.PanelPadding);

    // The cards that are photographed lie on a stage of their own, which only the picture's camera draws.
    private Node PhotographedCards() =>
        Area(
            SharePhotoStage.Enlarged(
                Embed<UIBattleResultShareInfo>().At(Edge.Left, 96, 0).Bind(out ForRenderTargetShare)
            ),
            SharePhotoStage.Enlarged(
                Embed<InviteFriendShareUI>().At(Edge.Left, 96, 0).Hidden().Bind(out InviteFriendForRendetTarget)
            )
        );
}
