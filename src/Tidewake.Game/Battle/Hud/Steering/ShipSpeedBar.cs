/*
 * Reads the own ship's engine in each frame and fills one of two bars with the share of the top
 * speed in that direction. At rest both are empty.
 */
namespace Tidewake.Game.Battle;

/// <summary>The own ship's speed: a bar upwards for headway and one downwards for sternway.</summary>
public class ShipSpeedBar : UIComponent
{
    public Image TopBar = null!;
    public Image BottomBar = null!;

    protected override void Update()
    {
        if (CurrentBattle.Avatar is not { } ship)
            return;
        // A sunk ship counts as stopped, which empties both bars.
        var speed = ship.IsAlive() ? ship.Engine.CurrentSpeed : 0;
        TopBar.FillAmount = speed > 0 ? speed / ship.Engine.MaxSpeed : 0;
        // Sternway is a negative speed: -2 with a MaxBackSpeed of 4 fills half the bar.
        BottomBar.FillAmount = speed < 0 ? -speed / ship.Engine.MaxBackSpeed : 0;
    }

    /// <summary>
    /// The upper bar fills from its bottom and the lower from its top, so both grow away from the
    /// gap between them.
    /// </summary>
    private Node Layout() =>
        Column(
                Part(Theme.Sky, FillMethod.FromBottom, out TopBar).Grow(2),
                Part(Theme.Amber, FillMethod.FromTop, out BottomBar).Grow()
            )
            .Gap(2)
            .Width(10);

    private static Node Part(Color colour, FillMethod direction, out Image fill) =>
        Area(
            Swatch(HudParts.Shade).Fill(),
            BarFill(colour, 0).With<Image>(image => image.FillMethod = direction).Bind(out fill)
        );
}
