/*
 * Scene description record; the numbers default to 0 and AnalyticsName starts as an empty string,
 * not null.
 */
namespace Tidewake.Game.Data;

public partial class SceneInfoData
{
    public int Id;
    public int limitTime;
    public string AnalyticsName = "";
}
