namespace Tidewake.Game.Battle;

/// <summary>A ship's health, its design rows, and the one look-up through which everything reads its current values.</summary>
public partial class ShipProperty : GameUnitProperty
{
    // The attributes that can be asked for in a server's battle, as runs of ids. All others read 0.
    private static readonly (int First, int Last)[] sReadableRuns =
    [
        (2, 52),
        (66, 108),
        (128, 142),
        (153, 160),
        (169, 177),
        (185, 198),
        (201, 202),
        (204, 204),
        (207, 207),
        (212, 221),
        (234, 235),
        (242, 245),
        (247, 247),
        (249, 253),
        (258, 310),
        (314, 328),
        (390, 392),
    ];
    private static readonly AttributeField?[] sReadableFields = IndexReadableFields();

    /// <summary>Refreshed for one ship a frame, as is the next: both may be a few frames old.</summary>
    public float DistanceToAvatar = float.PositiveInfinity;
    public float DistanceToCamera = float.PositiveInfinity;
    public float Mileage;
    public bool IsDistanceUpdated;
    public Vector3 RemoteRevivePos;
    public Vector3 RemoteReviveDir;
    public Action? OnUpdateAlternateOnceBuffAttr;
    public string? UserName;
    public string? FleetTag;

    private UnitAttribute mAttribute = null!;
    private once_buff_attr_msg? mAlternateOnceBuffAttr;
    private ShipLevelInfo mPropertyInfo = null!;

    public UnitAttribute Attribute => mAttribute;

    /// <summary>Null on a player's ship.</summary>
    public NpcShipData? NpcShipData { get; set; }
    public LodSizeType SizeType { get; set; }

    /// <summary>There from <see cref="InitFromAttr"/> on. Shared with the design data unless the ship is a bot.</summary>
    public ShipLevelInfo ShipInfo
    {
        get => mPropertyInfo;
        set => mPropertyInfo = value;
    }

    public string? ShipName =>
        NpcShipData is null ? mPropertyInfo?.Name : Loc.Text(NpcShipData.ShipNameLoc, LOC_TYPE.l_npc_ship);

    public int ShipLevel => NpcShipData?.Level ?? mPropertyInfo?.DescLevel ?? 1;

    /// <param name="islocal">Answer from the design row instead of the server's attributes.</param>
    public virtual float GetProperty(ROLE_ATTR_E type, bool islocal)
    {
        if (islocal)
            return mPropertyInfo.GetProperty(type);
        return (uint)type < sReadableFields.Length && sReadableFields[(int)type] is { } field
            ? field.Read(mAttribute.Attribute)
            : 0;
    }

    /// <summary>The value as it counts in the running battle, local or not.</summary>
    public float GetProperty(ROLE_ATTR_E type) => GetProperty(type, CurrentBattle.IsLocal);

    public void InitFromConfig(ShipPropertyConfig config)
    {
        if (config.Info is null)
            return;
        Hp = config.Info.GetProperty(ROLE_ATTR_E.AttrMaxLife);
        ShipInfo = config.Info;
        Init();
    }

    public override void InitFromShipInfo(ShipLevelInfo? info) => mPropertyInfo = info ?? mPropertyInfo;

    public override void InitFromNpcData(NpcShipData data)
    {
        Init();
        // A bot may be damaged already when this client first hears of it.
        if (mAttribute is { Attribute.HasCurLife: true })
            CurrentHp = mAttribute.Attribute.CurLife;
        if (mPropertyInfo is null)
            return;
        mPropertyInfo = mPropertyInfo.Clone();
        mPropertyInfo.AdditionNpcShipData(data);
        NpcShipData = data;
    }

    public override void InitFromAttr(UnitAttribute attr)
    {
        mAttribute = attr;
        (Hp, CurrentHp) = (attr.Attribute.MaxLife, attr.Attribute.CurLife);
        mPropertyInfo ??= new ShipLevelInfo();
    }

    public override void SyncFromAttr(UnitAttribute attr)
    {
        mAttribute = attr;
        CurrentHp = attr.Attribute.CurLife;
        if (attr.Attribute.HasMaxLife)
            Hp = attr.Attribute.MaxLife;
    }

    public void UpdateAlternateOnceBuffAttr(once_buff_attr_msg onceBuffAttr)
    {
        mAlternateOnceBuffAttr = onceBuffAttr;
        OnUpdateAlternateOnceBuffAttr?.Invoke();
    }

    /// <summary>What an attribute would be with a one-shot buff on top; 0 when the server has sent no base for it.</summary>
    public float GetAlternateOnceBuffProperty(int buffId, ROLE_ATTR_E type)
    {
        var entry = mAlternateOnceBuffAttr?.Msg.LastOrDefault(value => value.AttrId == (uint)type);
        if (entry is null || BuffInfoDataManager.sInstance.GetAttrData(buffId, (int)type) is not { } effect)
            return 0;
        return effect.IsPercentValue
            ? entry.BaseValue * (1 + entry.PercentValue + effect.EffectValue)
            : (entry.BaseValue + effect.EffectValue) * (1 + entry.PercentValue);
    }

    private static AttributeField?[] IndexReadableFields()
    {
        var fields = new AttributeField?[sReadableRuns[^1].Last + 1];
        foreach (var (first, last) in sReadableRuns)
        {
            for (var id = first; id <= last; id++)
                fields[id] = AttributeField.Of((ROLE_ATTR_E)id);
        }
        return fields;
    }
}
