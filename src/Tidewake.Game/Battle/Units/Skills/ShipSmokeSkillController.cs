namespace Tidewake.Game.Battle;

/// <summary>Asks the server for one puff of smoke after another, at the ship or under one of its squadrons.</summary>
public class ShipSmokeSkillController : ShipSkillEffectController
{
    private readonly scene_object_fog_req mSmokeReq = new();

    public float SmokeInterval { get; set; }

    /// <summary>The puffs still to ask for; 0 on another player's skill.</summary>
    public int SmokeReleaseTimes { get; set; }
    public SHIP_PLANE_SKILL_TYPE PlaneSkillType { get; set; }
    public ShipPlane? Plane { get; set; }

    public void RequestSmoke()
    {
        if (SmokeReleaseTimes < 1)
            return;
        var squadron = PlaneSkillType > SHIP_PLANE_SKILL_TYPE.None && Plane != null ? Plane.PlaneHost : null;
        if (squadron != null && squadron.State != PlaneState.FLYAWAY)
        {
            // A squadron lays smoke only while it cruises.
            if (squadron.ShipPlaneAttackType != PlaneAttackType.UPDATE)
            {
                (SmokeReleaseTimes, PlaneSkillType) = (0, SHIP_PLANE_SKILL_TYPE.None);
                return;
            }
            var position = squadron.Trans.Position;
            (mSmokeReq.ReleaseType, mSmokeReq.PosX, mSmokeReq.PosY, mSmokeReq.PosZ) = (
                PlaneSkillType,
                position.X,
                0,
                position.Z
            );
        }
        NetworkManager.sInstance.Send(mSmokeReq);
        SmokeReleaseTimes--;
    }

    protected override void Start()
    {
        base.Start();
        InvokeRepeating(RequestSmoke, 0, SmokeInterval);
    }
}
