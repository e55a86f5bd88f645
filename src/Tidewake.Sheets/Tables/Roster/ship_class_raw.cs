namespace Tidewake.Sheets;

public sealed class ship_class_exceldata : ExcelTable<ship_class_raw>;

/// <summary>What all ships of a class share, whatever their tier.</summary>
public sealed class ship_class_raw
{
    [Key]
    public int type;

    /// <summary>Length over beam.</summary>
    public float slenderness;

    /// <summary>Seconds from rest to full speed.</summary>
    public float run_up;

    /// <summary>Degrees a second.</summary>
    public float turn_rate;

    /// <summary>Seconds from a centred rudder to the full rate of turn.</summary>
    public float rudder_shift;

    /// <summary>Degrees a second.</summary>
    public float traverse;

    /// <summary>Radius of the main guns' scatter at their longest range.</summary>
    public float scatter;

    /// <summary>Seconds in which the main guns would sink their own ship if every shell did its full damage.</summary>
    public float gun_time;

    /// <summary>The share of all damage that the ship shrugs off.</summary>
    public float armor;
    public float torpedo_armor;
    public float resistance;

    /// <summary>The chance that a shell through the belt reaches the citadel.</summary>
    public float citadel;

    /// <summary>The chance that an armour-piercing shell leaves by the other side.</summary>
    public float passthrough;
    public float anti_air;

    [RefersTo<trait_raw>(nameof(trait_raw.TraitID))]
    public string traits = "";
}
