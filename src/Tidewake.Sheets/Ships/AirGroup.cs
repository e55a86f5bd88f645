namespace Tidewake.Sheets;

/// <summary>The squadrons of one kind of plane. Each squadron is a mount with a deck slot for each of its planes.</summary>
public readonly record struct AirGroup(int Squadrons, int Planes)
{
    public bool IsFitted => Squadrons > 0;
}
