namespace Tidewake.Game.Battle;

/// <summary>Anything with hull points in a battle: a ship, a squadron, a plane or a projectile.</summary>
public partial class GameUnit : Component, ISync
{
    /// <summary>The unit, the change and the resulting value.</summary>
    public Action<GameUnit, float, float>? OnHpChangedListener;

    /// <summary>The unit, the change and the resulting value.</summary>
    public Action<GameUnit, float, float>? OnO2ChangedListener;
    public Action<GameUnit>? OnObjectDeadListener;
    public Action<GameUnit>? OnObjectReviveListener;
    public Action<GameUnit>? OnObjectRemoveListener;
    public Action<GameUnit, ROLE_STATUS_E, bool>? OnObjectStatusChangedListener;
    public Action<GameUnit, ROLE_ATTR_E, float>? OnObjectAttributeChangedListener;

    /// <summary>The unit, a module's attribute, its old value and its new one.</summary>
    public Action<GameUnit, ROLE_ATTR_E, float, float>? OnObjectNewAttributeChangedListener;

    protected Transform mTrans = null!;
    protected GameUnitProperty mProperty = null!;
    protected UnitAttribute mAttribute = null!;

    public Transform Trans => mTrans ??= Transform;
    public GameUnitProperty Property => mProperty;

    /// <summary>Null until <see cref="InitAttribute"/>, and for good on units that the server does not know.</summary>
    public UnitAttribute Attribute => mAttribute;

    /// <summary>The unit's key in battle messages.</summary>
    public new ulong InstanceId => mAttribute.Data.InstId;

    public virtual bool IsAlive() => mProperty.CurrentHp > 0;

    public virtual void OnRecover(float recoverHp) { }

    public virtual void OnHit(DamageInfo damageInfo) { }

    public virtual void OnO2Changed(float deltaO2, float finalO2)
    {
        if (!IsAlive())
            return;
        OnO2ChangedListener?.Invoke(this, deltaO2, finalO2);
        if (CurrentBattle.IsLocal)
            mProperty.CurrentO2 = MathF.Max(MathF.Min(mProperty.CurrentO2, mProperty.O2), 0);
    }

    /// <summary>Only a local battle keeps the hull points here; otherwise they come with the server's attributes.</summary>
    public virtual void OnHpChanged(float deltaHp, float finalHp)
    {
        if (!IsAlive())
            return;
        OnHpChangedListener?.Invoke(this, deltaHp, finalHp);
        if (!CurrentBattle.IsLocal)
            return;
        mProperty.CurrentHp = MathF.Max(MathF.Min(mProperty.CurrentHp + deltaHp, mProperty.Hp), 0);
        if (mProperty.CurrentHp <= 0)
            Die();
    }

    protected override void Awake()
    {
        mTrans = Transform;
        InitProperty();
        InitOnAwake();
    }

    protected override void Start() => InitOnStart();

    protected virtual void InitProperty()
    {
        mProperty = new GameUnitProperty();
        mProperty.Init();
    }

    protected virtual void InitOnAwake() { }

    protected virtual void InitOnStart() { }

    public virtual void OnDead() { }

    /// <summary>Lets go of everything that listens to it, as a unit just made has nobody listening.</summary>
    internal void ForgetListeners()
    {
        (OnHpChangedListener, OnO2ChangedListener) = (null, null);
        (OnObjectDeadListener, OnObjectReviveListener, OnObjectRemoveListener) = (null, null, null);
        (OnObjectStatusChangedListener, OnObjectAttributeChangedListener) = (null, null);
        OnObjectNewAttributeChangedListener = null;
    }

    public virtual void OnRevive() { }

    /// <param name="oldAttr">Of the unit that this one replaces; what the message lacks is taken from it.</param>
    public virtual void InitAttribute(role_msg roleInfo, UnitAttribute? oldAttr = null)
    {
        ReadFirstMessage(roleInfo, oldAttr);
        mProperty.InitFromAttr(mAttribute);
    }

    public virtual void SyncAttribute(role_msg roleInfo)
    {
        mAttribute.SyncAttribute(roleInfo.Attr, onlyDynamicValue: true);
        mAttribute.SyncStatus(roleInfo.Status);
        mProperty.SyncFromAttr(mAttribute);
    }

    public virtual void SyncMove(move_info moveInfo) { }

    public virtual void SyncOnHit(DamageInfo info) { }

    public virtual void SyncDeath() => Die();

    public virtual void SyncRevive()
    {
        OnRevive();
        OnObjectReviveListener?.Invoke(this);
    }

    public virtual void OnStatusChanged(ROLE_STATUS_E type, bool status) =>
        OnObjectStatusChangedListener?.Invoke(this, type, status);

    public virtual void OnAttributeChanged(ROLE_ATTR_E type, float value) =>
        OnObjectAttributeChangedListener?.Invoke(this, type, value);

    public virtual void OnNewAttributeChanged(ROLE_ATTR_E type, float oldValue, float newValue) =>
        OnObjectNewAttributeChangedListener?.Invoke(this, type, oldValue, newValue);

    protected void CreateAttribute(role_msg? roleInfo) =>
        mAttribute = new(
            roleInfo,
            OnStatusChanged,
            OnHpChanged,
            OnO2Changed,
            OnAttributeChanged,
            OnNewAttributeChanged
        );

    protected void ReadFirstMessage(role_msg roleInfo, UnitAttribute? oldAttr)
    {
        CreateAttribute(roleInfo);
        mAttribute.CloneAttribute(oldAttr);
        mAttribute.SyncAttribute(roleInfo.Attr, onlyDynamicValue: false);
        mAttribute.SyncStatus(roleInfo.Status);
    }

    private void Die()
    {
        OnDead();
        OnObjectDeadListener?.Invoke(this);
    }
}
