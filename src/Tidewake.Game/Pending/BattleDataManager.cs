namespace Tidewake.Game.Battle;

public partial class BattleDataManager : RuntimeDataManager
{
    public BattleUserData? AvatarBattleData => null;
    public BattleInfo? CurrentBattleData => null;
    public event Action? OnInitBattleCoopListener
    {
        add { }
        remove { }
    }

    public GAME_MODE GameMode => default;
}
