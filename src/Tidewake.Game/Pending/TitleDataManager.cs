namespace Tidewake.Game.Lobby;

public partial class TitleDataManager : Singleton<TitleDataManager>
{
    public TitleData? GetTitleData(int id) => null;
}
