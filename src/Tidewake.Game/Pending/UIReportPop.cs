/*
 * Shows the not-open-yet tip wherever the pop-up was to be placed, and sends no report.
 */
namespace Tidewake.Game.Lobby;

public partial class UIReportPop : UIComponent
{
    public static void ShowReportPop(float x, float y, float width, float height, ReportPlayer report) =>
        NotOpenYet.Tip();
}
