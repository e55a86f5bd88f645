namespace Tidewake.Game.Lobby;

public partial class ActivityConfigWinAmount
{
    public void SetData(active_config_win_amount record) { }

    public ActivityConfigBase Config = new();
    public List<uint> WinAmount = [];
}
