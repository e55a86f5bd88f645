namespace Tidewake.Game.Battle;

/// <summary>Anything on a ship that fires or launches: a turret, a tube, a rack, a flight deck.</summary>
public partial class ShipMount : ShipComponent
{
    private const int IdsPerGroup = 100;

    public Action<ROLE_ATTR_E, float>? OnPropertyChangedListener;
    public ShipMountGroupType ShipMountType;

    protected ShipMountListener mMountListener = null!;
    protected bool mPropertyInited;
    protected attack_begin? mCurrentAttackBegin;

    public ShipMountGroupType MountGroupId
    {
        get => ShipMountType;
        set => ShipMountType = value;
    }

    public int InGroupId { get; set; }

    /// <summary>The mount's number in attack messages.</summary>
    public int MountId => (int)MountGroupId * IdsPerGroup + InGroupId + 1;

    /// <summary>Of the shot being fired or replayed: the salvo's seed plus <see cref="MountId"/>, on every client.</summary>
    public int Seed { get; set; }

    /// <summary>The bot's skill that the current shot belongs to.</summary>
    public SkillData? BindingSkill { get; set; }

    public int TriggerIndex { get; set; }

    public ShipMountListener MountListener => mMountListener;

    public bool PropertyInited => mPropertyInited;

    public attack_begin? AttackBegin => mCurrentAttackBegin;

    /// <summary>There once the group has read the ship's attributes.</summary>
    public ShipMountGroup MountGroup { get; set; } = null!;

    public string PlaneGroupIdStr =>
        MountGroupId switch
        {
            ShipMountGroupType.PLANE_BOMBER => "bomber_group",
            ShipMountGroupType.PLANE_FIGHTER => "fighter_group",
            ShipMountGroupType.PLANE_DIVE => "torpedo_group",
            var other => other.ToString("D"),
        };

    protected bool IsHostAlive => mHost != null && mHost.IsAlive();

    protected bool IsHostManual => mHost != null && mHost.AIController.ControlType == ShipAIType.MANNUAL_CONTROL;

    public static void GetGroupId(int weaponIndex, out int groupId, out int inGroupId) =>
        (groupId, inGroupId) = Math.DivRem(weaponIndex - 1, IdsPerGroup);

    public virtual void NotifyPropertyChanged(ROLE_ATTR_E attrType, float attrValue) =>
        OnPropertyChangedListener?.Invoke(attrType, attrValue);

    /// <summary>The player's own shot.</summary>
    public virtual void Trigger()
    {
        if (mMountListener.CanTrigger())
            mMountListener.Trigger();
    }

    /// <summary>Hears of every relayed shot of this mount, the player's own included.</summary>
    public virtual void OnAttackBegin(attack_begin attackInfo) => mCurrentAttackBegin = attackInfo;

    /// <summary>Replays another player's shot.</summary>
    public virtual void RemoteTrigger(attack_begin attackInfo) { }

    /// <summary>A bot's shot.</summary>
    public virtual void ReleaseSkill(SkillData skill, npc_attack_begin attackInfo) { }

    public override void InitProperty()
    {
        base.InitProperty();
        mPropertyInited = true;
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue) { }

    public override void OnHostRevive()
    {
        base.OnHostRevive();
        mMountListener.Reset();
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        CreateMountListener();
        if (CurrentBattle.IsLocal)
            mPropertyInited = true;
    }

    protected override void Update()
    {
        if (mPropertyInited)
            mMountListener.Update(Time.Delta);
    }

    protected virtual void CreateMountListener() => mMountListener = new ShipMountListener(this);

    protected float HostAttribute(ROLE_ATTR_E attribute) => mHost.ShipProperty.GetProperty(attribute);
}
