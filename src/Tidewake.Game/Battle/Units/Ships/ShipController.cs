/*
 * Collects its parts and mounts on waking and gives them their host, then follows the server:
 * InitAttribute takes the first message, SyncAttribute, OnAttributeChanged and SyncMove the later
 * ones. News goes out through TellParts, which reaches the components, the mounts and the
 * ShipAntiCircle alike. Whether the ship lives is held in mState, apart from the status in the
 * attributes, and SyncAttribute brings the two into line. LateUpdate keeps certain ship types
 * level on the water.
 */
using static Client.role_status.Types;

namespace Tidewake.Game.Battle;

/// <summary>A ship in battle: the hub that owns its parts and hands them what the server says.</summary>
public partial class ShipController : GameUnit
{
    private const float MaxTilt = 0.5f;
    private const float MaxHeight = 0.01f;

    public Transform? ShipModel;

    private ShipComponent[] mComponentList = [];
    private ShipEngine mEngine = null!;
    private ShipAI mAIController = null!;
    private ShipArmor mArmor = null!;
    private ShipEffect mEffectController = null!;
    private ShipAnimator mAnimator = null!;
    private ShipMaterial mMaterials = null!;
    private ShipRadar mRadar = null!;
    private PhysicsBody mRigidbody = null!;
    private ShipDive? mShipDive;
    private ShipState mState = ShipState.BATTLING;

    public ShipEngine Engine => mEngine;
    public ShipAI AIController => mAIController;
    public ShipArmor Armor => mArmor;
    public ShipEffect EffectController => mEffectController;
    public ShipAnimator Animator => mAnimator;
    public ShipMaterial Materials => mMaterials;
    public ShipRadar Radar => mRadar;
    public PhysicsBody ShipRigidbody => mRigidbody;
    public ShipComponent[] Components => mComponentList;

    /// <summary>This and the next two, as the <see cref="ShipCollider"/>, come with the model, some frames after the ship.</summary>
    public ShipAntiCircle? ShipAntiCircle { get; set; }
    public ShipCitadel? Citadel { get; set; }
    public ShipRegionList? RegionList { get; set; }

    public ShipProperty ShipProperty => (ShipProperty)mProperty;
    /// <summary>
    /// Reads as the type numbered 0 while the property or its ship data is missing.
    /// </summary>
    public WARSHIP_TYPE ShipType => (WARSHIP_TYPE)(ShipProperty?.ShipInfo?.Type ?? 0);
    public bool IsSubmarine => ShipType == WARSHIP_TYPE.Submarine;
    /// <summary>
    /// Null for any type but a submarine, even if the object carries a ShipDive, so callers have to
    /// test it.
    /// </summary>
    public ShipDive? DiveEngine => IsSubmarine ? mShipDive : null;
    public bool IsVisibleInMap => mMaterials == null || mMaterials.IsVisibleInMap;
    public bool IsInvisibilityAirport => ShipProperty.NpcShipData?.Type == (int)NPC_TYPE.Airport;

