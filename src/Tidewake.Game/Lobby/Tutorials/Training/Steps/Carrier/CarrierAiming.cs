namespace Tidewake.Game.Lobby;

/// <summary>What the strike aiming lessons do alike.</summary>
public static class CarrierAiming
{
    /// <summary>Whether the graphics below these parts take touches, hidden ones included.</summary>
    public static void SetBlock(IEnumerable<Transform> parts, bool isOn)
    {
        foreach (var part in parts)
        {
            if (part == null)
                continue;
            foreach (var graphic in part.GetComponentsInChildren<Graphic>(includeInactive: true))
                graphic.RaycastTarget = isOn;
        }
    }
}
