namespace Tidewake.Server.Battles;

// A submarine dives and surfaces at her captain's word, no sooner than her last change of depth allows, and only with
// air left to dive on.
internal sealed partial class ShipSkills
{
    public void Dive(Warship ship, bool goesDown)
    {
        if (
            battle.IsRunning
            && ship is { Class: ShipClass.Submarine, IsAfloat: true }
            && goesDown != ship.IsSubmerged
            && Now + CoolDownGrace >= ship.MayDiveAt
            && (!goesDown || ship[AttrCurO2] > 0)
        )
            SetDepth(ship, goesDown);
    }

    /// <summary>Once a second: air lasts o2_supply / o2_consume seconds, and comes back as fast on the surface.</summary>
    public void Breathe()
    {
        foreach (var ship in battle.Ships.Where(ship => ship is { Class: ShipClass.Submarine, IsAfloat: true }))
        {
            var breath = Warship.FullOxygen * ship[AttrO2Consume] / MathF.Max(ship[AttrO2Supply], 1);
            ship.Attributes[AttrCurO2] = Math.Clamp(
                ship[AttrCurO2] + (ship.IsSubmerged ? -breath : breath),
                0,
                Warship.FullOxygen
            );
            if (ship.IsSubmerged && ship[AttrCurO2] == 0 && Now >= ship.MayDiveAt)
                SetDepth(ship, isSubmerged: false);
        }
    }

    private void SetDepth(Warship ship, bool isSubmerged)
    {
        (ship.IsSubmerged, ship.MayDiveAt, ship.HasNews) = (isSubmerged, Now + ship[AttrDiveSurfaceSwitch], true);
        battle.Broadcast(new submarine_action_begin { SrcRd = ship.Role, Sink = isSubmerged });
    }
}
