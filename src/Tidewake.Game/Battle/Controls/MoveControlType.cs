namespace Tidewake.Game.Battle;

/// <summary>The ways of steering that the settings offer; each is also its mode's index in the input manager.</summary>
public enum MoveControlType
{
    Key,
    Plate,
}
