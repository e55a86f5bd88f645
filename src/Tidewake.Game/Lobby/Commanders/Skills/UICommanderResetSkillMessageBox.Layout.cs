/*
 * Makes the three price lines first, since the dialog's column takes their nodes, and then the
 * dialog around them. Init later shows the lines of the chosen kind; OK runs OnConfirm, which also
 * closes.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderResetSkillMessageBox
{
    [Template(BOX_BASE_PATH + nameof(UICommanderResetSkillMessageBox))]
    private Node Layout()
    {
        // The confirmation takes the first line of the chosen kind: the elite line comes before the global one.
        CostTypeItemArray =
        [
            Line(CommanderResetSkillCostType.Gold, false, "LOC_COMMANDER_RESET_GOLD", out var gold),
            Line(CommanderResetSkillCostType.Exp, false, "LOC_COMMANDER_RESET_ELITE", out var elite),
            Line(CommanderResetSkillCostType.Exp, true, "LOC_COMMANDER_RESET_GLOBAL", out var global),
        ];
        return Dialog(
            "LOC_COMMANDER_RESET_TITLE",
            OnClose,
            Paragraph().Centred().Bind(out LearntTipText),
            Column(gold, elite, global).Gap(8),
            Actions(Button("LOC_CANCEL", OnClose), Button("LOC_OK", OnConfirm, Emphasis.Primary))
        );
    }

    /// <summary>
    /// Makes a line's record and node together: binding puts the amount and the row into the
    /// CostTypeItem, whose Init writes to both and so needs the layout built first.
    /// </summary>
    private static CostTypeItem Line(CommanderResetSkillCostType type, bool isGlobal, string label, out Node node)
    {
        var line = new CostTypeItem { CostType = type, IsGlobalExp = isGlobal };
        node = Entry(Label(label).Grow(), Number().Bind(out line.Num)).Bind(out line.LineObject);
        return line;
    }
}
