namespace Tidewake.Game.Lobby;

/// <summary>
/// Whether ships the player does not own yet are on discount, for a nation of the tech tree or for all, and how long
/// the longest such discount runs. Nothing is kept: every answer walks the ships and the discounts as they stand.
/// </summary>
public class DiscountManager : Singleton<DiscountManager>
{
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    /// <summary>Research-line ships only: their silver once researched, else their private honour.</summary>
    public bool CheckDiscountForShips(int nationType) =>
        AnyCandidate(
            nationType,
            static ship => ship.IsShowInTeckLine,
            static ship => IsDiscounted(ship, LineCurrency(ship))
        );

    public bool CheckDiscountForShips() =>
        AnyCandidate(null, static ship => ship.IsShowInTeckLine, static ship => IsDiscounted(ship, LineCurrency(ship)));

    public bool CheckDiscountForLockedShips(int nationType) =>
        AnyCandidate(
            nationType,
            static ship => ship.IsShowInTeckLine,
            static ship => IsDiscounted(ship, ResearchCurrency(ship))
        );

    public bool CheckDiscountForUnlockedShips(int nationType) =>
        AnyCandidate(
            nationType,
            static ship => ship.IsShowInTeckLine,
            static ship => IsDiscounted(ship, PurchaseCurrency(ship))
        );

    /// <summary>Open ships sold for gold, also those that the tech line does not show.</summary>
    public bool CheckDiscountForGoldShips() =>
        AnyCandidate(
            null,
            static ship => ship.IsOpen,
            static ship => IsDiscounted(ship, ship.IsGoldBuyGoldShip ? MONEY_TYPE.Gold : null)
        );

    /// <summary>The seconds that the longest discount of the nation's ships still runs; 0 with none.</summary>
    public int GetDiscountLeftTime(int nationType)
    {
        // The longest time is the same whether a candidate is met once or twice, so the ships are walked in place.
        if (!Activities.IsAnyShipDiscountRunning())
            return 0;
        var owned = Ships.GetOwnList();
        var best = 0;
        foreach (var entry in ShipDataManager.sInstance.GetShipDic().Values)
        {
            if (CandidateOf(entry, nationType, static ship => ship.IsShowInTeckLine, owned) is not { } ship)
                continue;
            var currency =
                ship.IsGoldBuyGoldShip ? MONEY_TYPE.Gold
                : Researched(ship) ? MONEY_TYPE.Silver
                : ResearchCurrency(ship);
            if (!IsDiscounted(ship, currency))
                continue;
            if (Activities.GetShipDiscountData(ship.ShipId)?.ActivityLeftTime is { } left && left > best)
                best = left;
        }
        return best;
    }

    // Whether any of the candidates is on discount, asked as a badge checks each second: walked in place, with no list.
    // No ship is discounted while no ship discount runs, so the ships are walked only while one does.
    private static bool AnyCandidate(
        int? nationType,
        Func<ShipTechTree, bool> isVisible,
        Func<ShipTechTree, bool> isDiscounted
    )
    {
        if (!Activities.IsAnyShipDiscountRunning())
            return false;
        var owned = Ships.GetOwnList();
        foreach (var ship in ShipDataManager.sInstance.GetShipDic().Values)
        {
            if (CandidateOf(ship, nationType, isVisible, owned) is { } place && isDiscounted(place))
                return true;
        }
        return false;
    }

    // A ship of the tree, of the nation where one is asked, that the check counts and the player does not own. The
    // nation is tested before the visibility, which asks the activities: a tab asks this of every nation's ships.
    private static ShipTechTree? CandidateOf(
        ShipInfo ship,
        int? nationType,
        Func<ShipTechTree, bool> isVisible,
        List<int> owned
    ) =>
        ship.TechTree is { ShipId: >= 1 } place
        && (nationType is not { } nation || place.NationId == nation)
        && isVisible(place)
        && !owned.Contains(place.ShipId)
            ? place
            : null;

    private static bool Researched(ShipTechTree ship) => Ships.IsShipUnclockContain(ship.ShipId);

    private static MONEY_TYPE? LineCurrency(ShipTechTree ship) =>
        !ship.IsSilverShip ? null
        : Researched(ship) ? MONEY_TYPE.Silver
        : MONEY_TYPE.PrivateHonor;

    private static MONEY_TYPE? ResearchCurrency(ShipTechTree ship) =>
        Researched(ship) ? null
        : ship.IsSilverBuyGoldShip ? MONEY_TYPE.Honor
        : MONEY_TYPE.PrivateHonor;

    private static MONEY_TYPE? PurchaseCurrency(ShipTechTree ship) =>
        ship.IsGoldBuyGoldShip ? MONEY_TYPE.Gold
        : Researched(ship) ? MONEY_TYPE.Silver
        : null;

    private static bool IsDiscounted(ShipTechTree ship, MONEY_TYPE? currency) =>
        currency is { } money && Activities.GetShipDiscount(ship.ShipId, (int)money) > 0;
}
