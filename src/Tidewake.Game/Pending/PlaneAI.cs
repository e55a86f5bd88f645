namespace Tidewake.Game.Battle;

public partial class PlaneAI : Component
{
    public ShipAIType ShipControlType;

    public PlaneAIType ControlType;

    public bool IsInSameSide(GameUnit unit) => false;

    public bool IsRivalSide(GameUnit unit) => false;
}
