/*
 * Sends requests that claim commanders, EXP or honour which a player does not have, and checks the
 * refusal code of each and that neither of two accounts changed. The setup puts a commander at
 * level 1, one at the top level and one of the other player's straight into the barracks, and
 * grants gold and honour. Snapshot writes both accounts out as text, which is compared after each
 * refusal. Two honest requests at the end show that the refusals were not for the kind of request.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Commanders;
using Tidewake.Server.Ships;
using static Client.CAPTAIN_ERROR;

namespace Tidewake.Server.Tests;

/// <summary>What a changed client claims of its commanders counts only as far as the barracks and the purse bear it out.</summary>
public class CommanderClaimTests()
    : PlayerTest(typeof(Commanders.Commanders), typeof(OwnedShips), typeof(ActivityCalendar))
{
    private const int Purse = 1000;
    /// <summary>
    /// Counted in units of the exchange rate: the veteran's Curexp is set to 10 * rate.
    /// </summary>
    private const uint EliteExpHeld = 10;

    [Fact]
    public void A_lie_about_a_commander_the_way_to_his_top_or_the_elite_exp_held_is_refused_and_changes_nothing()
    {
        var (client, account) = NewPlayer();
        var (_, other) = NewPlayer("Other");
        // Commanders that neither captain was given at the start.
        var rows = Server.Call(() =>
            Server
                .Feature<CommanderTables>()
                .All.Where(row => account.Get<Barracks>().Find((uint)row.id) is null)
                .Where(row => other.Get<Barracks>().Find((uint)row.id) is null)
                .OrderBy(row => row.id)
                .Take(3)
                .ToList()
        );
        var top = Server.Call(() => Server.Feature<CommanderTables>().TopLevel);
        var rate = (uint)Server.Call(() => Server.Feature<Commanders.Commanders>().EliteExchangeRate());
        // Needs three rows that are in neither barracks; with fewer, the indexing throws before
        // anything is tested.
        var (junior, veteran, theirs) = ((uint)rows[0].id, (uint)rows[1].id, (uint)rows[2].id);
        Server.Call(() =>
        {
            account.Get<Barracks>().Commanders.Add(new captain_info { Captainid = junior, Level = 1 });
            account
                .Get<Barracks>()
                .Commanders.Add(
                    new captain_info
                    {
                        Captainid = veteran,
                        Level = top,
                        Curexp = EliteExpHeld * rate,
                    }
                );
            other.Get<Barracks>().Commanders.Add(new captain_info { Captainid = theirs, Level = 1 });
        });
        Do<Wallet>(wallet =>
        {
            wallet.Grant(account, MONEY_TYPE.Gold, Purse);
            wallet.Grant(account, MONEY_TYPE.Honor, Purse);
        });
        var before = Snapshot(account, other);
        // Read from the server rather than taken to be Purse, so whatever a new account begins
        // with does not matter.
        var (gold, honour) = (Balance(account, MONEY_TYPE.Gold), Balance(account, MONEY_TYPE.Honor));

        // Most cases break one rule only. The doubled veteran asks for 2 * rate, well under the 10
        // * rate held, so only the repeated id can be the reason. uint.MaxValue is also more than
        // the honour held, yet Invalid is expected, so the way to the top has to be checked before
        // the honour.
        var lies = new (IMessage Request, CAPTAIN_ERROR Code)[]
        {
            // Another player's commander, or one that nobody has.
            (new upgrade_captain_req { Captainid = theirs, Exp = 1 }, NoFind),
            (new upgrade_captain_gold_req { Captainid = theirs, Level = 2 }, NoFind),
            (new honor_exchange_captain_req { Exptotal = rate, Captainidlist = { theirs } }, NoFind),
            (new equip_captain_req { Captainid = 999_999, Shipid = StartingShip(account) }, NoFind),
            // More than the way to the top, or than the honour held.
            (new upgrade_captain_req { Captainid = junior, Exp = uint.MaxValue }, Invalid),
            (new upgrade_captain_req { Captainid = junior, Exp = HonourOf(account) + 1 }, NoExp),
            (new upgrade_captain_gold_req { Captainid = junior, Level = top + 1 }, Invalid),
            // The same elite EXP counted twice, more than is held, or that of a commander below the top.
            (new honor_exchange_captain_req { Exptotal = 2 * rate, Captainidlist = { veteran, veteran } }, Invalid),
            (
                new honor_exchange_captain_req { Exptotal = (EliteExpHeld + 1) * rate, Captainidlist = { veteran } },
                NoExp
            ),
            (new honor_exchange_captain_req { Exptotal = rate, Captainidlist = { junior } }, Invalid),
            // A retraining finished that never began, and a ship that is not hers.
            (new quick_train_captain_req { Captainid = junior, Choice = 1 }, Invalid),
            (new equip_captain_req { Captainid = junior, Shipid = 999_999 }, NoShip),
        };
        foreach (var (request, code) in lies)
        {
            // The name stands on both sides so that a failure tells which request it was; only the
            // code can differ.
            Assert.Equal((request.Descriptor.Name, code), (request.Descriptor.Name, CodeOf(client.Ask(request)[^1])));
            // Compared after each request and not once at the end, so that a change is pinned to
            // the lie that made it.
            Assert.Equal(before, Snapshot(account, other));
        }

        // The same requests, told true, are taken.
        Assert.Equal(Success, CodeOf(client.Ask(new upgrade_captain_req { Captainid = junior, Exp = 1 })[^1]));
        Assert.Equal(
            Success,
            CodeOf(
                client.Ask(
                    new honor_exchange_captain_req { Exptotal = EliteExpHeld * rate, Captainidlist = { veteran } }
                )[^1]
            )
        );
        // Honour loses the 1 paid for the junior's EXP and gains the veteran's 10 * rate; gold
        // loses 10, one for each rate of EXP exchanged.
        Assert.Equal(honour - 1 + (int)(EliteExpHeld * rate), Balance(account, MONEY_TYPE.Honor));
        Assert.Equal(gold - (int)EliteExpHeld, Balance(account, MONEY_TYPE.Gold));
    }

    private uint HonourOf(Account account) => (uint)Balance(account, MONEY_TYPE.Honor);

    private uint StartingShip(Account account) => (uint)Server.Call(() => account.Get<Shipyard>().Ships[0].Id);

    /// <summary>
    /// The answers are of different message types, so the code is read by field name through the
    /// descriptor. An answer without a field named code fails here.
    /// </summary>
    private static CAPTAIN_ERROR CodeOf(IMessage answer) =>
        (CAPTAIN_ERROR)answer.Descriptor.FindFieldByName("code").Accessor.GetValue(answer);

    /// <summary>
    /// Covers the other account too, since a request naming their commander could change it. All is
    /// read in one server call, so both accounts are seen at one moment.
    /// </summary>
    private string Snapshot(Account account, Account other) =>
        Server.Call(() =>
            string.Join(
                " ",
                new[] { account, other }.Select(each =>
                    $"{string.Join(",", each.Get<Barracks>().Commanders)} "
                    + $"{Server.Feature<Wallet>().Balance(each, MONEY_TYPE.Gold)} "
                    + $"{Server.Feature<Wallet>().Balance(each, MONEY_TYPE.Honor)} "
                    + $"{Server.Feature<Wallet>().Balance(each, MONEY_TYPE.Silver)}"
                )
            )
        );
}
