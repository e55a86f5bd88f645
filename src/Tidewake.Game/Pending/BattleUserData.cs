namespace Tidewake.Game.Battle;

public partial class BattleUserData
{
    public int TeamId;
    public int Score;
    public bool IsEliteShip;
    public bool IsGoldShip;
    public bool IsMvp;
    public int PveCoopShipIndex => 0;
}
