namespace Tidewake.Game.Data;

/// <summary>The kinds of thing that a collection can ask for.</summary>
public enum EShipCollecitonType
{
    SHIP,
    COMMANDER,
    PORT,
    TITLE,
    PAINT,
    AVATAR,
    NUM,
}
