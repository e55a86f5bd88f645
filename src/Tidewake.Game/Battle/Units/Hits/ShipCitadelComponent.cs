namespace Tidewake.Game.Battle;

/// <summary>One box of a hit zone.</summary>
public class ShipCitadelComponent : ShipBox
{
    public HIT_ZONE CitadelType = HIT_ZONE.Bow;

    public bool IsHitCitadel(Vector3 point) => Encloses(point);
}
