/*
 * Applies the server's positions and headings to the ships. Ordinary moves go to the ship's
 * AIController, while a start position or a revival places the ship directly. InitMoveInfo must
 * run before the first compact move, because OnPlayerShipMove decodes into the shared record that
 * it creates. Moves for an unknown ship are ignored.
 */
namespace Tidewake.Game.Battle;

public partial class BattleManager
{
    /// <summary>Nearer than this to where the server has her, the own ship is left alone.</summary>
    private const float StartPositionTolerance = 3;

    /// <summary>Every compact move is decoded into this one record: whoever keeps its values copies them.</summary>
    private move_info mMoveInfo = null!;

    public void InitMoveInfo() =>
        mMoveInfo = new()
        {
            Rds = new(),
            Pos = new(),
            Dir = new(),
        };

    public void OnShipMove(role_move_msg moves)
    {
        foreach (var move in moves.Mis)
            ShipOf(move.Rds)?.AIController?.SyncRemoteControl(move);
    }

    public void OnPlayerShipMove(role_move_pos_msg move)
    {
        DataConverter.MovePosMsgToMoveInfo(move, mMoveInfo);
        GetShipController(move.InstId)?.AIController?.SyncRemoteControl(mMoveInfo);
    }

    public void OnNotifyRolePos(role_pos_msg start)
    {
        // Kept in the scene as well, because LaunchAvatar reads the start from there when the own
        // ship is spawned after this message.
        if (CurrentScene is { } scene)
        {
            (scene.AvatarStartPos, scene.AvatarStartDir) = (start.Mp.ToVector3(), start.Dir.ToVector3());
            // Both sides are squared to save a root: she is moved only when the squared distance
            // exceeds 9, that is, when she is more than 3 units off.
            if (
                mAvatarShip != null
                && Vector3.DistanceSquared(mAvatarShip.Trans.Position, scene.AvatarStartPos)
                    > StartPositionTolerance * StartPositionTolerance
            )
                mAvatarShip.PlaceAt(scene.AvatarStartPos, scene.AvatarStartDir);
        }
        // Sent even when there is no scene to store the start in.
        NetworkManager.sInstance.Send(new scene_ready());
    }

    public void OnShipRevivePos(role_jump jump)
    {
        if (ShipOf(jump.Rds) is not { } ship)
            return;
        ship.PlaceAt(jump.Pos.ToVector3(), jump.Dir.ToVector3());
        ship.SyncRevive();
        if (ship == mAvatarShip)
            BattleCameraController.sInstance?.InitCameraStartDir();
    }

    public void OnAimOnTarget(notify_target_dir_info aim) =>
        GetShipController(aim.SrcInstId)?.AIController?.DesiredPosition = aim.Dir.ToVector3();

    public void OnRoleMoveTest(role_move_test_msg probe) =>
        ShipOf(probe.Rds)?.ShipCollider?.UpdateDebugShipMove(probe.Pos.ToVector3(), probe.Dir.ToVector3());
}
