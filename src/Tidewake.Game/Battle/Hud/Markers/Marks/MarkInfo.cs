/*
 * Pairs a received mark with its drawing state and finds its position: that of the target ship as
 * she moves, or else the fixed place sent.
 */
namespace Tidewake.Game.Battle;

public class MarkInfo(mark_info mark)
{
    /// <summary>
    /// Used while the target ship has no controller.
    /// </summary>
    private static readonly Vector3 sNowhere = new(0, -1000, 0);

    public mark_info Mark_Info = mark;
    public MarkState State = MarkState.Dirty;

    public bool IsOnShip => Mark_Info.MarkTargetUserId != 0;

    public Vector3 GetPosition() =>
        IsOnShip
            ? BattleManager.sInstance?.GetShipController(Mark_Info.MarkTargetUserId)?.Transform.Position ?? sNowhere
            : Mark_Info.MarkPos.ToVector3();
}
