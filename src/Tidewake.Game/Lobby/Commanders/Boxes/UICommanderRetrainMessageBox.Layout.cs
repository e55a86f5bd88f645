/*
 * Lays out the retrain box and binds the parts that its logic shows, hides and recolours.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderRetrainMessageBox
{
    /// <summary>
    /// The option row is bound as a hidden template inside the grouped column; CreateCostTypeList
    /// copies it under the same parent, so the copies land in that group. RequiredRow starts hidden
    /// and serves two purposes later: the amount missing, or the part of an EXP price paid with
    /// global EXP. Its label is bound too, because both uses set its colour.
    /// </summary>
    [Template(BOX_BASE_PATH + nameof(UICommanderRetrainMessageBox))]
    private Node Layout() =>
        Dialog(
            "LOC_COMMANDER_HELP_RETRAIN",
            OnCancel,
            Embed<UICommanderBaseInfo>().Bind(out BaseInfo),
            Column(Embed<UICommanderRetrainCostType>().Bind(out CostTypeItem).Hidden()).Gap(8).Grouped(),
            Paragraph().Wrapped().Tint(Theme.Quiet).Bind(out RetrainDescText),
            Row(
                    Label("LOC_COMMANDER_RETRAIN_COST").Grow(),
                    Icon(Glyph.Gold, 28).Tint(Theme.Gold).Bind(out GoldCostObject),
                    Number().Bind(out RetrainCostText)
                )
                .Gap(8)
                .Bind(out CostRow),
            Row(
                    Label("LOC_COMMANDER_RETRAIN_REQUIRED").Grow().Bind(out CostRequiredText),
                    Number().Tint(Theme.Enemy).Bind(out RetrainRequiredText)
                )
                .Gap(8)
                .Bind(out RequiredRow)
                .Hidden(),
            Row(
                    Icon(Glyph.InformationOutline, 24).Tint(Theme.Sky),
                    Caption("LOC_COMMANDER_RETRAIN_TIP").Wrapped().Grow()
                )
                .Gap(8)
                .Bind(out RetrainTip),
            Actions(
                IconButton(Glyph.HelpCircleOutline, OnCommentClick, Emphasis.Quiet),
                Button("LOC_CANCEL", OnCancel),
                Button("LOC_OK", OnConfirm, Emphasis.Primary)
            )
        );
}
