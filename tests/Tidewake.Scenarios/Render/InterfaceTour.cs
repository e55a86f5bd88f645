namespace Tidewake.Scenarios;

/// <summary>The places whose interfaces the canvas's comparisons look at, over the benchmark's harbour and battle.</summary>
public static class InterfaceTour
{
    /// <summary>
    /// Hands <paramref name="look"/> the harbour, the shop over it and a battle's interface over its scene, each once it
    /// has settled, with the place's name for its messages.
    /// </summary>
    public static void Visit(Player player, Action<Player, string> look)
    {
        Benchmark.SignIn(player, sideSize: 7);
        player.WaitForHarbour();
        player.Wait(1);
        look(player, "the harbour");
        player.Click("Shop");
        player.WaitFor<ShopPanelManager>();
        player.Wait(2);
        look(player, "the shop");
        player.Press(Key.Escape);
        player.WaitForHarbour();
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitForBattle();
        new Autopilot(player).PlayFor(20);
        look(player, "the battle");
    }
}
