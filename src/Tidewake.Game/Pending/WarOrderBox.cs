namespace Tidewake.Game.Lobby;

public partial class WarOrderBox
{
    public int IapId2;

    public bool IsInShowTime => false;

    public string GetBattlePassBoostDescription() => "";
}
