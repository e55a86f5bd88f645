namespace Tidewake.Game.Platform;

public partial class UIBattleResultShareBox
{
    [Template(BOX_BASE_PATH + nameof(UIBattleResultShareBox))]
    private Node Layout() =>
        Hud(
                Embed<UIBattleResultShareInfo>().At(Edge.Left, 96, 0).Bind(out ForUIInfoShare),
                Row(
                        Button("LOC_SHARE_BOX_CLOSE", OnClose),
                        Button(Glyph.ShareVariant, "LOC_RESULT_SHARE", OnScreenShot, Emphasis.Primary)
                    )
                    .Gap(Theme.Gap)
                    .At(Edge.BottomRight, Theme.PanelPadding, Theme.PanelPadding)
                    .Bind(out BattleResultShareFuncObject)
            )
            .Overlay(Theme.DialogOrder - 10)
            .OnBack(OnClose);

    private Node PhotographedCard() =>
        Embed<UIBattleResultShareInfo>().At(Edge.Left, 96, 0).Bind(out ForRenderTargetShare);
}
