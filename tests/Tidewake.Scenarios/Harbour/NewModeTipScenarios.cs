namespace Tidewake.Scenarios;

/// <summary>The line under the harbour's ticker that names the battle modes newly open.</summary>
public static class NewModeTipScenarios
{
    private static bool IsCofferOpen => SceneObject.FindFirst<UICofferPanel>() is { SceneObject.ActiveSelf: true };

    /// <summary>
    /// A pop-up that comes over the harbour while a new mode's name runs, as the coffer at sign-in, holds the name
    /// where it stands and hides it, rather than let it run unread behind the blur and be counted as told; once the
    /// pop-up is shut it runs on from there.
    /// </summary>
    [Scenario]
    public static void A_new_modes_name_waits_behind_a_pop_up_and_runs_on_once_it_is_shut(Player player)
    {
        player.SignIn(Account.Veteran);
        var tip = UIManager.sInstance.AnnounceController.BattleModeText!;
        var rect = (RectTransform)tip.Transform;
        player.WaitUntil(() => tip.SceneObject.ActiveInHierarchy && tip.Value != "", 20, "a new mode's name");
        var name = tip.Value;
        player.Wait(0.5f);
        player.Picture("running");

        SaveStore.Delete(UIAdsManager.DailyKey(UIAdsManager.CofferKey));
        Assert.True(UIAdsManager.sInstance.CheckCoffer());
        player.WaitUntil(() => IsCofferOpen, 10, "the coffer");
        player.Step(2);
        var held = rect.AnchoredPosition.X;
        player.Wait(1);
        player.Picture("held behind the coffer");
        Assert.Equal(held, rect.AnchoredPosition.X);
        Assert.False(tip.Enabled, "The name shows through the coffer's blur.");
        Assert.Equal(name, tip.Value);

        player.Press(Key.Escape);
        player.WaitUntil(() => !IsCofferOpen, 10, "the coffer to shut");
        player.Wait(0.5f);
        Assert.True(tip.Enabled);
        Assert.True(rect.AnchoredPosition.X < held - 1, "The name stands still once the coffer is shut.");
        Assert.Equal(name, tip.Value);
        player.Picture("running on");
    }
}
