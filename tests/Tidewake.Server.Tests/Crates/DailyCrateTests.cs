/*
 * Sends crate opening requests through a test client and compares a text snapshot of the account
 * before and after. Four dishonest requests must be answered with their error codes and leave the
 * snapshot equal; then one honest request opens what is held and must change it. The requests
 * share one account and one starting snapshot, so the honest one has to come last.
 */
using Tidewake.Server.Crates;
using static Client.ERR_BOX_CODE_E;

namespace Tidewake.Server.Tests;

public sealed class DailyCrateTests() : PlayerTest(typeof(DailyCrates))
{
    private const uint Held = 2;

    [Fact]
    public void Only_held_crates_of_a_listed_kind_open_and_a_lie_about_either_opens_nothing()
    {
        var (client, account) = NewPlayer();
        Server.Call(() => account.Get<DailyCrateProgress>().Held = Held);
        var before = Snapshot(account);

        // With two crates held, kind 3 is unlisted, zero is too few, Held + 1 asks for three, and
        // the last goes one past MostAtOnce. The unknown kind has its own code; the bad counts
        // share another.
        var lies = new (choice_get_box_req Request, ERR_BOX_CODE_E Code)[]
        {
            (new choice_get_box_req { Choice = 3, Num = 1 }, ErrBoxCodeConfigNoFind),
            (new choice_get_box_req { Choice = 0, Num = 0 }, ErrBoxCodeInvalid),
            (new choice_get_box_req { Choice = 0, Num = Held + 1 }, ErrBoxCodeInvalid),
            (new choice_get_box_req { Choice = 0, Num = DailyCrates.MostAtOnce + 1 }, ErrBoxCodeInvalid),
        };
        foreach (var (request, code) in lies)
        {
            var answers = client.Ask(request);
            Assert.Equal((uint)code, answers.OfType<box_info_rsp>().Single().Ret);
            Assert.Empty(answers.OfType<use_item_result>());
            Assert.Equal(before, Snapshot(account));
        }

        var opened = client.Ask(new choice_get_box_req { Choice = 0, Num = Held });
        // Two crates opened at once arrive as one result carrying two rewards.
        Assert.Equal((int)Held, opened.OfType<use_item_result>().Single().Results.Single().Reward.Count);
        Assert.Equal(0u, opened.OfType<box_info_rsp>().Last().HaveNum);
        Assert.NotEqual(before, Snapshot(account));
    }

    // What the account holds: its crates, purse and goods.
    private string Snapshot(Account account) =>
        Server.Call(() =>
            $"{account.Get<DailyCrateProgress>().Held} "
            + string.Join(
                ",",
                Enum.GetValues<MONEY_TYPE>().Select(money => Server.Feature<Wallet>().Balance(account, money))
            )
            + " "
            + string.Join(
                ",",
                Server
                    .Options.Design.Rows<item_info_raw>()
                    .Select(item => Server.Feature<Inventory>().Count(account, item.id))
            )
        );
}
