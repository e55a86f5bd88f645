namespace Tidewake.Game.Battle;

// Where the ship lies. The server names a ship before it says where she is, and tells a client nothing of an enemy that
// its side has not seen: her keel is laid at the map's origin, where her hull would take shells flying across it and
// stop ships sailing there, a ghost of a ship that is nowhere near. Until the server places her, her hull is out of the
// sea.
public partial class ShipController
{
    private ShipCollider? mShipCollider;
    private bool mAwaitsPlace;
    private bool mIsHullOut;

    /// <summary>The hull's collider, which comes with the model, some frames after the ship.</summary>
    public ShipCollider? ShipCollider
    {
        get => mShipCollider;
        set
        {
            mShipCollider = value;
            LayHull();
        }
    }

    /// <summary>Whether the server has yet to say where the ship lies, so that nothing meets her.</summary>
    public bool AwaitsPlace => mAwaitsPlace && !mAttribute.IsPositionInitialized;

    /// <summary>The ship is one whose place only the server's moves give: nothing meets her before the first.</summary>
    public void AwaitPlace()
    {
        mAwaitsPlace = !mAttribute.IsPositionInitialized;
        LayHull();
    }

    /// <summary>Puts the ship where the server says that she is, at once.</summary>
    public void PlaceAt(Vector3 position, Vector3 heading)
    {
        Trans.Position = position;
        Trans.Forward = heading;
        mAwaitsPlace = false;
        LayHull();
    }

    /// <summary>Takes the hull's colliders out of the world while the ship awaits her place, and puts them back after.</summary>
    private void LayHull()
    {
        var isOut = AwaitsPlace;
        if (mShipCollider == null || isOut == mIsHullOut)
            return;
        mIsHullOut = isOut;
        foreach (var collider in mShipCollider.GetComponents<Collider>())
            collider.Enabled = !isOut;
    }
}
