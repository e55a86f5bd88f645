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
        Assert.True(seen.IsClicked);
        Assert.True(seen.IsNewActivity(7102));
        Assert.False(seen.IsClicked);
    }
}
