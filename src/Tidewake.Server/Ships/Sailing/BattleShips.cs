namespace Tidewake.Server.Ships;

/// <summary>Readies ships for battle, with the attributes that the harbour shows, and knows which are at sea.</summary>
public sealed class BattleShips(GameServer server) : Feature(server)
{
    // A lent ship that runs out while its captain waits for a match still sails.
    private const uint QueueGraceSeconds = 600;

    // Not stored: a restart ends every battle.
    private readonly List<(uint AccountId, uint RoomId, BattleShip Ship)> mAtSea = [];

    // The ship whose battle is being paid, while it is paid: its captain may already sail another.
    private (uint AccountId, int ShipId)? mPaid;

    private ShipTables Tables => Use<ShipTables>();

    public BattleShip? Active(Account account) => Chosen(account, account.Get<Shipyard>().ActiveShipId);

    /// <summary>Null unless the account has the ship.</summary>
    public BattleShip? Chosen(Account account, int shipId)
    {
        if (
            account.Get<Shipyard>().Find(shipId) is not { } ship
            || (ship.IsLimited && ship.ExpiresAt + QueueGraceSeconds < Server.UtcSeconds)
        )
            return null;
        var title = Design.Rows<title_raw>().FirstOrDefault(title => title.id == Roles.Of(account).TitleId);
        var crew = Server.FeaturesThatAre<ICrewing>().FirstOrDefault()?.CrewOf(account, shipId) ?? Crew.None;
        var captainsBonuses = Use<TechSkills>().Bonuses(account, Tables.Level(ship).type).Concat(Bonus.Of(title));
        return Ready(ship, [.. captainsBonuses, .. crew.Bonuses]) with { Crew = crew };
    }

    /// <summary>Fills a battle's seats with ships without owners, of these stocks.</summary>
    internal Battles.Lineup Lineup(Random dice, bool isForRevivals = false) =>
        new(Design, shipId => Stock(shipId), dice) { IsForRevivals = isForRevivals };

    /// <summary>A ship without an owner.</summary>
    public BattleShip Stock(int shipId, bool isFullyReformed = false) =>
        Ready(
            new()
            {
                Id = shipId,
                Reforms = isFullyReformed ? Tables.FullReforms(shipId) : [],
                StarLevel = isFullyReformed ? Tables.Levels(shipId).Count : 1,
            },
            []
        );

    public bool IsBusy(Account account, int shipId) =>
        mAtSea.Exists(entry => entry.AccountId == account.Id && entry.Ship.ShipId == shipId);

    /// <summary>The id of the ship that the account sent into battle last, while that battle runs.</summary>
    public int? LatestAtSea(Account account) => mAtSea.FindLast(entry => entry.AccountId == account.Id).Ship?.ShipId;

    /// <summary>
    /// The ship that a battle's ship XP and commander EXP go to: the one whose battle is being paid, else the one sent
    /// into battle last, else the active one.
    /// </summary>
    public int RewardedShip(Account account) =>
        mPaid is { } paid && paid.AccountId == account.Id
            ? paid.ShipId
            : LatestAtSea(account) ?? account.Get<Shipyard>().ActiveShipId;

    /// <summary>Pays what a battle earned to the ship that fought it.</summary>
    public void PayFor(Account account, int shipId, Action pay)
    {
        mPaid = (account.Id, shipId);
        try
        {
            pay();
        }
        finally
        {
            mPaid = null;
        }
    }

    /// <summary>Shows the ship as "in battle" in its owner's harbour until the room releases it.</summary>
    public void MarkBusy(Account account, uint roomId, BattleShip ship)
    {
        mAtSea.Add((account.Id, roomId, ship));
        Push(account);
    }

    public void Release(Account account, uint roomId)
    {
        mAtSea.RemoveAll(entry => entry.AccountId == account.Id && entry.RoomId == roomId);
        Push(account);
        Use<OwnedShips>().ReturnExpired(account);
    }

    [AtRoleLogin]
    private void Send(Session session) => Push(session.Account);

    private BattleShip Ready(OwnedShip ship, Bonus[] captainsBonuses)
    {
        var design = Tables.Level(ship);
        var attributes = ShipAttributeColumns.ReadAll(design);
        Bonus.Apply(
            attributes,
            [
                .. Tables.ReformLines(ship.Id).SelectMany(line => ReformBonuses(ship, line)),
                .. Bonus.Of(Tables.Trait(ship.TraitId)),
            ]
        );
        Bonus.Apply(
            attributes,
            [
                .. Bonus.Of(Tables.Paints.GetValueOrDefault(ship.PaintId)),
                .. captainsBonuses,
                .. ship.Parts.Values.SelectMany(id => Bonus.Of(Tables.Parts.GetValueOrDefault(id))),
            ]
        );
        return new(design, attributes)
        {
            Slot = ship.Slot,
            IsLimited = ship.IsLimited,
            IsElite = Tables.IsElite(ship),
            PaintId = ship.PaintId,
            TraitId = ship.TraitId,
        };
    }

    private IEnumerable<Bonus> ReformBonuses(OwnedShip ship, ReformLine line) =>
        Tables.ReformStep(ship.Id, line.Type, Tables.ReformLevel(ship, line)) is { } step
            ? Bonus.Of(step, line.Coefficient)
            : [];

    private void Push(Account account)
    {
        var rooms = mAtSea
            .Where(entry => entry.AccountId == account.Id)
            .GroupBy(entry => entry.RoomId, entry => entry.Ship);
        Push(account, new user_battle_ship_list { Infos = { rooms.Select(Describe) } });

        static user_battle_ship_info Describe(IGrouping<uint, BattleShip> room) =>
            new()
            {
                RoomId = room.Key,
                ShipGridIndex = { room.Where(ship => !ship.IsLimited).Select(ship => (uint)ship.Slot) },
                LimitShipId = { room.Where(ship => ship.IsLimited).Select(ship => (uint)ship.ShipId) },
            };
    }
}
