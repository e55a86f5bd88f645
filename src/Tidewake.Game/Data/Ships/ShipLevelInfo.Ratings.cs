/*
 * Works out the ratings that the harbour shows for a ship from its attributes. GetShowAttr fetches
 * the limit for the ship's type, picks the formula for the wanted rating and cuts the result to
 * the range. The formulas only read the attribute arrays and store nothing, so a rating follows a
 * changed attribute at the next call.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Data;

public partial class ShipLevelInfo
{
    /// <summary>
    /// The torpedo range and speed at which RateTorpedoes applies a factor of exactly 1.
    /// </summary>
    private const float ParTorpedoRange = 80;
    private const float ParTorpedoSpeed = 4.5f;
    private const float ParConcealment = 70;

    /// <summary>
    /// Unlike GetProperty it has no range check, so a number outside the array throws instead of
    /// giving -1.
    /// </summary>
    private float this[ROLE_ATTR_E attribute] => PorpertyList[(int)attribute];

    public float GetShowAttr(int showType) => GetShowAttr((SHIP_SHOW_ATTR_TYPE)showType);

    /// <summary>One of the harbour's seven ratings, from 0 to the limit of the ship's type.</summary>
    public float GetShowAttr(SHIP_SHOW_ATTR_TYPE showType)
    {
        // The enum value is the index into PropertyList, so the two orders must agree. A type
        // without limits gets 0, which turns all its ratings into 0.
        float limit = ShipShowAttrLimitDataManager
            .sInstance.GetAttrMaxdata(Type)
            ?.PropertyList.ElementAtOrDefault((int)showType)
            ?? 0;
        // Concealment is measured down from the limit: a value of 70 gives the full limit, and 85
        // gives the limit less 1000. Lower values exceed the limit and are cut below.
        var rating = showType switch
        {
            SHIP_SHOW_ATTR_TYPE.DP_MAX => RateSurvival(),
            SHIP_SHOW_ATTR_TYPE.SPEED_MAX => RateMobility(),
            SHIP_SHOW_ATTR_TYPE.ARTILLERY_MAX => RateArtillery(),
            SHIP_SHOW_ATTR_TYPE.TORPEDO_MAX => RateTorpedoes(),
            SHIP_SHOW_ATTR_TYPE.FILGHT_MAX => RateAircraft(),
            SHIP_SHOW_ATTR_TYPE.AA_MAX => RateAntiAir(),
            SHIP_SHOW_ATTR_TYPE.CONCEAL_MAX => limit + (this[AttrConcealment] - ParConcealment) / -1.5f * 100,
            _ => 0,
        };
        return rating < 0 ? 0 : Math.Min(rating, limit);
    }

    /// <summary>
    /// Armour and resistance enlarge the life as averages of two attributes each. Life 10000,
    /// armour 0.2 and 0.4, and both resistances 0.1 give 10000 * 1.4 * 0.1 = 1400.
    /// </summary>
    private float RateSurvival()
    {
        var armour = (this[AttrArmor] + this[AttrTArmor]) * 0.5f;
        var resistance = (this[AttrResistCrit] + this[AttrResistIgnite]) * 0.5f;
        return this[AttrMaxLife] * (1 + armour + resistance) * 0.1f;
    }

    /// <summary>
    /// Speeds and the rudder's acceleration count squared, so gains at the high end weigh more; the
    /// top turning rate counts linearly.
    /// </summary>
    private float RateMobility()
    {
        var speed = this[AttrSpeedAcc] * this[AttrSpeedAcc] * 100 + this[AttrSpeedMax] * this[AttrSpeedMax] * 4;
        var rudder = this[AttrRotateAngularAcc] * this[AttrRotateAngularAcc] / 1.5f;
        return (speed + this[AttrRotateMaxAngular] * 1.5f + rudder) * 100;
    }

    private float RateArtillery() =>
        RateGuns(AttrGun1Damage, AttrGun1ApDamage, AttrGun1Reload, AttrGun1Range, AttrLocalGun1Singleside) * 3
        + RateGuns(AttrGun2Damage, AttrGun2ApDamage, AttrGun2Reload, AttrGun2Range, AttrLocalGun2Singleside) * 2.5f
        + RateGuns(AttrGun3Damage, AttrGun3ApDamage, AttrGun3Reload, AttrGun3Range, AttrLocalGun3Singleside) * 2.5f;

    private float RateGuns(ROLE_ATTR_E he, ROLE_ATTR_E ap, ROLE_ATTR_E reload, ROLE_ATTR_E range, ROLE_ATTR_E broadside)
    {
        // With both shells the damage is their average, 400 and 600 giving 500. With one kind the
        // other is 0, so the plain sum is already right and halving it would be wrong.
        var hasBothShells = this[he] != 0 && this[ap] != 0;
        var damage = (this[he] + this[ap]) * (hasBothShells ? 0.5f : 1);
        // A gun without a reload time adds nothing, which also avoids dividing by 0.
        return this[reload] > 0 ? damage * this[broadside] * this[range] / 100 / this[reload] : 0;
    }

    private float RateTorpedoes()
    {
        // Ships without torpedoes leave here, before the division by the reload time.
        if (this[AttrTorpedoReload] <= 0)
            return 0;
        // Both parts are shares above or below par. Range 120 and speed 5.4 give 0.5 + 1 + 0.2, a
        // factor of 1.7.
        var reach = (this[AttrTorpedoRange] - ParTorpedoRange) / ParTorpedoRange;
        var speed = (this[AttrTorpedoSpeed] - ParTorpedoSpeed) / ParTorpedoSpeed;
        var damageRate = this[AttrTorpedoDamage] * this[AttrLocalTorpedoSingleside] / this[AttrTorpedoReload];
        return damageRate * 2.5f * (reach + 1 + speed);
    }

    private float RateAircraft()
    {
        // Bomber and dive squadrons are counted from the display values, fighters from the base
        // ones.
        var bomberSquads = GetFakeProperty(AttrBomberAmount);
        var toughness =
            this[AttrFighterAmount] * this[AttrFighterAmmo] * this[AttrFighterAmountDp]
            + bomberSquads * this[AttrBomberAmmo] * this[AttrBomberAmountDp]
            + GetFakeProperty(AttrDiveAmount) * this[AttrDiveAmmo] * this[AttrDiveAmountDp];
        var numbers = this[AttrFighterLimit] + bomberSquads + this[AttrBomberAmmo];
        return 2 * this[AttrFighterDamage]
            + 0.1f * toughness
            + 10 * numbers
            + 0.25f * this[AttrBomberDamage]
            + 0.25f * this[AttrDiveDamage];
    }

    /// <summary>
    /// Each zone gives damage times range: 50 * 30 and 100 * 10 make 2500, and a fifth of that is
    /// 500.
    /// </summary>
    private float RateAntiAir() =>
        (this[AttrAaDamage] * this[AttrAaRange] + this[AttrAaInnerDamage] * this[AttrAaInnerRange]) * 0.2f;
}
