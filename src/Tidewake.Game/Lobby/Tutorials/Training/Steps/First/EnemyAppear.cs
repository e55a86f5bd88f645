/*
 * Sends the enemy off towards TargetPosition at the start of the step and, on a timer, moves the
 * player's ship and the camera rig to fixed poses. The timer is counted from the first shot of the
 * cinematic, so the jump falls at a set moment of the film. The two halves are independent:
 * without an enemy ship the player is still placed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>An enemy sails into view along a path while the player's ship and the camera are put in place.</summary>
public class EnemyAppear : CinematicStep
{
    private const float PlacementDelay = 2;

    public ShipController? EnemyShip;
    public Vector3 TargetPosition;
    public float Speed;
    public Vector3 Position;
    public Vector3 Rotation;
    public Vector3 CameraRotation;
    public bool EndStepAfterCinematic;

    public override void OnStepStart()
    {
        base.OnStepStart();
        if (EnemyShip != null)
        {
            EnemyShip.SceneObject.SetActive(true);
            var away = TargetPosition - EnemyShip.Trans.Position;
            var dir = away.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(away);
            EnemyShip.Engine.DesiredForward = dir;
            // An enemy already at its destination has no direction to face and keeps its heading.
            if (dir != Vector3.Zero)
                EnemyShip.Trans.Forward = dir;
            MoveToPosition();
        }
        InputManager.sInstance.ResetSpeedGear();
        // A first shot delayed by 1.5 seconds puts the placement at 3.5; with no cinematic or no
        // shots it comes after 2.
        var firstShot = Cinematic is { Animations: [var shot, ..] } ? shot.DelayTime : 0;
        Invoke(ForceSetAvatarTrans, firstShot + PlacementDelay);
    }

    public void MoveToPosition()
    {
        if (EnemyShip == null)
            return;
        var path = new role_move_path();
        path.Pos.Add(DataConverter.Vector3ToMapPos(TargetPosition));
        path.Pos.Add(DataConverter.Vector3ToMapPos(EnemyShip.Trans.Position));
        EnemyShip.AIController.SyncRemoteControl(
            new move_info
            {
                MovePath = path,
                Speed = Speed,
                TurnSpeed = 0,
            }
        );
    }

    public void ForceSetAvatarTrans()
    {
        if (CurrentBattle.Avatar is not { } avatar)
            return;
        avatar.Trans.Position = Position;
        avatar.Trans.Rotation = Quaternion.Euler(Rotation);
        avatar.Engine.OnHostRevive();
        var rig = BattleCameraController.sInstance;
        var camera = rig.TargetCamera.Transform;
        var parent = camera.Parent;
        // Taken off the rig while the rig is moved and turned, then put back with its world pose
        // kept, so the camera itself doesn't jump.
        camera.SetParent(null, keepWorldPose: true);
        rig.CameraAnimRoot.Position = avatar.Trans.Position;
        // Read before the rotation is replaced, because CountTurnFrom needs the yaw the turn began
        // at.
        var fromYaw = rig.CameraAnimRoot.EulerAngles.Y;
        rig.CameraAnimRoot.LocalRotation = Quaternion.Euler(0, CameraRotation.Y, 0);
        rig.CountTurnFrom(ViewTurner.School, fromYaw);
        rig.CameraAnim.Transform.LocalRotation = Quaternion.Euler(CameraRotation.X, 0, 0);
        camera.SetParent(parent, keepWorldPose: true);
    }

    public override void OnCinematicEnd()
    {
        if (EndStepAfterCinematic)
            EndStep();
    }
}
