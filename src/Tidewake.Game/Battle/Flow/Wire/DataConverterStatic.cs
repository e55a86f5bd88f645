using Google.Protobuf.Collections;

namespace Tidewake.Game.Battle;

/// <summary>Positions to and from the wire, and who sees a ship. Without a side, the tests ask whether anybody does.</summary>
public static class DataConverterStatic
{
    public static client_map_pos ToMapPos(this Vector3 vector) =>
        new()
        {
            X = vector.X,
            Y = vector.Y,
            Z = vector.Z,
        };

    /// <summary>A position that was not sent is the origin.</summary>
    public static Vector3 ToVector3(this client_map_pos? position) =>
        position == null ? Vector3.Zero : new(position.X, position.Y, position.Z);

    public static bool IsObservation(this role_status? status, uint? side = null) =>
        IsSeen(status?.ObservationList, side);

    public static bool IsObservationRadar(this role_status? status, uint? side = null) =>
        IsSeen(status?.ObservationRadarList, side);

    public static bool IsObservationHydrophone(this role_status? status, uint? side = null) =>
        IsSeen(status?.ObservationHydrophoneList, side);

    public static bool IsObservationWarplane(this role_status? status, uint? side = null) =>
        IsSeen(status?.ObservationWarplaneList, side);

    private static bool IsSeen(RepeatedField<role_status.Types.observation_side>? sightings, uint? side)
    {
        for (var i = 0; i < sightings?.Count; i++)
        {
            if (sightings[i].Observation && (side == null || sightings[i].Side == side))
                return true;
        }
        return false;
    }
}