    /// <summary>
    /// Searches only the parts that InitComponents collected, in their order, and so finds nothing
    /// before the ship wakes.
    /// </summary>
    public T? GetShipComponent<T>()
        where T : ShipComponent
    {
        foreach (var component in mComponentList)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public override bool IsAlive() => mState != ShipState.DEAD;

    public override void OnRecover(float recoverValue) => mArmor.OnRecover(recoverValue);

    public override void OnHit(DamageInfo damageInfo) => mArmor.OnHit(damageInfo);

    public override void SyncOnHit(DamageInfo info) => OnHit(info);

    /// <summary>
    /// The order matters: the message gives the ship id, the design row of that id sets up the
    /// property, the attributes received are put in after it, and the parts read the result last.
    /// </summary>
    public override void InitAttribute(role_msg roleInfo, UnitAttribute? oldAttr = null)
    {
        ReadFirstMessage(roleInfo, oldAttr);
        if (mAttribute.Attribute.ShipId is var shipId and not 0)
            mProperty.InitFromShipInfo(ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo((int)shipId, false));
        mProperty.InitFromAttr(mAttribute);
        InitCompentProperty();
        // A ship that arrives sunk is only marked here: OnDead does not run, so her parts get no
        // OnHostDead and the engine works out no slowing for her.
        if (mAttribute.Status.Alive == alive_status.StatusDead)
            mState = ShipState.DEAD;
    }

    public void InitLocalAttribute()
    {
        CreateAttribute(null);
        mProperty.InitFromAttr(mAttribute);
        InitCompentProperty();
    }

    /// <summary>
    /// The host is set before InitProperty, because parts such as the engine read the ship through
    /// it. The mounts in mMounts are left out; InitWeaponCompentProperty sets them up once the
    /// model has loaded.
    /// </summary>
    public virtual void InitCompentProperty()
    {
        foreach (var component in mComponentList)
        {
            component.Host = this;
            component.InitProperty();
        }
    }

    /// <summary>Sinks the ship when the server says so. Its parts hear of a revival only through <see cref="GameUnit.SyncRevive"/>.</summary>
    public override void SyncAttribute(role_msg roleInfo)
    {
        base.SyncAttribute(roleInfo);
        var status = mAttribute.Status.Alive;
        if (mState == ShipState.DEAD && status == alive_status.StatusAlive)
        {
            mState = ShipState.BATTLING;
        }
        else if (mState != ShipState.DEAD && status == alive_status.StatusDead)
        {
            // Set before SyncDeath, so that code run from there finds the ship dead. A repeated
            // dead status then fails the test above and does not sink her twice.
            mState = ShipState.DEAD;
            SyncDeath();
        }
        SetEffectState();
    }

    /// <summary>Keeps the fires of a hidden ship from giving it away.</summary>
    public void SetEffectState()
    {
        if (mAttribute.Status.Alive == alive_status.StatusAlive)
            mEffectController.SetFireEffect(mMaterials.Visible);
    }

    public override void OnAttributeChanged(ROLE_ATTR_E type, float value)
    {
        base.OnAttributeChanged(type, value);
        // The news travels as an argument, so that the lambda can stay static and capture nothing.
        TellParts((type, value), static (part, change) => part.SyncProperty(change.type, change.value));
    }

    public override void OnDead()
    {
        base.OnDead();
        if (CurrentBattle.IsAvatar(this) && InGameHudManager.sInstance != null)
            InGameHudManager.sInstance.SetTelescopeState(false);
        mState = ShipState.DEAD;
        TellParts(0, static (part, _) => part.OnHostDead());
    }

    public override void OnRevive()
    {
        base.OnRevive();
        mState = ShipState.BATTLING;
        TellParts(0, static (part, _) => part.OnHostRevive());
    }

    /// <summary>
    /// Makes IsAlive false before the listeners run, yet sends the parts no OnHostDead, as this
    /// does not go through OnDead.
    /// </summary>
    public void OnRemove()
    {
        mState = ShipState.DEAD;
        OnObjectRemoveListener?.Invoke(this);
    }

    public override void SyncMove(move_info moveInfo) => SyncMove(moveInfo, isNPC: false);

    public void SyncNPCMove(move_info moveInfo) => SyncMove(moveInfo, isNPC: true);

    /// <summary>The first move places the ship; the engine smooths the later ones.</summary>
    public void SyncMove(move_info moveInfo, bool isNPC)
    {
        var move = new RemoteMoveInfo(moveInfo);
        if (!mAttribute.IsPositionInitialized)
        {
            // AwaitsPlace reads this flag, so LayHull below would leave the hull out if it were
            // not set first.
            mAttribute.IsPositionInitialized = true;
            mEngine.SnapTo(move);
            // Starts the wanted course at the actual one, so no turn is left over. LayHull comes
            // after the snap, so that the hull returns at the new place and not at the origin.
            mEngine.DesiredForward = Trans.Forward;
            LayHull();
        }
        else if (isNPC)
        {
            mEngine.RemoteSyncNpc(move);
        }
        else
        {
            mEngine.RemoteSync(move);
        }
    }

    public virtual void SyncAddMileage() =>
        NetworkManager.sInstance.Send(
            new role_ship_add_mileage { ShipId = (uint)ShipProperty.ShipInfo.ShipID, Mileage = ShipProperty.Mileage }
        );

    public bool IsObserverInRoomMode() => HasRoomSeat(GlobalDefine.ROOM_MODE_OBSERVER_GROUP);

    public bool IsFriendInRoomMode() => HasRoomSeat(GlobalDefine.ROOM_MODE_FRIEND_GROUP);

    public void InitRoomModeState()
    {
        if (!IsObserverInRoomMode())
            return;
        SceneObject.SetActive(false);
        mMaterials.VisibleInSight = false;
    }

    /// <summary>Shows the ship as the side of the newly observed ship sees it.</summary>
    public void OnObservingShipChanged()
    {
        // With no ship observed the right side is null and the comparison false, so the ship is
        // hidden.
        var isSameSide = mAttribute.Attribute.Group == CurrentBattle.Observed?.Attribute.Attribute.Group;
        mMaterials.VisibleInSight = isSameSide;
        if (!isSameSide)
            mAttribute.RepeatObservations();
    }

    protected override void InitProperty()
    {
        if (GetComponent<ShipPropertyConfig>() is { } config)
        {
            mProperty = config.GetProperty();
        }
        else
        {
            mProperty = new ShipProperty();
            mProperty.Init();
        }
        mShipRemoteBulletPool = new ShipRemoteBulletPool(this);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        BattleLayers.Apply();
        mRigidbody = GetComponent<PhysicsBody>()!;
        InitComponents();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // The key is the hash of the name, so ships of a local battle need names that differ.
        // Modern .NET seeds string hashes per process, so the key means nothing in another run.
        if (CurrentBattle.IsLocal)
            BattleManager.sInstance.RegisterShip((ulong)Name.GetHashCode(), this, SceneObject.Layer);
    }

    protected virtual void InitComponents()
    {
        // Filled first, because GetShipComponent searches this list. ShipDive may be absent; the
        // other parts are taken to be on the object.
        mComponentList = GetComponents<ShipComponent>();
        mMounts = GetComponentsInChildren<ShipMount>();
        mEngine = GetShipComponent<ShipEngine>()!;
        mAIController = GetShipComponent<ShipAI>()!;
        mShipDive = GetShipComponent<ShipDive>();
        mArmor = GetShipComponent<ShipArmor>()!;
        mMaterials = GetShipComponent<ShipMaterial>()!;
        mRadar = GetShipComponent<ShipRadar>()!;
        mEffectController = GetComponent<ShipEffect>()!;
        mAnimator = GetComponent<ShipAnimator>()!;
        TellParts(this, static (part, ship) => part.Host = ship);
        BindMountGroups();
    }

    protected override void LateUpdate()
    {
        if (ShipType is (>= WARSHIP_TYPE.Destroyer and <= WARSHIP_TYPE.Carrier) or WARSHIP_TYPE.Transport)
            KeepUpright();
    }

    /// <summary>
    /// A tilt reading above 0.5 on either axis levels both and keeps the heading; the height goes
    /// back to 0 once it is more than 0.01 off, above or below.
    /// </summary>
    private void KeepUpright()
    {
        var angles = Trans.EulerAngles;
        if (angles.X > MaxTilt || angles.Z > MaxTilt)
            Trans.EulerAngles = new(0, angles.Y, 0);
        if (MathF.Abs(Trans.Position.Y) > MaxHeight)
            Trans.Position = Trans.Position with { Y = 0 };
    }

    /// <summary>
    /// A local battle is ruled out first, so room mode and group count only in a networked one.
    /// </summary>
    private bool HasRoomSeat(int group) =>
        !CurrentBattle.IsLocal && GameMatchManager.IsRoomMode() && mAttribute.Attribute.Group == group;

    /// <summary>
    /// ShipAntiCircle comes with the model, so news sent before then does not reach it.
    /// </summary>
    private void TellParts<T>(T news, Action<ShipComponent, T> tell)
    {
        foreach (var component in mComponentList)
            tell(component, news);
        foreach (var mount in mMounts)
            tell(mount, news);
        if (ShipAntiCircle != null)
            tell(ShipAntiCircle, news);
    }
}
