/*
 * Lays out the report dialog: the drop-down of kinds, the box for the reason and the OK button,
 * with closing and confirming wired to the class's own methods.
 */
namespace Tidewake.Game.Lobby;

public partial class UIReportBox
{
    /// <summary>
    /// The text box is bound twice, because its one node supplies both the input field that
    /// OnConfirmClick reads and the input filter.
    /// </summary>
    [Template("UI/Prefab/UIReportBox")]
    private Node Layout() =>
        Dialog(
                "LOC_REPORT",
                OnClose,
                Field(
                    "LOC_REPORT_TYPE",
                    Combo<UIReportCustomCombobox, UIReportTypeListView, UIReportTypeListViewItem>()
                        .Width(480)
                        .Bind(out ReportCombobox)
                ),
                TextBox("LOC_REPORT_REASON_HINT", null, 200, InputKind.Paragraph)
                    .Height(200)
                    .Bind(out ReportReasonInputField)
                    .Bind(out InputCheckController),
                Actions(Button("LOC_OK", OnConfirmClick, Emphasis.Primary))
            )
            .Overlay(SortOrder.Description);
}
