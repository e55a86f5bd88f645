namespace Tidewake.Game.Battle;

/// <summary>A ship holds at most one mark of each type.</summary>
/// <param name="ShipId">The instance id of the ship whose player set the mark.</param>
public readonly record struct MarkKey(ulong ShipId, MARK_TYPE MarkType)
{
    public override string ToString() => $"{{{ShipId},{MarkType}}}";
}
