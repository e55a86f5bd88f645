/*
 * Turns a client's request for a smoke cloud into one on the sea, paid for with the clouds that
 * Spend puts into a skill slot. LaySmoke picks the slot, checks time and place, and counts the
 * cloud off before it lays and broadcasts it. For plane smoke, IsWithinFlight weighs the client's
 * point against the squadron that the battle last relayed. A refused request changes nothing and
 * gets no answer.
 */
namespace Tidewake.Server.Battles;

// A smoke skill lays its clouds where the ship is, or where its last squadron of the kind could be.
internal sealed partial class ShipSkills
{
    private const float LatencyAllowance = ShotLedger.LatencyAllowance;

    /// <param name="utcSeconds">Clients time a cloud by the server's date.</param>
    public void LaySmoke(Warship ship, scene_object_fog_req request, uint utcSeconds)
    {
        // A slot with no clouds left is passed over, so it cannot hide another of the same plane
        // type that still has some.
        var slot = ship.Skills.Find(skill => skill.CloudsLeft > 0 && skill.Planes == request.ReleaseType);
        var place =
            request.ReleaseType == SHIP_PLANE_SKILL_TYPE.None
                ? ship.Position
                : new Vector3(request.PosX, 0, request.PosZ);
        // The map check is written as a negated "less than" so that NaN coordinates from the
        // client are refused too.
        if (
            slot == null
            || !battle.IsRunning
            || !ship.IsAfloat
            || slot.NextCloudAt > Now + CoolDownGrace
            || !(place.Length() < battle.Map.Size)
            || (request.ReleaseType != SHIP_PLANE_SKILL_TYPE.None && !IsWithinFlight(ship, request.ReleaseType, place))
        )
            return;
        (slot.CloudsLeft, slot.NextCloudAt) = (slot.CloudsLeft - 1, Now + slot.Row.fog_interval);
        // The ship's own smoke duration replaces the row's time and is not added to it.
        var seconds = ship[AttrSmokeDuration] > 0 ? ship[AttrSmokeDuration] : slot.Row.fog_time_b;
        var cloud = new scene_object_attr
        {
            ObjectId = battle.Smoke.NextId,
            RoleInstId = ship.Id,
            Type = (uint)SCENE_OBJECT_TYPE.Fog,
            EndTime = utcSeconds + (uint)seconds,
            PosX = place.X,
            PosZ = place.Z,
        };
        if (ship[AttrSmokeRadius] > 0)
            cloud.Radius = ship[AttrSmokeRadius];
        // The battle's smoke ends on the battle clock, while EndTime above gives the client a UTC
        // date in whole seconds.
        battle.Smoke.Lay(cloud, Now + seconds);
        battle.Broadcast(new multi_scene_object_msg { Objs = { cloud } });
    }

    /// <summary>Whether the ship's last squadron of the kind could be where its smoke is laid.</summary>
    private bool IsWithinFlight(Warship ship, SHIP_PLANE_SKILL_TYPE planes, Vector3 place)
    {
        int? group = planes switch
        {
            SHIP_PLANE_SKILL_TYPE.Figher => Weapon.Fighters,
            SHIP_PLANE_SKILL_TYPE.Bomber => Weapon.Bombers.Group,
            SHIP_PLANE_SKILL_TYPE.Diver => Weapon.TorpedoBombers.Group,
            SHIP_PLANE_SKILL_TYPE.TasBomber => Weapon.TacticalBombers.Group,
            SHIP_PLANE_SKILL_TYPE.TasDiver => Weapon.TacticalTorpedoBombers.Group,
            _ => null,
        };
        if (battle.LastSquadron(ship, group ?? -1) is not { } squadron)
            return false;
        // A squadron whose Reach is null passes at any distance; otherwise the point must lie
        // within what it could have flown from its launch position since then.
        return squadron.Reach(Now - squadron.At + LatencyAllowance) is not { } flown
            || Vector2.Distance(SeaPlane.Of(place), SeaPlane.Of(squadron.From)) <= flown + PositionAllowance;
    }
}
