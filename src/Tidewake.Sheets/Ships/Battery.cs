namespace Tidewake.Sheets;

/// <summary>Like mounts of one weapon. Barrels (or tubes, or rails) are counted for each mount; the calibre is in millimetres.</summary>
/// <param name="IsSided">Half of the mounts stand on each side and cannot fire across the ship.</param>
public readonly record struct Battery(int Mounts, int Barrels, int Calibre, bool IsSided = false)
{
    public bool IsFitted => Mounts > 0;

    /// <summary>The barrels that bear on a target abeam.</summary>
    public int Broadside => (IsSided ? Mounts / 2 : Mounts) * Barrels;
}
