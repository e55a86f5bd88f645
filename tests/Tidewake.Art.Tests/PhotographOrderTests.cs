using Tidewake.Art.Icons;

namespace Tidewake.Art.Tests;

public class PhotographOrderTests
{
    private readonly List<IReadOnlyList<string>> mAsked = [];

    private Func<IReadOnlyList<string>, Task<bool>> Photographer(Task<bool> taking) =>
        names =>
        {
            mAsked.Add(names);
            return taking;
        };

    /// <summary>
    /// A photograph that the photographer could not keep is not asked for again at each harbour's loading, which
    /// would wait for the photographer anew; a name handed out since is.
    /// </summary>
    [Fact]
    public void A_failed_photograph_is_asked_for_once_and_a_new_name_after_it()
    {
        var orders = new PhotographOrders();
        orders.Start(
            ["Activity/Banner/EventHub", "Activity/Offer/CaptainsChest"],
            Photographer(Task.FromResult(false))
        );
        Assert.False(orders.Await(TimeSpan.FromSeconds(10)));

        orders.Start(
            ["Activity/Banner/EventHub", "Activity/Offer/CaptainsChest"],
            Photographer(Task.FromResult(false))
        );
        Assert.True(orders.Await(TimeSpan.FromSeconds(10)));
        orders.Start(["Activity/Banner/EventHub", "Activity/Notice/FleetReview"], Photographer(Task.FromResult(true)));
        Assert.True(orders.Await(TimeSpan.FromSeconds(10)));

        Assert.Equal(
            [
                ["Activity/Banner/EventHub", "Activity/Offer/CaptainsChest"],
                ["Activity/Notice/FleetReview"],
            ],
            mAsked
        );
    }

    /// <summary>
    /// The harbour's loading waits for a photographer that is slow no longer than its patience, and starts no other
    /// while it goes on: what it keeps later is found in the cache.
    /// </summary>
    [Fact]
    public void A_slow_photographer_is_waited_for_no_longer_than_the_patience_and_goes_on_alone()
    {
        var orders = new PhotographOrders();
        var taking = new TaskCompletionSource<bool>();
        orders.Start(["Activity/Banner/EventHub"], Photographer(taking.Task));

        Assert.Null(orders.Await(TimeSpan.FromMilliseconds(20)));
        orders.Start(["Activity/Notice/FleetReview"], Photographer(Task.FromResult(true)));
        Assert.Single(mAsked);

        taking.SetResult(true);
        Assert.True(orders.Await(TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// A photographer that failed while the harbour had stopped waiting for it is told of at the next wait, also where a
    /// name handed out since has started another that keeps its photograph.
    /// </summary>
    [Fact]
    public void A_failure_that_no_wait_saw_is_told_of_after_the_next_photographer()
    {
        var orders = new PhotographOrders();
        var taking = new TaskCompletionSource<bool>();
        orders.Start(["Activity/Banner/EventHub"], Photographer(taking.Task));
        Assert.Null(orders.Await(TimeSpan.FromMilliseconds(20)));
        taking.SetResult(false);

        orders.Start(["Activity/Banner/EventHub", "Activity/Notice/FleetReview"], Photographer(Task.FromResult(true)));
        Assert.False(orders.Await(TimeSpan.FromSeconds(10)));
        orders.Start(["Activity/Offer/CaptainsChest"], Photographer(Task.FromResult(true)));
        Assert.True(orders.Await(TimeSpan.FromSeconds(10)));
    }

    /// <summary>A photographer whose watch failed counts as one that did not keep its photographs.</summary>
    [Fact]
    public void A_photographer_that_threw_kept_nothing()
    {
        var orders = new PhotographOrders();
        orders.Start(["Activity/Banner/EventHub"], Photographer(Task.FromException<bool>(new IOException("gone"))));
        Assert.False(orders.Await(TimeSpan.FromSeconds(10)));
    }
}
