/*
 * Answers its queries with constants: never in show or effective time, and of type Damage.
 */
namespace Tidewake.Game.Lobby;

public partial class WarOrderBox
{
    public int IapId2;

    public bool IsInShowTime => false;

    public bool IsInEffectiveTime => false;

    public WarOrderType OrderType => WarOrderType.Damage;

    public string GetBattlePassBoostDescription() => "";
}
