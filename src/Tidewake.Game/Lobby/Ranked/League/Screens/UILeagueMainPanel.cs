namespace Tidewake.Game.Lobby;

/// <summary>The league page. Opening it tells the server, which ends the entry's mark for an unopened season.</summary>
public partial class UILeagueMainPanel : UIPage
{
    public UILeagueMainInfo MainInfo = null!;

    protected override void Awake()
    {
        base.Awake();
        PlayerDataManager.sInstance.LeagueDataManager.SendForOpenPage();
    }
}
