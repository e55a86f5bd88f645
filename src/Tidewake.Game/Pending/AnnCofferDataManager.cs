namespace Tidewake.Game.Lobby;

public partial class AnnCofferDataManager : Singleton<AnnCofferDataManager>
{
    public void ShowCofferAfterBattleResult() { }
}
