namespace Tidewake.Server.Battles;

/// <summary>
/// How each of the other sides sees a ship. A sighting lasts a little longer than the pause between two reports, and
/// one side's sighting is no other's.
/// </summary>
internal sealed class Sightings
{
    private const float Lifetime = 2.5f;

    // By watching side, then by OBSERVED_FLAG; 0 while the side does not see the ship in that way.
    private readonly Dictionary<int, float[]> mEndsAt = [];

    /// <summary>Whether any side sees the ship.</summary>
    public bool Any => mEndsAt.Keys.Any(By);

    /// <summary>Whether the side sees the ship, in any way.</summary>
    public bool By(int side) => mEndsAt.TryGetValue(side, out var ends) && Array.Exists(ends, end => end > 0);

    /// <returns>Whether that is news.</returns>
    public bool Note(int side, OBSERVED_FLAG how, float now)
    {
        if (!mEndsAt.TryGetValue(side, out var ends))
            mEndsAt[side] = ends = new float[(int)OBSERVED_FLAG.MaxCount];
        var isNew = ends[(int)how] == 0;
        ends[(int)how] = now + Lifetime;
        return isNew;
    }

    /// <returns>Whether any has run out.</returns>
    public bool Expire(float now)
    {
        var hasChanged = false;
        foreach (var ends in mEndsAt.Values)
        {
            foreach (ref var end in ends.AsSpan())
            {
                if (end > 0 && end <= now)
                    (end, hasChanged) = (0, true);
            }
        }
        return hasChanged;
    }

    // Clients never drop an entry, so an ended sighting is sent as an explicit false.
    public void WriteTo(role_status status, int side, int sideOnWire)
    {
        var ends = mEndsAt.GetValueOrDefault(side);
        status.ObservationList.Add(Entry(OBSERVED_FLAG.Normal));
        status.ObservationRadarList.Add(Entry(OBSERVED_FLAG.Radar));
        status.ObservationHydrophoneList.Add(Entry(OBSERVED_FLAG.Hydrophone));
        status.ObservationWarplaneList.Add(Entry(OBSERVED_FLAG.Warplane));

        role_status.Types.observation_side Entry(OBSERVED_FLAG how) =>
            new() { Side = (uint)sideOnWire, Observation = ends?[(int)how] > 0 };
    }
}
