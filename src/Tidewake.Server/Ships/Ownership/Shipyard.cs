namespace Tidewake.Server.Ships;

/// <summary>An account's ships and its progress in the tech tree.</summary>
[Stored("ships")]
public sealed class Shipyard
{
    public List<OwnedShip> Ships = [];
    public int ActiveShipId;
    public HashSet<int> Researched = [];

    /// <summary>By ship id. It outlasts the ship.</summary>
    public Dictionary<int, uint> PrivateHonour = [];

    public OwnedShip? Active => Find(ActiveShipId);
    public int FirstFreeSlot => Enumerable.Range(1, Ships.Count + 1).Except(Ships.Select(ship => ship.Slot)).First();

    public OwnedShip? Find(int shipId) => Ships.Find(ship => ship.Id == shipId);
}
