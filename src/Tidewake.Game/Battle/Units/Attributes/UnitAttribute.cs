using static Client.ROLE_ATTR_E;
using static Client.ROLE_STATUS_E;
using ObservationSide = Client.role_status.Types.observation_side;

namespace Tidewake.Game.Battle;

/// <summary>A unit's copy of what the server owns of it. Values are kept as they came, unscaled.</summary>
public partial class UnitAttribute
{
    /// <summary>The server's first move has placed the ship.</summary>
    public bool IsPositionInitialized;
    public role_data Data = new();
    public role_attr Attribute = new();
    public role_status Status = new();

    /// <summary>The running buffs by uuid.</summary>
    public Dictionary<uint, buffer_operate_info> Buffers = [];

    /// <summary>By uuid, the <see cref="Time.RealSinceStartup"/> at which each buff ends.</summary>
    public Dictionary<uint, float> BuffersLeftTimeList = [];

    /// <summary>By skill id, the seconds that its buff had left when last told.</summary>
    public Dictionary<uint, uint> BuffersTime = [];

    /// <summary>A module's state: its id, the old value and the new. Raised before the new one is stored.</summary>
    public Action<ROLE_ATTR_E, float, float>? OnNewAttributeChangedListener;
    public Action<ROLE_STATUS_E, bool>? OnStatusChangedListener;

    /// <summary>The change and the new value.</summary>
    public Action<float, float>? OnCurrentHpChangedListener;

    /// <summary>The change and the new value, of 10000 for a full supply.</summary>
    public Action<float, float>? OnCurrentO2ChangedListener;
    public Action<ROLE_ATTR_E, float>? OnAttributeChangedListener;
    public Action<buffer_operate_info>? OnBufferChangedListener;

    /// <summary>The list is the unit's own, lent for the call: it changes with the next report.</summary>
    public Action<ROLE_STATUS_E, List<ObservationSide>>? OnObservationChangedListener;

    // What the observation listeners are handed, filled again for each of them.
    private readonly List<ObservationSide> mObservationsLent = [];

    public UnitAttribute(
        role_msg? roleInfo,
        Action<ROLE_STATUS_E, bool>? statusCallback = null,
        Action<float, float>? hpCallback = null,
        Action<float, float>? o2Callback = null,
        Action<ROLE_ATTR_E, float>? attrCallback = null,
        Action<ROLE_ATTR_E, float, float>? newAttrCallback = null
    )
    {
        if (roleInfo?.Rd is { } identity)
            (Data.InstId, Data.RoleType) = (identity.InstId, identity.RoleType);
        OnStatusChangedListener += statusCallback;
        OnCurrentHpChangedListener += hpCallback;
        OnCurrentO2ChangedListener += o2Callback;
        OnAttributeChangedListener += attrCallback;
        OnNewAttributeChangedListener += newAttrCallback;
    }

    public bool NeedRegenerateCustomization { get; set; }

    public bool IsNpc => Data.RoleType == role_data.Types.TYPE.Npc;

    /// <summary>Takes over the fields that are set. Some are read only from a unit's first message.</summary>
    public void SyncAttribute(role_attr? attr, bool onlyDynamicValue)
    {
        if (attr is null)
            return;
        foreach (var field in sDynamicFields)
        {
            if (field.IsSetIn(attr))
                StoreAndTell(field, attr);
        }
        if (onlyDynamicValue)
            return;
        foreach (var field in sFixedFields)
        {
            if (field.IsSetIn(attr))
                field.Copy(attr, Attribute);
        }
    }

    public void SyncStatus(role_status? status)
    {
        if (status is null)
            return;
        if (status.HasAlive)
            Status.Alive = status.Alive;
        if (status.HasSink)
            Status.Sink = status.Sink;
        if (status.HasInvincible && status.Invincible != Status.Invincible)
            NotifyStatus(RseStatusInvincible, Status.Invincible = status.Invincible);
        if (status.HasCriticaldpAmmo && status.CriticaldpAmmo != Status.CriticaldpAmmo)
            NotifyStatus(RseStatusCriticaldpAmmo, Status.CriticaldpAmmo = status.CriticaldpAmmo);
        if (status.HasCriticaldpReload && status.CriticaldpReload != Status.CriticaldpReload)
            NotifyStatus(RseStatusCriticaldpReloadsystem, Status.CriticaldpReload = status.CriticaldpReload);
        if (status.HasCriticaldpRudder && status.CriticaldpRudder != Status.CriticaldpRudder)
            NotifyStatus(RseStatusCriticaldpRudder, Status.CriticaldpRudder = status.CriticaldpRudder);
        if (status.HasCriticaldpPower && status.CriticaldpPower != Status.CriticaldpPower)
            NotifyStatus(RseStatusCriticaldpPower, Status.CriticaldpPower = status.CriticaldpPower);
        foreach (var (kind, listOf) in sObservations)
        {
            if (CopyObservationIfNeeded(listOf(Status), listOf(status)))
                TellObservations(kind, listOf(Status));
        }
        if (status.HasAttackTarget && status.AttackTarget != Status.AttackTarget)
            NotifyStatus(RseStatusAttackTarget, Status.AttackTarget = status.AttackTarget);
    }

