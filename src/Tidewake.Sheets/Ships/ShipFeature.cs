namespace Tidewake.Sheets;

/// <summary>Something that few ships can do. Numbered as the ship table's ship_special column is.</summary>
public enum ShipFeature
{
    None = 0,
    Missiles = 1,
    DeepTorpedoes = 2,
    SemiArmourPiercing = 3,
    AirStrike = 4,
    SingleLaunch = 5,
    SecondWing = 6,
    AlternateFire = 15,
}
