namespace Tidewake.Game.Tests;

public class PaymentHintTests : PlayerTest
{
    [Fact]
    public void The_flags_decide_in_order_the_later_replacing_the_earlier()
    {
        LogInToNewRole();
        var host = new SceneObject("PayButton");
        host.SetActive(false);
        var hint = host.AddComponent<UIPaymentHint>();
        var me = Player.CurrentPlayerData;

        // A player who never paid sees no first-purchase dot, with or without its reward.
        me.RechargeTotal = 0;
        Assert.False(hint.IsDisplay());
        me.RechargeTotal = 100;
        Assert.True(hint.IsDisplay());

        // Membership levels with no reward taken yet light it while nothing before did.
        (hint.IsFirstRecharge, hint.IsVipLevel) = (false, true);
        me.VipLevel = 3;
        Assert.True(hint.IsDisplay());
        me.VipLevel = 0;
        Assert.False(hint.IsDisplay());

        // With the events' flag set, theirs is the answer whatever came before.
        (hint.IsVipLevel, hint.IsPayTotal) = (true, true);
        me.VipLevel = 3;
        hint.IsAnnounce = true;
        var announceAlone = new SceneObject("Events").AddComponent<UIPaymentHint>();
        (announceAlone.IsFirstRecharge, announceAlone.IsAnnounce) = (false, true);
        Assert.Equal(announceAlone.IsDisplay(), hint.IsDisplay());
    }
}
