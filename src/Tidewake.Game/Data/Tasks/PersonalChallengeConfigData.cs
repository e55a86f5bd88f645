namespace Tidewake.Game.Data;

/// <summary>Whether a nation has ships of a type.</summary>
public class PersonalChallengeConfigData(country_ship_type_status_raw row)
{
    /// <summary>Nation * 100 + ship type.</summary>
    public int CountryShipId = row.id;

    public bool HaveData = row.have == 1;
}
