namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    private const int HundredthsPerSecond = 100;

    public string Guid { get; init; } = "";

    public role_name_msg Names() =>
        new() { Rn = { Ships.Select(ship => new role_name { Rd = ship.Role, Name = ship.Entrant.Name }) } };

    public rsp_match_game MatchFor(Seat seat) =>
        new()
        {
            Result = (int)MATCH_RESULT.MrOk,
            GameId = RoomId,
            RoomId = RoomId,
            GameMode = Mode,
            MapId = (uint)Scene.id,
            RoomLevel = (uint)Tier,
            Side = (uint)WireSide(seat.Ship.Side),
            ShipId = (uint)seat.Ship.Entrant.Ship.id,
            BattleGuid = Guid,
            Members = { Ships.Select(Member) },
        };

    /// <summary>Has a client load the battle, at its start or after a reconnection. It answers that its scene is ready.</summary>
    public void Summon(Seat seat)
    {
        seat.Presence = Presence.Loading;
        mSend(seat.AccountId, MatchFor(seat));
        mSend(seat.AccountId, Names());
        mSend(
            seat.AccountId,
            new recover_consumables_count_rsp { UseConsumablesTotal = (uint)seat.Ship.ItemsUsed.Values.Sum() }
        );
        mSend(
            seat.AccountId,
            new role_pos_msg
            {
                SceneId = (uint)Scene.id,
                InstId = RoomId,
                Rd = seat.Ship.Role,
                Mp = seat.Ship.Position.ToWire(),
                Dir = seat.Ship.Heading.ToWire(),
            }
        );
    }

    public void Admit(Seat seat)
    {
        if (seat.Presence != Presence.Loading)
            return;
        AnnounceChanges();
        StartBuying();
        seat.Presence = Presence.Present;
        // The ship lay where the server left it while its client was away.
        seat.Ship.ReportedAt = Now;
        foreach (var other in Seats.Where(other => other.Presence != Presence.Left))
            mSend(other.AccountId, Readiness());
        foreach (var message in StateFor(seat.Ship))
            mSend(seat.AccountId, message);
    }

    public void Disconnect(Seat seat)
    {
        seat.Presence = Presence.Away;
        (seat.Ship.Speed, seat.Ship.Velocity) = (0, Vector3.Zero);
        Broadcast(new client_socket_disconnect { SvrHead = new server_head { RoleId = seat.Ship.Id } });
    }

    /// <summary>A ship that its captain abandons is scuttled.</summary>
    public void Leave(Seat seat)
    {
        Disconnect(seat);
        seat.Presence = Presence.Left;
        if (!IsOver && seat.Ship.IsAfloat)
            Sink(seat.Ship, killer: null);
    }

    /// <summary>
    /// Takes a client's report of where its ship is, as far as the ship could have sailed since the last one: twice its
    /// top speed, for an engine boosted, over the time between them, and a leeway for the hull that is spent by a jump
    /// and comes back as the ship sails within its speed. A report beyond that moves it no farther.
    /// </summary>
    public void Move(Warship ship, role_move_pos_msg move)
    {
        const float MostSpeedShare = 2;
        const float PositionScale = 1000;
        const float SpeedScale = 100_000;

        var position = new Vector3(move.PosX, 0, move.PosZ) / PositionScale;
        var heading = new Vector3(move.DirX, 0, move.DirZ);
        if (!ship.IsAfloat || position.Length() > Map.Size || heading.Length() is not (> 0.1f and < 2))
            return;
        var way = ship[AttrSpeedMax] * MostSpeedShare * MathF.Max(0, Now - ship.ReportedAt);
        var reach = way + MathF.Min(ship.Leeway, ShotLedger.PositionAllowance);
        var offset = position - ship.Position;
        if (offset.Length() > reach)
        {
            position = ship.Position + Vector3.Normalize(offset) * reach;
            (move.PosX, move.PosZ) = ((int)(position.X * PositionScale), (int)(position.Z * PositionScale));
        }
        var distance = Vector3.Distance(ship.Position, position);
        ship.Leeway = reach - distance;
        // A jump that spends the leeway in a moment is no way that the ship keeps.
        if (Now > ship.ReportedAt)
            ship.Velocity = Capped(
                (position - ship.Position) / (Now - ship.ReportedAt),
                ship[AttrSpeedMax] * MostSpeedShare
            );
        // No way counts for more than the ship could have made since its last report, its engine boosted.
        ship.Sailed += MathF.Min(distance, way);
        ship.ReportedAt = Now;
        // The speed and the rate of turn that others hear are no more than the engine and rudder give, boosted; the
        // stick is full at most.
        move.Speed = Limited(move.Speed, ship[AttrSpeedMax] * MostSpeedShare * SpeedScale);
        move.TurnSpeed = Limited(move.TurnSpeed, ship[AttrRotateMaxAngular] * MostSpeedShare * SpeedScale);
        (move.JoystickX, move.JoystickY) = (Limited(move.JoystickX, SpeedScale), Limited(move.JoystickY, SpeedScale));
        (ship.Position, ship.Heading, ship.Speed) = (position, Vector3.Normalize(heading), move.Speed / SpeedScale);
        // A ship turns only about the vertical: others hear its heading level, as the server holds it.
        (move.DirX, move.DirY, move.DirZ) = (ship.Heading.X, 0, ship.Heading.Z);
        move.InstId = ship.Id;
        TellMove(ship, move);
    }

    private static int Limited(int value, float most) =>
        (int)Math.Clamp(value, -MathF.Max(most, 0), MathF.Max(most, 0));

    private static Vector3 Capped(Vector3 velocity, float most) =>
        velocity.Length() > most ? Vector3.Normalize(velocity) * most : velocity;

    private rsp_match_game.Types.match_member_info Member(Warship ship) =>
        new()
        {
            User = ship.Entrant.User,
            Rd = ship.Role,
            Side = (uint)WireSide(ship.Side),
            ShipId = (uint)ship.Entrant.Ship.id,
            UserName = ship.Entrant.Name,
            PaintId = ship.Entrant.PaintId,
            AvatarId = ship.Entrant.AvatarId,
            AvatarFrame = ship.Entrant.AvatarFrame,
            FullRefrom = ship.Entrant.IsFullyReformed,
            TeamId = ship.Entrant.TeamId,
        };

    // Despite its name, the field counts the seconds that have passed.
    private game_begin StartSignal() => new() { IsBuyItem = false, LeftTime = (uint)MathF.Max(Now + PauseSeconds, 0) };

    private scene_ready_status Readiness() =>
        new()
        {
            Timeout = (uint)(MathF.Max(mLoadingLeft, 0) * HundredthsPerSecond),
            User = { Seats.Select(seat => seat.Ship.Entrant.User) },
            Ready = { Seats.Select(seat => seat.Presence == Presence.Present) },
        };

    private IEnumerable<IMessage> StateFor(Warship own)
    {
        // Clients load the models one at a time: the player's own first, then those that are in sight.
        var ships = Ships.OrderBy(ship => ship != own).ThenBy(ship => ship.Side != own.Side).ToList();
        if (IsBuying)
        {
            // The own ship ends the client's loading, whose end starts what the buying shows: the others come
            // first, then the buying, then the own ship.
            yield return new multi_role_msg
            {
                Rm = { ships.Skip(1).Select(ship => ship.Describe(ship.Attributes.All())) },
            };
            yield return BuyingSignal();
            yield return new multi_role_msg { Rm = { own.Describe(own.Attributes.All()) } };
        }
        else
            yield return new multi_role_msg { Rm = { ships.Select(ship => ship.Describe(ship.Attributes.All())) } };
        yield return Names();
        yield return new role_move_msg
        {
            Mis =
            {
                ships
                    .Skip(1)
                    .Where(ship => Lookout.MayHearOf(own, ship))
                    .Select(ship => new move_info
                    {
                        Rds = ship.Role,
                        Pos = ship.Position.ToWire(),
                        Dir = ship.Heading.ToWire(),
                    }),
            },
        };
        foreach (var ship in ships.Where(ship => ship.Buffs.Count > 0))
            yield return new buffer_list
            {
                Rd = ship.Role,
                Boi = { ship.Buffs.Select(buff => buff.ToWire(BUFFER_LIST_METHOD_E.BlmeAdd, Now)) },
            };
        foreach (var ship in ships.Where(ship => ship.Tally.Honours.Count > 0))
            yield return HonoursOf(ship, isWholeSet: true);
        yield return new multi_scene_object_msg { Objs = { mLookout.Smoke.Standing } };
        yield return Standing();
        yield return Flags();
        if (BuffPointsNow() is { } points)
            yield return points;
        yield return own.Tally.Counts;
        yield return mSkills.SkillsOf(own);
        yield return CommanderSkills.SkillsOf(own);
        if (own[AttrAfmBuff] > 0)
            yield return ShipSkills.AlternateFireOf(own);
        foreach (var message in mRoyale.StateFor(own))
            yield return message;
        if (HasBegun)
            yield return StartSignal();
    }
}
