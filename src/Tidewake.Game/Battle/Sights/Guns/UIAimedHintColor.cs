namespace Tidewake.Game.Battle;

/// <summary>Gives the gradient on its object the colour theme's warning colours.</summary>
public class UIAimedHintColor : Component
{
    protected override void Start()
    {
        if (GetComponent<GradientTint>() is not { } tint)
            return;
        var theme = ColorThemeManager.sInstance;
        (tint.From, tint.To) =
            tint.Axis == Axis.Vertical
                ? (theme.ShipAimTopColor, theme.ShipAimBottomColor)
                : (theme.ShipAimLeftColor, theme.ShipAimRightColor);
    }
}