    /// <summary>Tells the listeners again who sees the unit, by each means that has been reported.</summary>
    public void RepeatObservations()
    {
        foreach (var (kind, listOf) in sObservations)
        {
            if (listOf(Status).Count > 0)
                TellObservations(kind, listOf(Status));
        }
    }

    /// <summary>Answers whether anything changed. A side that the source leaves out keeps its flag.</summary>
    public bool CopyObservationIfNeeded(IList<ObservationSide> dest, IList<ObservationSide> src)
    {
        var hasChanged = false;
        for (var i = 0; i < src.Count; i++)
        {
            var stored = EntryOf(src[i].Side, dest);
            hasChanged |= stored?.Observation != src[i].Observation;
            if (stored is null)
                dest.Add(src[i].Clone());
            else
                stored.Observation = src[i].Observation;
        }
        return hasChanged;
    }

    public void SyncBuffList(buffer_list buffers)
    {
        foreach (var entry in buffers.Boi)
        {
            // Every listener reads the buff, so an entry that names none gets an empty one.
            entry.Bi ??= new();
            ApplyBuff(entry, entry.Bi);
            OnBufferChangedListener?.Invoke(entry);
        }
    }

    public void CloneAttribute(UnitAttribute? other) => Attribute = other?.Attribute.Clone() ?? Attribute;

    public void NotifyAttributeChanged(ROLE_ATTR_E attrType, float value) =>
        OnAttributeChangedListener?.Invoke(attrType, value);

    public void NotifyNewAttributeChanged(ROLE_ATTR_E attrType, float oldValue, float newValue) =>
        OnNewAttributeChangedListener?.Invoke(attrType, oldValue, newValue);

    private static ObservationSide? EntryOf(uint side, IList<ObservationSide> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Side == side)
                return list[i];
        }
        return null;
    }

    private void TellObservations(ROLE_STATUS_E kind, IList<ObservationSide> sides)
    {
        if (OnObservationChangedListener is not { } listeners)
            return;
        mObservationsLent.Clear();
        for (var i = 0; i < sides.Count; i++)
            mObservationsLent.Add(sides[i]);
        listeners(kind, mObservationsLent);
    }

    private void NotifyStatus(ROLE_STATUS_E type, bool isOn) => OnStatusChangedListener?.Invoke(type, isOn);

    private void StoreAndTell(AttributeField field, role_attr incoming)
    {
        var (before, now) = (field.Read(Attribute), field.Read(incoming));
        if (
            field.Id
            is AttrGun1Status
                or AttrGun2Status
                or AttrGun3Status
                or AttrTorpedoStatus
                or AttrRudderStatus
                or AttrEngineStatus
        )
            NotifyNewAttributeChanged(field.Id, before, now);
        field.Copy(incoming, Attribute);

        if (field.Id == AttrCurLife)
            OnCurrentHpChangedListener?.Invoke(now - before, now);
        else if (field.Id == AttrCurO2)
            OnCurrentO2ChangedListener?.Invoke(now - before, now);
        else if (
            field.Id is not (AttrModel or AttrGun1Ignite or AttrTorpedoIgnite or AttrBomberIgnite or AttrDiveIgnite)
        )
            NotifyAttributeChanged(field.Id, now);
    }

    private void ApplyBuff(buffer_operate_info entry, buffer_info buff)
    {
        var end = Time.RealSinceStartup + buff.RemainTime;
        var stored = Buffers.GetValueOrDefault(buff.Uuid);
        switch (entry.Method)
        {
            case BUFFER_LIST_METHOD_E.BlmeAdd or BUFFER_LIST_METHOD_E.BlmeUpdate when stored is null:
                (Buffers[buff.Uuid], BuffersLeftTimeList[buff.Uuid]) = (entry, end);
                if (buff.Param1 != 0)
                    BuffersTime[buff.Param1] = buff.RemainTime;
                break;
            case BUFFER_LIST_METHOD_E.BlmeUpdate:
                (stored.Method, stored.Bi, BuffersLeftTimeList[buff.Uuid]) = (entry.Method, buff, end);
                if (BuffersTime.ContainsKey(buff.Param1))
                    BuffersTime[buff.Param1] = buff.RemainTime;
                break;
            case BUFFER_LIST_METHOD_E.BlmeDelete:
                Buffers.Remove(buff.Uuid);
                BuffersLeftTimeList.Remove(buff.Uuid);
                BuffersTime.Remove(buff.Param1);
                break;
        }
    }
}
