namespace Tidewake.Game.Battle;

/// <summary>One plane of a squadron, with its own health and weapons.</summary>
public partial class PlaneCellController : GameUnit
{
    public string FlyingSfxName = "Plane_fly0";

    /// <summary>Only for the player's own planes.</summary>
    public Action? OnPlaneDead;

    private PlaneState mState = PlaneState.BATTLING;
    private PlaneCellComponent[] mComponentList = [];
    private PlaneCellProperty mCellProperty = null!;
    private PlaneCellArmor mArmor = null!;

    /// <summary>Its place in the squadron, from 1.</summary>
    public int CellIndex { get; set; }
    public PlaneCellMount[] Mounts { get; set; } = [];
    public PlaneController Plane { get; set; } = null!;
    public Transform? PlaneCellModel { get; set; }

    /// <summary>Where its model lay in it when it was made.</summary>
    internal (Vector3 Position, Quaternion Rotation) ModelPose { get; set; }
    public PlaneCellCollider? CellCollider { get; set; }

    /// <summary>The index of its first shot.</summary>
    public int AttackCellIndex { get; set; }

    /// <summary>The shot index under which its loss is reported.</summary>
    public int KillBulletIndex { get; set; }
    public PlaneCellProperty CellProperty => mCellProperty;
    public PlaneCellArmor CellArmor => mArmor;
    public bool CanBeAttaccked => IsAlive() && Plane.CanBeAttacked;

    private role_data Carrier => Plane.HostShip.Attribute.Data;

    /// <summary>Another player's plane flies on without health until its owner confirms the loss.</summary>
    public override bool IsAlive() => mState != PlaneState.DEAD;

    public T? GetPlaneCellComponent<T>()
        where T : PlaneCellComponent => mComponentList.OfType<T>().FirstOrDefault();

    /// <param name="index">Its rank among the squadron's live planes.</param>
    public virtual void Trigger(int index)
    {
        foreach (var mount in Mounts)
            mount.Trigger(index);
    }

    public virtual bool CanTrigger() => Array.Exists(Mounts, static mount => mount.MountListener.CanTrigger());

    public override void OnHit(DamageInfo damageInfo)
    {
        mArmor.OnHit(damageInfo);
        Plane.OnPlaneBeHurtListener?.Invoke(damageInfo);
    }

    /// <summary>It has been shot down, as far as this client can tell.</summary>
    public virtual void NotifyDead(role_data attacker)
    {
        switch (Plane.AIController.ShipControlType)
        {
            case ShipAIType.MANNUAL_CONTROL when !CurrentBattle.IsLocal:
                AnnounceLoss(attacker);
                FallTo(attacker);
                OnPlaneDead?.Invoke();
                break;
            case ShipAIType.REMOTE_CONTROL when !CurrentBattle.IsLocal:
                ClaimKill(attacker);
                break;
            case ShipAIType.NPC_CONTROL:
                FallTo(attacker);
                break;
        }
    }

    public virtual void NotifyPlaneKill(role_data attacker) =>
        NetworkManager.sInstance.Send(
            new kill_plane_notify
            {
                SrcRd = attacker,
                DstRd = Carrier,
                BulletIndex = { (uint)KillBulletIndex },
            }
        );

    /// <summary>Ends a plane of an air strike, of which the server need not hear.</summary>
    public void DeadWithNotify()
    {
        if (Plane.AIController.ControlType == PlaneAIType.AIR_STRIKE)
            OnDead();
    }

    public void StopSoundSfx() => Sounds.Stop(FlyingSfxName, Trans);

    /// <summary>
    /// Forgets its last flight: its listeners, weapons' state and its model's fall. It counts as dead until it flies
    /// again, so that what still holds it, such as a ship's anti-air, lets it go.
    /// </summary>
    internal void ForgetFlight()
    {
        mState = PlaneState.DEAD;
        mCellProperty.Init();
        (OnPlaneDead, AttackCellIndex, KillBulletIndex) = (null, 0, 0);
        ForgetListeners();
        mArmor.ForgetListeners();
        GetComponent<PlaneCellAnimator>()?.ForgetFlight(ModelPose.Position, ModelPose.Rotation);
        foreach (var mount in Mounts)
            mount.ForgetFlight();
    }

    /// <summary>Counts as alive again, for a plane that goes up again from its deck's pool.</summary>
    internal void Rejoin() => mState = PlaneState.BATTLING;

    /// <summary>What a new plane does when it starts, for one back from its deck's pool.</summary>
    internal void StartFlight()
    {
        Sounds.PlayFollowing(FlyingSfxName, mTrans);
        foreach (var mount in Mounts)
            mount.StartFlight();
    }

    public override void OnDead()
    {
        base.OnDead();
        if (!IsAlive())
            return;
        StopSoundSfx();
        mState = PlaneState.DEAD;
        Plane.UpdatePlaneCellDead();
        foreach (var component in mComponentList)
            component.OnHostDead();
    }

    protected override void InitProperty()
    {
        mCellProperty = new PlaneCellProperty();
        mCellProperty.Init();
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        InitComponents();
    }

    protected virtual void InitComponents()
    {
        mComponentList = GetComponents<PlaneCellComponent>();
        mArmor = GetComponent<PlaneCellArmor>()!;
        mArmor.PlaneCell = this;
        foreach (var component in mComponentList)
            component.Host = this;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Sounds.PlayFollowing(FlyingSfxName, mTrans);
    }

    protected override void OnDisable() => StopSoundSfx();

    private void FallTo(role_data attacker)
    {
        if (!attacker.Equals(Carrier))
            NotifyPlaneKill(attacker);
        OnDead();
    }

    private void AnnounceLoss(role_data attacker) =>
        NetworkManager.sInstance.Send(
            new attack_cancel
            {
                SrcShipId = (uint)Carrier.InstId,
                SrcRd = attacker,
                WeaponIndex = { (uint)Plane.ShipPlaneMountId },
                WeaponOther = { (uint)Plane.IntanceSeedId, (uint)CellIndex },
            }
        );

    private void ClaimKill(role_data attacker) =>
        NetworkManager.sInstance.Send(
            new kill_plane_by_attack_req
            {
                DstRd = Carrier,
                SrcShipId = (uint)Carrier.InstId,
                BulletIndex = { (uint)KillBulletIndex },
                SrcRd = attacker,
                WeaponIndex = { (uint)Plane.ShipPlaneMountId },
                WeaponOther = { (uint)Plane.IntanceSeedId, (uint)CellIndex },
            }
        );
}
