/*
 * Tells whether a group observes a unit, overall or by radar, hydrophone or warplane. Each test
 * scans its own list, so an empty list gives false.
 */
namespace Tidewake.Game.Battle;

public static partial class DataConverterStatic
{
    /// <summary>
    /// Side and flag must match in the same entry: for group 2, (2, false) alone fails, but a
    /// further (2, true) passes.
    /// </summary>
    public static bool IsObservation(role_status status, uint group) =>
        status.ObservationList.Any(entry => entry.Side == group && entry.Observation);

    public static bool IsObservationRadar(role_status status, uint group) =>
        status.ObservationRadarList.Any(entry => entry.Side == group && entry.Observation);

    public static bool IsObservationHydrophone(role_status status, uint group) =>
        status.ObservationHydrophoneList.Any(entry => entry.Side == group && entry.Observation);

    public static bool IsObservationWarplane(role_status status, uint group) =>
        status.ObservationWarplaneList.Any(entry => entry.Side == group && entry.Observation);
}
