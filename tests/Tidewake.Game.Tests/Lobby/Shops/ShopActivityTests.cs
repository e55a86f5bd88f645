/*
 * Checks two small decisions of the shop: whether an activity has been met before, and whether a
 * list of bundles holds no text still to be fetched.
 */
namespace Tidewake.Game.Tests;

public class ShopActivityTests
{
    [Fact]
    public void A_shop_activity_is_new_once_and_a_new_one_is_unclicked()
    {
        var seen = new ShopActivityController();
        Assert.True(seen.IsNewActivity(7101));
        seen.IsClicked = true;
        Assert.False(seen.IsNewActivity(7101));
        // Asking about 7101 again leaves the click in place, while the unseen 7102 clears it.
        Assert.True(seen.IsClicked);
        Assert.True(seen.IsNewActivity(7102));
        Assert.False(seen.IsClicked);
    }

    // The harbour lists the bundles' rows ahead only where no row would ask the server for its texts.
    [Theory]
    [InlineData("Harbour Bundle", "https://pictures.example/bundle.png", true)]
    [InlineData(null, null, true)]
    [InlineData("<LOC=bundle_title>", "https://pictures.example/bundle.png", false)]
    [InlineData("Harbour Bundle", "<LOC=bundle_picture>", false)]
    public void The_bundles_are_listed_ahead_only_with_their_texts_at_hand(string? title, string? picture, bool ahead)
    {
        // Its empty picture counts as at hand, so the second bundle decides the answer; one LOC
        // tag in title or picture makes it false.
        var plain = new ActivityConfigLimitPurchase { BaseConfig = { Title = "Plain", IconUrl = "" } };
        var offer = new ActivityConfigLimitPurchase { BaseConfig = { Title = title, IconUrl = picture } };
        Assert.Equal(ahead, UILimitPurchasePanel.AnsweredAtHand([plain, offer]));
    }
}
