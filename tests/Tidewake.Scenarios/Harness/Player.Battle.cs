using Tidewake.Server.Battles;
using Tidewake.Server.Ships;
using HostedBattle = Tidewake.Server.Battles.Battle;

namespace Tidewake.Scenarios;

public sealed partial class Player
{
    /// <summary>Farther than this in one frame, the own ship was put somewhere by the scenario and did not sail there.</summary>
    private const float LongestFrameWay = 3;

    private Vector3? mOwnPlace;

    /// <summary>The server's side of the latest battle.</summary>
    internal HostedBattle Room => Server.Feature<BattleRooms>().Battles[^1];

    /// <summary>
    /// A scenario puts the own ship where it needs it in one frame, in place of sailing there, and the server takes no
    /// report farther than the ship could have sailed: so the server's own ship is put there too.
    /// </summary>
    private void FollowOwnShipsJumps()
    {
        var own = CurrentBattle.Avatar;
        var place = own?.Trans.Position;
        var last = mOwnPlace;
        mOwnPlace = place;
        if (own == null || place is not { } now || last is not { } before || !HasOwnServer)
            return;
        if (Vector3.Distance(before with { Y = 0 }, now with { Y = 0 }) <= LongestFrameWay)
            return;
        Server.Call(() =>
        {
            if (Server.Feature<BattleRooms>().Battles.LastOrDefault()?.Find(own.InstanceId) is { } ship)
                (ship.Position, ship.ReportedAt) = (now with { Y = 0 }, Room.Now);
        });
    }

    /// <summary>
    /// Takes a bot's helm from her captain on the server, so that she is where a scenario expects her: she holds the
    /// heading, her own unless one is given, at the speed, knots on the speed gauge, or lies still at none, from where she
    /// lies or the place given. Her guns fire as ever.
    /// </summary>
    internal void Steer(Warship bot, float knots, Vector3? at = null, Vector3? heading = null) =>
        Server.Call(() =>
        {
            if (at is { } place)
                bot.Position = place;
            ((ILookoutBattle)Room)
                .CaptainOf(bot)!
                .Hold(heading ?? bot.Heading, knots / GlobalDefine.HACKED_GAME_SPEED_2_KNOT);
        });

    /// <summary>
    /// Puts a ship on this client where the server has her. A client hears where an enemy is only while its side may see
    /// her, so a scenario that takes the own ship to one that nobody sees in a single frame first learns where she is; the
    /// server, which sees her from there, then goes on telling.
    /// </summary>
    public void Locate(ShipController ship)
    {
        var (place, heading) = Server.Call(() =>
            Room.Find(ship.InstanceId) is { } held
                ? (held.Position, held.Heading)
                : (ship.Trans.Position, ship.Trans.Forward)
        );
        ship.PlaceAt(place with { Y = ship.Trans.Position.Y }, heading);
    }

    /// <summary>Gives the player a ship, unless it is owned already, and makes it the active one.</summary>
    public void TakeShip(int shipId)
    {
        var ships = PlayerDataManager.sInstance.ShipPackage;
        if (ships.GetOwnShipData(shipId) == null)
            OnServer(account => Server.Feature<OwnedShips>().Grant(account, shipId));
        NetworkManager.sInstance.Send(new role_goods_activate_ship { ShipId = (uint)shipId });
        WaitUntil(() => ships.CurrentActive == ships.GetOwnShipData(shipId), 5, "the ship");
    }

    /// <summary>
    /// The seed of the server's dice for the battles that a scenario does not seed itself, plus the run's
    /// <see cref="Seed"/>: the server would seed them from its clock, and a frame more or less on the way to a battle
    /// would draw another map, mode or line-up.
    /// </summary>
    public const int ServerSeed = 1;

    /// <summary>
    /// Settles what the server would leave to chance in the battles to come; its dice roll from
    /// <see cref="ServerSeed"/> unless the arrangement names a seed of its own.
    /// </summary>
    public void Arrange(Arrangement arrangement) =>
        Server.Call(() =>
            Server.Feature<Matchmaker>().Arrangement = arrangement with { Seed = arrangement.Seed ?? ServerSeed + Seed }
        );

    /// <summary>
    /// Lets the clock run on unseen to its next whole minute, as <see cref="JumpClock"/> does, unless it reads one. A
    /// battle's chances come from the clock: the game seeds its dice from it as a level loads, and each salvo from the
    /// server's time as it is fired. A battle entered a frame sooner or later is so another one; entered on the minute,
    /// it is the same however many frames the way to it took.
    /// </summary>
    public void WaitForWholeMinute()
    {
        var past = Clock.Now.Ticks % TimeSpan.TicksPerMinute;
        if (past > 0)
            JumpClock(TimeSpan.FromTicks(TimeSpan.TicksPerMinute - past));
    }

    /// <summary>Presses Battle in the harbour, and returns at the battle's first second.</summary>
    public void EnterBattle(int? shipId = null, GAME_MODE mode = GAME_MODE.GmTeamRandom)
    {
        if (shipId != null)
            TakeShip(shipId.Value);
        PlayerDataManager.sInstance.SendSelectMode(mode);
        Wait(0.6f);
        Click(WaitFor<UIQuickMatchButtons>().BattleButton);
        WaitForBattle();
    }

    /// <summary>The player's ship on the server, an enemy bot that carries torpedoes, and the bot's skill that fires them.</summary>
    internal (Warship Own, Warship Bot, skill_data_raw Tubes) TorpedoBot()
    {
        var own = Room.Seats.First(seat => seat.AccountId == UserId).Ship;
        var bot = Room.Ships.First(ship =>
            ship.Side != own.Side && ship.IsBot && ship[ROLE_ATTR_E.AttrTorpedoRange] > 0
        );
        var design = Server.Options.Design;
        var tubes = (
            from step in design.Rows<npc_skill_raw>()
            where step.id == bot.Entrant.Bot!.npc_skill
            join skill in design.Rows<skill_data_raw>() on step.skill_id equals skill.id
            where Weapon.OfSkillType(skill.type) == Weapon.Torpedoes
            select skill
        ).First();
        return (own, bot, tubes);
    }

    /// <summary>Leaves the league's score page, which a random battle that the league counted opens over its result.</summary>
    public void CloseLeagueScore()
    {
        Wait(0.5f);
        if (UILeaguePopup.sInstance is { } popup && popup != null && popup.ScoreChangePanelObj.ActiveInHierarchy)
            Click("LeagueScoreOk");
    }

    public void WaitForBattle() =>
        WaitUntil(() => CurrentBattle.Avatar != null && Room is { HasBegun: true, Now: >= 0.5f }, 90, "the battle");
}
