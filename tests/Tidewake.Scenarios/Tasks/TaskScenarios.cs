namespace Tidewake.Scenarios;

public static class TaskScenarios
{
    private const int FirstSortie = 100;

    private static PlayerDataManager Account => PlayerDataManager.sInstance;
    private static TaskRuntimeData Tasks => Account.TaskDataManager;

    [Scenario]
    public static void A_battle_completes_an_achievement_that_is_claimed_once(Player player)
    {
        player.SignIn();
        player.EnterBattle();
        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        player.WaitUntil(() => Tasks.CurrTask?.GetTask(FirstSortie) is { IsComplete: true }, 480, "the achievement");
        var hint = UIManager.sInstance.TopBar.TaskButtonHint!;
        player.WaitUntil(() => hint.IsRedVisible, 10, "the task button's red dot");
        player.WaitFor("You have reached a new level");
        player.Click("OK");
        player.Picture("task button lit");

        player.Click(hint);
        var page = player.WaitFor<UITask>();
        player.WaitFor("Rewards for the days you log in");
        player.Picture("login rewards");
        player.Click("Achievements");
        player.WaitUntil(() => page.ArchivementListViewPage.VisibleItems.Length > 0, 10, "the achievements");
        Assert.Equal(FirstSortie, page.ArchivementListViewPage.VisibleItems[0].TaskData?.Id);
        player.Picture("achievements");

        var silver = Account.CurrentPlayerData.SliverNum;
        player.Click("Claim");
        var box = UIGetRewardBox.sInstance;
        player.WaitUntil(() => box.IsOpen, 10, "the reward pop-up");
        player.Picture("growing in", 0.1f);
        var cells = box.RewardParents[0]!.GetComponentsInChildren<UIGameItemBox>();
        player.WaitUntil(() => cells.All(cell => cell.Transform.LocalScale == Vector3.One), 10, "the items");
        player.Picture("received");
        player.Click("OK");
        player.WaitUntil(() => Account.CurrentPlayerData.SliverNum == silver + 5000, 10, "the silver");
        player.WaitUntil(
            () => page.ArchivementListViewPage.VisibleItems.All(item => item.TaskData?.Id != FirstSortie),
            10,
            "the claimed task to leave"
        );
        player.Picture("claimed");

        var answers = new List<int>();
        Tasks.SendSubmitTaskRequset(FirstSortie, answer => answers.Add(answer.Ret));
        player.WaitUntil(() => answers.Count == 1, 10, "the second claim's answer");
        Assert.Equal((int)TASK_OPT_RET_E.TorErrNotFinish, answers[0]);
        Assert.Equal(silver + 5000, Account.CurrentPlayerData.SliverNum);
    }
}
