namespace Tidewake.Game.Battle;

/// <summary>The values of one plane, read from its ship's attributes. Those of other kinds of plane stay 0.</summary>
public partial class PlaneCellProperty : GameUnitProperty
{
    public int Damage;
    public float Speed;

    /// <summary>On the way home after an attack.</summary>
    public float SpeedBack;

    /// <summary>Seconds that the deck needs for each plane of the next squadron.</summary>
    public float SupplyTime;

    /// <summary>Multiplies that time after a whole squadron was lost.</summary>
    public float DeathPunish;
    public float CoolDownTime;
    public int LimitAmount;
    public float TargetCircleRadius;
    public Vector3 LandFallPoint;

    public float BomberAttackArea,
        BomberSmokePunishment;
    public int BomberAmmoValue;

    public float DiveTorpedoAngle,
        DiveTorpedoSpeed,
        DiveTorpedoRange,
        DiveTorpedoInitialSpace;
    public int DiveAmmoValue;

    /// <summary>Its torpedoes run deep, and pass under destroyers.</summary>
    public bool IsDiveDW;

    public float FighterEfficiency,
        FighterEfficiencyDogFight,
        FighterGuardRange,
        FighterChaserange,
        FighterTime,
        FighterAttackRange;

    public float SeafighterEfficiency,
        SeafighterDogFightEfficiency,
        SeafighterTime,
        SeafighterAttackRange,
        SeafighterChaserange,
        SeafighterGuardrange;

    public float SeaScoutTime,
        SeaScoutGuardRange;

    public int AsMaxuse,
        AsLimit,
        AsAmmoValue,
        AsDamage;
    public float AsInterval,
        AsCd,
        AsIgnite,
        AsRangeMax,
        AsRangeMin,
        AsAttackWidth,
        AsAttackHeight,
        AsDivetime,
        AsPreattack,
        AsBombfallTime,
        AsMinHardness,
        AsMaxHardness;

    private const float WideTargetCircle = 10;
    private const float NarrowTargetCircle = 7.5f;

    private ShipController? mShip;
    private PlaneAIType mPlaneAiType;

    private bool HasShip => mShip != null && mShip.Property is ShipProperty { ShipInfo: not null };

    public void InitFromShip(ShipPlane mount)
    {
        LandFallPoint = mount.LandFallPoint;
        InitFromShip(mount.Host, mount.GetPlaneAIType());
    }

    /// <summary>For a plane that flies from no deck, such as a boss's bomber: the values of its type on its ship.</summary>
    public void InitFromShip(ShipController? ship, PlaneAIType type)
    {
        (mShip, mPlaneAiType) = (ship, type);
        InitProperty();
        CurrentHp = Hp;
    }

    public void InitProperty()
    {
        if (!HasShip)
            return;
        var isFloatPlane = mPlaneAiType is PlaneAIType.SEA_FIGHTER or PlaneAIType.SEA_SCOUT;
        foreach (var source in SourcesOf(mPlaneAiType))
            source.Set(this, mShip!.ShipProperty.GetProperty(source.Attribute, CurrentBattle.IsLocal && !isFloatPlane));
        if (isFloatPlane)
            (SpeedBack, LimitAmount) = (Speed, int.MaxValue);
        else if (mPlaneAiType.IsTorpedoBomber)
            TargetCircleRadius = WideTargetCircle;
        else if (mPlaneAiType.IsBomber || mPlaneAiType == PlaneAIType.FIGHTER)
            TargetCircleRadius = NarrowTargetCircle;
    }

    public void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        if (!HasShip)
            return;
        foreach (var source in SourcesOf(mPlaneAiType))
        {
            if (source.Attribute == attrType && !source.IsReadOnce)
                source.Set(this, attrValue);
        }
    }

    /// <summary>Shots for each plane.</summary>
    public int GetAmmoValue() =>
        mPlaneAiType.IsBomber ? BomberAmmoValue
        : mPlaneAiType.IsTorpedoBomber ? DiveAmmoValue
        : mPlaneAiType == PlaneAIType.AIR_STRIKE ? AsAmmoValue
        : 1;
}
