namespace Tidewake.Game.Battle;

public enum BattleEventType
{
    ribbon_base_capture = 0,
    ribbon_flood = 4,
    ribbon_plane = 7,
}
