namespace Tidewake.Server.Battles;

/// <summary>Runs the battles and knows who sits in which. They are not stored: a restart ends them.</summary>
public sealed partial class BattleRooms(GameServer server)
    : Feature(server),
        IRoleLoginDetails,
        IItemEffect,
        IGoodsBought
{
    private const int ConsumableItem = 2;

    /// <summary>How long a finished battle waits for its players to leave its result screen.</summary>
    private static readonly TimeSpan sLingering = TimeSpan.FromMinutes(2);

    private readonly List<Battle> mBattles = [];

    /// <summary>The finished battles that have paid, each once, until they go.</summary>
    private readonly HashSet<Battle> mSettled = [];

    internal IReadOnlyList<Battle> Battles => mBattles;

    private Rulebook Rules => field ??= new Rulebook(Design);

    public bool IsFighting(Account account) => SeatOf(account) is { Battle.IsOver: false };

    /// <summary>Whether he has a seat in a guided first battle, over or not, that he has not left.</summary>
    public bool IsInGuideBattle(Account account) => SeatOf(account) is { Battle.Mode: GAME_MODE.GmPveGuide };

    /// <summary>The match of the battle that the captain sits in, while it runs.</summary>
    internal rsp_match_game? MatchOf(Account account) =>
        SeatOf(account) is { Battle.IsOver: false } place ? place.Battle.MatchFor(place.Seat) : null;

    public void Describe(Account account, login_role login)
    {
        if (SeatOf(account) is { Battle.IsOver: false } place)
            login.GameRoom = place.Battle.RoomId;
    }

    public bool ActsAtOnce(item_info_raw item) => item.type == ConsumableItem;

    public bool Admits(Account account, IReadOnlyList<(item_info_raw Item, uint Count)> items)
    {
        var goods = items.Where(entry => entry.Item.type == ConsumableItem).ToList();
        return goods.Count == 0
            || (
                goods.TrueForAll(entry => entry.Count == 1)
                && SeatOf(account) is { } place
                && place.Battle.Admits(place.Seat.Ship, goods.ConvertAll(entry => entry.Item))
            );
    }

    public bool TryApply(Account account, item_info_raw item, int count)
    {
        if (item.type != ConsumableItem)
            return false;
        var place = SeatOf(account);
        Require(place != null);
        place.Battle.UseItem(place.Seat.Ship, item);
        return true;
    }

    // A kit bought while the ship has none left of its kind is one more that she may use in this battle.
    public void OnBought(Account account, item_info_raw item, long count)
    {
        if (item.type == ConsumableItem && SeatOf(account) is { Battle.IsOver: false } place)
            place.Battle.Restock(place.Seat.Ship, item, count);
    }

    internal Battle Open(
        scene_info_raw scene,
        IReadOnlyList<Entrant> entrants,
        Random dice,
        IBattleReferee? referee = null
    )
    {
        var roomId = ++Store.Get<RoomCounter>().Last;
        var battle = new Battle(
            roomId,
            scene,
            entrants,
            Rules,
            dice,
            (accountId, message) => Server.SessionOf(accountId)?.Send(message),
            Server.Options.LogInfo
        )
        {
            Guid = Guid.NewGuid().ToString("N"),
            Referee = referee,
            BuyTime = BuysBeforeBattle(scene) ? scene.buy_item_time : 0,
        };
        battle.RaiseStorm(Server.Options.Royale.Pace);
        mBattles.Add(battle);
        return battle;
    }

    /// <summary>Holds the players' ships at sea in the battle, then summons every seat into it.</summary>
    internal void SetSail(Battle battle, IEnumerable<(Account Account, BattleShip Ship)> players)
    {
        foreach (var (account, ship) in players)
            Use<BattleShips>().MarkBusy(account, battle.RoomId, ship);
        battle.Seats.ForEach(battle.Summon);
    }

    protected internal override void Tick()
    {
        // A battle may also end between ticks, on a referee's word: it is settled at the next.
        foreach (var battle in mBattles.FindAll(battle => !mSettled.Contains(battle)))
        {
            if (!battle.IsOver)
                battle.Advance((float)GameServer.TickInterval.TotalSeconds);
            if (!battle.IsOver)
                continue;
            mSettled.Add(battle);
            Use<BattleResults>().Settle(battle);
            Server.After(sLingering, () =>
            {
                mBattles.Remove(battle);
                mSettled.Remove(battle);
            });
        }
    }

    protected internal override void OnSignedOut(Account account)
    {
        if (SeatOf(account) is { } place)
            place.Battle.Disconnect(place.Seat);
    }

    [AtRoleLogin(AtRoleLoginAttribute.Late + 1)]
    private void CallBack(Session session)
    {
        if (SeatOf(session.Account) is not { } place)
            return;
        if (place.Battle.IsOver)
            place.Battle.Leave(place.Seat);
        else
            place.Battle.Summon(place.Seat);
    }

    // The guided first battle plays its opening cinematic while it buys, and a scene with a cut scene plays that.
    private static bool BuysBeforeBattle(scene_info_raw scene) =>
        scene.mode == (int)GAME_MODE.GmPveGuide || scene.cutscene > 0;

    // The last that holds him. Every profile asks, so it makes nothing on the way.
    private Place? SeatOf(Account account)
    {
        for (var i = mBattles.Count - 1; i >= 0; i--)
        {
            var seats = mBattles[i].Seats;
            for (var j = seats.Count - 1; j >= 0; j--)
                if (seats[j].AccountId == account.Id && seats[j].Presence != Presence.Left)
                    return new Place(mBattles[i], seats[j]);
        }
        return null;
    }

    private sealed record Place(Battle Battle, Seat Seat);

    [Stored("room counter")]
    private sealed class RoomCounter
    {
        public uint Last;
    }
}
