/*
 * Follows one ship's chain of tasks in the armoury from its first step to its second. Experience
 * and task progress are given on the server, while the claim is made on the page, so the scenario
 * waits for the client after each. A repeated claim, sent past the page, must then be refused and
 * leave the silver as it was.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Tasks;

namespace Tidewake.Scenarios;

public static class ShipTaskScenarios
{
    private static PlayerDataManager Account => PlayerDataManager.sInstance;
    private static TaskRuntimeData Tasks => Account.TaskDataManager;

    [Scenario]
    public static void The_armoury_opens_the_chain_at_its_step_and_a_finished_step_pays_once(Player player)
    {
        player.SignIn();
        var ship = Account.ShipPackage.CurrentActive!.ShipId;
        var chain = TaskDataManger.sInstance.GetShipTasks(ship);
        Assert.True(chain.Count >= 3);
        // Steps are picked by their place in the chain, not by list order; Single throws if a step
        // is missing or doubled.
        var first = chain.Single(task => task.ShipTask!.SubId == 1);
        var second = chain.Single(task => task.ShipTask!.SubId == 2);

        // The experience raises the captain's level, and the pop-up this brings must be out of the
        // way before the armoury is clicked.
        player.OnServer(account => player.Server.Feature<Levels>().AddExp(account, 2000));
        var levelUp = player.WaitFor<UILevelUpTemplate>();
        player.Click(levelUp.GetComponentsInChildren<Button>()[^1]);
        player.WaitUntil(() => levelUp == null || !levelUp.SceneObject.ActiveInHierarchy, 10, "the level-up to close");

        player.Click("Armoury");
        player.Click("Ship tasks");
        var page = player.WaitFor<UIShipTaskPanel>();
        var rows = page.ShipTaskInfoPanel.GetComponentsInChildren<UIShipTaskItem>();
        player.WaitUntil(() => RowOf(page, first)?.Data?.IsSelected == true, 10, "the first step to open");
        Assert.True(RowOf(page, second)!.LockIcon.ActiveSelf);
        player.Picture("chain");

        player.OnServer(account =>
        {
            var lists = player.Server.Feature<TaskLists>();
            // The whole target is counted at once, which finishes the step without a battle.
            lists.Count(account, [lists.Row(first.Id)!], (uint)first.TargetAmount);
        });
        var row = RowOf(page, first)!;
        player.WaitUntil(() => row.ReceiveRewardBtn.SceneObject.ActiveInHierarchy, 10, "the claim button");
        player.Picture("finished");
        var silver = Account.CurrentPlayerData.SliverNum;
        player.Click(row.ReceiveRewardBtn);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the reward pop-up");
        player.Picture("paid");
        player.Click(Loc.Text("LOC_OK"));
        // The chain moves on from step 1 to step 2 only after the claim, and the lock on the
        // second row goes with it.
        player.WaitUntil(() => Tasks.ShipTask?.GetSubId(ship) == 2, 10, "the next step");
        player.WaitUntil(() => !RowOf(page, second)!.LockIcon.ActiveSelf, 10, "the next step to unlock");
        Assert.True(Account.CurrentPlayerData.SliverNum > silver);
        Assert.True(RowOf(page, first)!.CompletedObj.ActiveInHierarchy);
        player.Picture("next unlocked");

        var paid = Account.CurrentPlayerData.SliverNum;
        var answers = new List<int>();
        // The finished row offers no second claim to test, so the request is sent directly and its
        // return code collected.
        Tasks.SendSubmitTaskRequset(first.Id, answer => answers.Add(answer.Ret));
        player.WaitUntil(() => answers.Count == 1, 10, "the second claim's answer");
        Assert.NotEqual((int)TASK_OPT_RET_E.TorOk, answers[0]);
        Assert.Equal(paid, Account.CurrentPlayerData.SliverNum);
    }

    /// <summary>
    /// Searches the page afresh at each call and matches by task id, so a row rebuilt or refilled
    /// since is still found. Rows without data are passed over, and the result is null when no row
    /// shows the task.
    /// </summary>
    private static UIShipTaskItem? RowOf(UIShipTaskPanel page, TaskInfoData task) =>
        Array.Find(page.ShipTaskInfoPanel.GetComponentsInChildren<UIShipTaskItem>(), item =>
            item.Data?.TaskInfo.Id == task.Id
        );
}
