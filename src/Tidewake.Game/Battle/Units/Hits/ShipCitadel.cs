namespace Tidewake.Game.Battle;

/// <summary>Tells which zone of the hull a hit is in.</summary>
public class ShipCitadel : ShipComponent
{
    /// <summary>Where boxes overlap, the first counts.</summary>
    public ShipCitadelComponent[] CitadelComponentList = [];

    public HIT_ZONE GetHitZone(Vector3 hitPosition)
    {
        foreach (var box in CitadelComponentList)
        {
            if (box.IsHitCitadel(hitPosition))
                return box.CitadelType;
        }
        return HIT_ZONE.Normal;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        SceneObject.SetActive(false);
    }
}
