/*
 * Turns each first-win time row into a FirstWinTimePoint, keeping the sheet's order, on which
 * FirstWinTimeManager relies to find the next reset.
 */
namespace Tidewake.Game.Data;

public class FirstWinTimeDataBase() : SheetData(typeof(first_win_time_exceldata))
{
    public List<FirstWinTimePoint> FirstWinTimeDataList;

    protected override void Import() =>
        FirstWinTimeDataList = Rows<first_win_time_raw>().ConvertAll(row => new FirstWinTimePoint(row));
}
