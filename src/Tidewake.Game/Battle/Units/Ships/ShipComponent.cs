namespace Tidewake.Game.Battle;

/// <summary>A part of a ship. It has its host from <see cref="InitOnStart"/> on, but not yet when it wakes.</summary>
public partial class ShipComponent : Component
{
    protected Transform mTrans = null!;
    protected ShipController mHost = null!;

    public Transform Trans => mTrans ??= Transform;

    /// <summary>Stays null on the parts of a model that is shown without a ship.</summary>
    public ShipController Host
    {
        get => mHost;
        set => mHost = value;
    }

    public virtual void OnHostDead() { }

    public virtual void OnHostRevive() { }

    /// <summary>The ship's attributes are there to be read.</summary>
    public virtual void InitProperty() { }

    /// <summary>Also called for each value of the ship's first message, before <see cref="InitProperty"/>.</summary>
    public virtual void SyncProperty(ROLE_ATTR_E attrType, float attrValue) { }

    protected override void Awake()
    {
        mTrans = Transform;
        InitOnAwake();
    }

    protected override void Start() => InitOnStart();

    protected virtual void InitOnAwake() { }

    protected virtual void InitOnStart() { }
}
