namespace Tidewake.Scenarios;

public static class EliteExchangeScenarios
{
    // Configured, and while the calendar's exchange discount runs.
    private const int Rate = 25;
    private const int DiscountRate = 30;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void Elite_exp_of_the_ticked_commanders_becomes_honour_for_gold(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("PlayerSilveText");
        var window = player.WaitFor<UIGoldExchange>();
        player.WaitUntil(() => window.IsShown, 5, "the exchange window");
        player.Click(window.ExchangeToggles[(int)ExchangeType.CommanderEliteExp]);
        var panel = player.WaitFor<UICommanderEliteExpExchange>();
        player.WaitUntil(() => panel.DiscountExchange.ActiveSelf, 5, "the discount view");
        Assert.Contains(Rate.ToString(), panel.DiscountExchangeOriginalRate.EliteExp.Value);
        Assert.Contains(DiscountRate.ToString(), panel.DiscountExchangeCurrentRate.EliteExp.Value);

        // Largest first, all ticked, the amount the most that gold and selection allow.
        var rows = panel.CommanderEliteExpListView.DataSource.ToList();
        Assert.True(rows.Count >= 2);
        Assert.True(
            rows.Zip(rows.Skip(1))
                .All(pair => pair.First.CommanderInfo.GetEliteExp() >= pair.Second.CommanderInfo.GetEliteExp())
        );
        Assert.True(rows.All(row => row.IsSelected));
        var total = rows.Sum(row => row.CommanderInfo.GetEliteExp());
        Assert.Equal(Math.Min(Me.Gold, total / DiscountRate), panel.ExchangeGoldNum);
        player.Picture("elite");

        // Typed EXP is rounded up to whole gold at the end of editing.
        player.Type("EliteExpInput", "250");
        player.Press(Key.Enter);
        Assert.Equal((9, "270"), (panel.ExchangeGoldNum, panel.HonorInputField.Value));
        var (honour, gold) = (Me.Honor, Me.Gold);
        player.Click("ExchangeEliteButton");
        player.WaitFor<UICommonMessageBox>();
        player.Picture("elite-confirm");
        player.Click("ConfirmButton");
        player.WaitUntil(() => Me.Honor == honour + 270, 10, "the honour");
        Assert.Equal(gold - 9, Me.Gold);
        Assert.Equal(0, panel.ExchangeGoldNum);

        // Only the smallest ticked: all of his elite EXP goes, and he leaves the list.
        player.Click("SelectAllCommanders");
        Assert.Equal(0, panel.ExchangeGoldNum);
        var smallest = panel.CommanderEliteExpListView.DataSource[^1];
        var item = SceneObject
            .FindAll<UICommanderEliteExpItem>()
            .First(each => each.Data == smallest && each.SceneObject.ActiveInHierarchy);
        // The last of five cards lies past the row's right edge, a hand drags it into view.
        player.DragIntoView(panel.CommanderEliteExpListView.Scroll, item.SceneObject);
        player.Click(item.SelectToggle);
        var elite = smallest.CommanderInfo.GetEliteExp();
        Assert.Equal(elite / DiscountRate, panel.ExchangeGoldNum);
        player.Picture("elite-one");
        player.Click("ExchangeEliteButton");
        player.WaitFor<UICommonMessageBox>();
        player.Click("ConfirmButton");
        player.WaitUntil(
            () => !panel.CommanderEliteExpListView.DataSource.Contains(smallest) || elite % DiscountRate != 0,
            10,
            "the emptied commander"
        );
        player.Picture("elite-exchanged");
    }
}
