namespace Tidewake.Server.Battles;

/// <summary>How the other side sees a ship. A sighting lasts a little longer than the pause between two reports.</summary>
internal sealed class Sightings
{
    private const float Lifetime = 2.5f;

    // By OBSERVED_FLAG; 0 while the ship is not seen in that way.
    private readonly float[] mEndsAt = new float[(int)OBSERVED_FLAG.MaxCount];

    public bool Any => Array.Exists(mEndsAt, end => end > 0);

    /// <returns>Whether that is news.</returns>
    public bool Note(OBSERVED_FLAG how, float now)
    {
        var isNew = mEndsAt[(int)how] == 0;
        mEndsAt[(int)how] = now + Lifetime;
        return isNew;
    }

    /// <returns>Whether any has run out.</returns>
    public bool Expire(float now)
    {
        var hasChanged = false;
        foreach (ref var end in mEndsAt.AsSpan())
        {
            if (end > 0 && end <= now)
                (end, hasChanged) = (0, true);
        }
        return hasChanged;
    }

    // Clients never drop an entry, so an ended sighting is sent as an explicit false.
    public void WriteTo(role_status status, int watchingSide)
    {
        status.ObservationList.Add(Entry(OBSERVED_FLAG.Normal));
        status.ObservationRadarList.Add(Entry(OBSERVED_FLAG.Radar));
        status.ObservationHydrophoneList.Add(Entry(OBSERVED_FLAG.Hydrophone));
        status.ObservationWarplaneList.Add(Entry(OBSERVED_FLAG.Warplane));

        role_status.Types.observation_side Entry(OBSERVED_FLAG how) =>
            new() { Side = (uint)watchingSide, Observation = mEndsAt[(int)how] > 0 };
    }
}
