namespace Tidewake.Art.Aircraft;

/// <summary>An airframe together with its weapon.</summary>
public enum PlaneRole
{
    Fighter,
    Bomber,
    TorpedoBomber,
    SeaFighter,
    SeaScout,
    AirStrike,
}
