namespace Tidewake.Game.Battle;

public partial class BattleManager : MonoSingleton<BattleManager>
{
    public ShipController? AvatarShip => null;
    public bool IsLocalMode => false;
}
