namespace Tidewake.Game.Data;

/// <summary>Whether a building has been tapped since its effect ran out.</summary>
public class FleetBuildingClickTime
{
    public bool C { get; set; }

    /// <summary>When the effect was to end, at the time of the tap.</summary>
    public uint T { get; set; }
}
