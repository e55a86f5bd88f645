/*
 * Does its work within OnStepStart: it wakes the target, places, reveals and arms it through
 * EnemyShipAppear, then ends the step. The target is placed relative to the player's ship as it
 * lies at that moment. If either ship is missing, the placing is skipped and the step still ends.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Places and arms the target beside the player's ship, and ends at once.</summary>
public class EnemyAppearToAvatar : DialogStep
{
    private const string TargetModel = "Training_Target_LOD";
    private const int TargetModelLevels = 3;

    public float Distance;
    public Vector3 AnglePos;
    public Vector3 SelfRotationOffsetToAvatar;
    public SceneObject? HintArrow;
    public AnimationClip? AnimForTargetShip;

    public override void OnStepStart()
    {
        base.OnStepStart();
        Level.TargetShip1?.SceneObject.SetActive(true);
        EnemyShipAppear();
        EndStep();
    }

    public void EnemyShipAppear()
    {
        if (CurrentBattle.Avatar is not { } avatar || Level.TargetShip1 is not { } target)
            return;
        // AnglePos turns the ship's own heading, so zero angles with a Distance of 50 put the
        // target 50 units dead ahead.
        var bearing = Quaternion.Euler(AnglePos) * avatar.Trans.Forward;
        var dir = bearing.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(bearing);
        target.Trans.Position = avatar.Trans.Position + dir * Distance;
        // The offset is added angle by angle: a ship at yaw 30 with an offset of 90 gives the
        // target yaw 120.
        target.Trans.Rotation = Quaternion.Euler(avatar.Trans.EulerAngles + SelfRotationOffsetToAvatar);
        target.Engine.OnHostRevive();
        TrainingRig.Reveal(target, avatar.Attribute.Attribute.Group);
        // A change of 0 hands on the present health without altering it.
        target.OnHpChanged(0, target.Property.CurrentHp);
        if (HintArrow != null)
            HintArrow.Transform.Position = target.Trans.Position;
        // Looks for the models numbered 0 to 2 and passes over those not found; without a clip the
        // loop doesn't run at all.
        for (var i = 0; i < TargetModelLevels && AnimForTargetShip != null; i++)
        {
            if (target.Animator.Transform.Find(TargetModel + i) is not { } model)
                continue;
            var player = model.SceneObject.AddComponent<AnimationPlayer>();
            player.PlayAutomatically = false;
            player.AddClip(AnimForTargetShip);
            player.Clip = AnimForTargetShip;
        }
        target.AIController.DesiredTarget = avatar;
        foreach (var mount in target.MountsOf(ShipMountGroupType.NAVAL_GUN))
            mount.Enabled = true;
    }
}
