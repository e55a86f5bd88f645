/*
 * Builds a complete market message from a number, a beginning and the times; equal arguments give
 * an equal market, so the rest need not be stored. Market lays the auction rounds and the rush
 * rounds out in parallel, both from the end of the preview and each series end to end. The tables
 * supply the lots, and a round's or lot's place in them, counted from 1, is the index by which
 * requests and the ledger name it.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Server.Market;

/// <summary>
/// What each market offers: its host, his slides and lines, three auction rounds and three rush rounds, each lot a
/// bundle of rewards with its picture. Times are laid out from the market's beginning by <see cref="MarketTimes"/>.
/// </summary>
public static class MarketContent
{
    public const uint WonMail = 1100;
    public const uint LostMail = 1101;

    /// <summary>The lot of each auction round: its rewards, how many are sold, the starting price in gold.</summary>
    public static readonly (string Name, uint Reward, uint Count, uint Price, string Picture, string Line)[] Auctions =
    [
        ("LOC_SV_QUARTERMASTERS_CHEST", 71003, 2, 300, "Lot/Chest", "LOC_SV_KITS_AND_SILVER_ENOUGH_FOR_A"),
        ("Juno Starling", 71001, 2, 1200, "Lot/Starling", "LOC_SV_A_FAST_HULL_NEARLY_NEW"),
        ("Merry Poacher", 71002, 2, 900, "Lot/Poacher", "LOC_SV_SHE_RAN_BLOCKADES_FOR_YEARS"),
    ];

    /// <summary>The lots of each rush round: rewards, stock, price and currency.</summary>
    public static readonly (
        string Name,
        uint Reward,
        uint Stock,
        uint Price,
        MONEY_TYPE Money,
        string Picture
    )[][] Rushes =
    [
        [
            ("LOC_SV_SLEEPING_CALDERA", 71005, 3, 2400, MONEY_TYPE.Gold, "Lot/Caldera"),
            ("LOC_SV_WHEEL_TOKENS", 71006, 20, 150, MONEY_TYPE.Gold, "Lot/Tokens"),
            ("LOC_SV_SILVER_PENNANTS", 71007, 40, 60_000, MONEY_TYPE.Silver, "Lot/Pennants"),
        ],
        [
            ("LOC_SV_WHEEL_TOKENS", 71006, 15, 140, MONEY_TYPE.Gold, "Lot/Tokens"),
            ("LOC_SV_QUARTERMASTERS_CHEST", 71003, 10, 450, MONEY_TYPE.Gold, "Lot/Chest"),
        ],
        [
            ("LOC_SV_SILVER_PENNANTS", 71007, 30, 50_000, MONEY_TYPE.Silver, "Lot/Pennants"),
            ("LOC_SV_SLEEPING_CALDERA", 71005, 2, 2200, MONEY_TYPE.Gold, "Lot/Caldera"),
        ],
    ];

    /// <summary>
    /// The slides share the preview evenly. Pictures counts three of them by a number of its own,
    /// which must change along with this array.
    /// </summary>
    private static readonly string[] sSlides =
    [
        "LOC_SV_WORD_TRAVELS_FAST_IN_THE_HARBOUR",
        "LOC_SV_CRATES_WITHOUT_PAPERS_HULLS_WITHOUT_NAMES",
        "LOC_SV_THE_DOORS_OPEN_SOON_CAPTAINS_WITH",
    ];

    /// <summary>
    /// With the default times the preview lasts 7200 seconds, and both series begin at 7200 after
    /// begin.
    /// </summary>
    public static active_config_black_market_rsp Market(uint number, uint begin, MarketTimes times)
    {
        var open = begin + Seconds(times.Preview);
        var market = new active_config_black_market_rsp
        {
            Id = number,
            BeginTime = begin,
            PreheatEndTime = open,
            NpcName = "LOC_SV_CORVIN_THE_BROKER",
            NpcPicture = Picture("Host"),
            BackgroundPicture = Picture("Hall"),
            DataUpdateTime = Seconds(times.PriceRefresh),
            AuctionPriceRefreshTime = Seconds(times.PriceRefresh),
        };
        // Multiplying before dividing keeps the shares even: a preview of 7200 seconds starts its
        // three slides at 0, 2400 and 4800.
        for (var i = 0; i < sSlides.Length; i++)
            market.RushPreheat.Add(
                new black_market_rush_preheat
                {
                    BeginTime = begin + (uint)(i * Seconds(times.Preview) / sSlides.Length),
                    Picture = Picture($"Slide{i + 1}"),
                    Text = sSlides[i],
                }
            );
        // A round includes its settling: 7200 + 1200 = 8400 seconds by default, so auctions start
        // 0, 8400 and 16800 after opening and the last ends at 25200.
        var round = Seconds(times.Bidding) + Seconds(times.Settling);
        for (var i = 0; i < Auctions.Length; i++)
        {
            var lot = Auctions[i];
            var start = open + (uint)i * round;
            // An auction round has a single lot, hence the fixed reward index 1.
            market.RushAuction.Add(
                new black_market_rush_auction
                {
                    Index = (uint)i + 1,
                    BeginTime = start,
                    EndAuctionTime = start + Seconds(times.Bidding),
                    EndTime = start + round,
                    NpcText = lot.Line,
                    Item = Lot(1, lot.Name, lot.Reward, lot.Count, lot.Price, MONEY_TYPE.Gold, Picture(lot.Picture)),
                }
            );
        }
        // By default 1800 + 7200 = 9000 seconds, so the rush rounds start 0, 9000 and 18000 after
        // opening and the last ends at 27000.
        var rush = Seconds(times.RushPreview) + Seconds(times.RushSale);
        for (var i = 0; i < Rushes.Length; i++)
        {
            var start = open + (uint)i * rush;
            var sale = new black_market_rush_buy
            {
                Index = (uint)i + 1,
                BeginTime = start,
                EndPreviewTime = start + Seconds(times.RushPreview),
                EndTime = start + rush,
            };
            // The reward index is unique only within its round. Stock and purchases are stored
            // under it, so reordering a round's lots while its market runs would attach them to
            // other lots.
            for (var j = 0; j < Rushes[i].Length; j++)
            {
                var lot = Rushes[i][j];
                sale.Items.Add(
                    Lot((uint)j + 1, lot.Name, lot.Reward, lot.Stock, lot.Price, lot.Money, Picture(lot.Picture))
                );
            }
            market.RushBuy.Add(sale);
        }
        // The longer series decides: by default the rush, 27000 seconds after opening against the
        // auctions' 25200. Max throws on an empty sequence, so each table needs at least one
        // round.
        market.EndTime = Math.Max(
            market.RushAuction.Max(each => each.EndTime),
            market.RushBuy.Max(each => each.EndTime)
        );
        return market;
    }

    /// <summary>
    /// The price, currency and reward id set here are what TryBuy compares a purchase with, and
    /// what it charges and grants.
    /// </summary>
    private static black_market_reward Lot(
        uint index,
        string name,
        uint reward,
        uint count,
        uint price,
        MONEY_TYPE money,
        string picture
    ) =>
        new()
        {
            RewardIndex = index,
            Name = name,
            RewardId = { reward },
            RewardCount = count,
            MoneyVal = price,
            MoneyType = (uint)money,
            Url = picture,
        };

    /// <summary>
    /// Drops fractions, so a span shorter than a second becomes 0.
    /// </summary>
    private static uint Seconds(TimeSpan span) => (uint)span.TotalSeconds;

    /// <summary>Every picture that a market names, under the server's painted pictures.</summary>
    public static readonly IReadOnlySet<string> Pictures = new HashSet<string>(
        [
            "Market/Host",
            "Market/Hall",
            .. Enumerable.Range(1, 3).Select(i => $"Market/Slide{i}"),
            .. Auctions.Select(lot => "Market/" + lot.Picture),
            .. Rushes.SelectMany(round => round).Select(lot => "Market/" + lot.Picture),
        ],
        StringComparer.Ordinal
    );

    /// <summary>
    /// A name used here should also be in Pictures, which gathers the tables' pictures itself but
    /// lists the host, hall and slides by hand. Pictures must stay below both tables, since static
    /// fields are initialised from top to bottom.
    /// </summary>
    private static string Picture(string name) => CalendarPictures.AddressOf("Market/" + name);
}
