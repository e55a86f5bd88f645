namespace Tidewake.Game.Lobby;

/// <summary>The grey face of a control that stays pressable but refuses.</summary>
internal static class GreyLook
{
    public static void Set(Component control, bool isGrey)
    {
        foreach (var graphic in control.GetComponentsInChildren<Graphic>(true))
            graphic.Material = isGrey ? Theme.GreyMaterial : null;
    }
}
