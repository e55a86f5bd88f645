namespace Tidewake.Game.Account;

public partial class PlayerDataManager
{
    public PlayerData? CurrentPlayerData => null;
    public bool IsPlayerRecover { get; set; }
}
