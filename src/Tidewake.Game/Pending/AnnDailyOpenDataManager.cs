namespace Tidewake.Game.Lobby;

public partial class AnnDailyOpenDataManager : Singleton<AnnDailyOpenDataManager>
{
    public ActivityConfigBase? GetBaseconfig(int activityId) => null;
}
