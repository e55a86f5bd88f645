/*
 * Plays the challenge board through its page, with the server's book changed directly to finish
 * tasks, add points and bring the renewal near. The long scenario accepts two cards, is refused a
 * third, claims one, fills the bar for a box, replaces cards and lets the board renew, each stage
 * building on the state left by the one before. The short one has a claim refused and checks that
 * the bar still follows new points. Both find cards through `Cards` and `Offered`, which search
 * the page afresh on every call.
 */
using Tidewake.Server.Tasks;

namespace Tidewake.Scenarios;

public static class ChallengeBoardScenarios
{
    /// <summary>
    /// Inside this class `Account` is this property, so the sign-ins write `Scenarios.Account` to
    /// reach the type of the same name.
    /// </summary>
    private static PlayerDataManager Account => PlayerDataManager.sInstance;
    private static TaskRuntimeData Tasks => Account.TaskDataManager;

    [Scenario]
    public static void Cards_are_accepted_into_slots_claimed_into_the_bar_and_replaced_for_a_rising_price(Player player)
    {
        player.SignIn(Scenarios.Account.Veteran);
        Assert.Equal(0, Account.CurrentPlayerData.ExAccountLeftTime);
        player.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Click("New Challenge");
        var board = page.NewChallengeTaskPage;
        player.WaitUntil(() => Cards(board, inSlot: false).Length == 6, 10, "the six cards");
        var slots = board.GetComponentsInChildren<UINewChallengeTaskItemSlot>();
        Assert.Equal(3, slots.Length);
        // The third slot is locked for this account, so two cards take up the open slots and a
        // third accept has to be refused.
        Assert.True(slots[2].PremiumSlotLockGroup.ActiveSelf);
        player.Picture("board");
        // The three columns of slots and cards fill the board from edge to edge, on the wide screen as well; the
        // window then goes back to the size that the pictures are taken at.
        var shown = (Screen.Width, Screen.Height);
        foreach (var (width, height) in new[] { (2520, 1080), (1280, 720), shown })
        {
            player.Resize(width, height);
            var edges = board.RectTransform.ScreenRect;
            foreach (var column in new[] { slots.Select(Of), Cards(board, inSlot: false).Select(Of) })
            {
                var (left, right) = (column.Min(rect => rect.XMin), column.Max(rect => rect.XMax));
                Assert.True(
                    Math.Abs(left - edges.XMin) < 2 && Math.Abs(right - edges.XMax) < 2,
                    $"At {width} x {height} the columns span {left} to {right} of the board's {edges.XMin} to {edges.XMax}."
                );
            }
        }

        Accept(player, board, 0);
        player.WaitUntil(() => Cards(board, inSlot: true).Length == 1, 10, "a card in the first slot");
        // Index 0 is a different card now: `Offered` leaves out the one just accepted, which is
        // why its arrival in the slot is awaited first.
        Accept(player, board, 0);
        player.WaitUntil(() => Cards(board, inSlot: true).Length == 2, 10, "a card in the second slot");
        // A card taken into a slot stays on the board, marked as taken and showing its progress; its words are in the slot.
        var taken = Cards(board, inSlot: false).Where(item => item.ProgressGroup.ActiveSelf).ToArray();
        var offered = Cards(board, inSlot: false).Except(taken);
        Assert.Equal(2, taken.Length);
        Assert.All(taken, item => Assert.True(item.AcceptedGroup.ActiveSelf && !item.TaskName.SceneObject.ActiveSelf));
        Assert.All(offered, item =>
            Assert.True(!item.AcceptedGroup.ActiveSelf && item.TaskName.SceneObject.ActiveSelf)
        );
        Assert.All(Cards(board, inSlot: true), item => Assert.False(item.AcceptedGroup.ActiveSelf));
        player.Picture("two under way");
        player.Click(Offered(board)[0]);
        var refused = player.WaitFor<UINewChallengeTaskDetailBox>();
        player.Click(refused.AcceptButton);
        player.WaitFor("Every slot is taken");
        Assert.Equal(2, Cards(board, inSlot: true).Length);
        player.Picture("third refused");
        player.Press(Key.Escape);
        // `refused` is never assigned again, so this wait rests on the component's own `==`
        // calling a closed box null; `refused is null` would skip that operator and never come
        // true.
        player.WaitUntil(() => refused == null, 10, "the refused box to close");

        var card = Cards(board, inSlot: true)[0];
        var taskId = CompleteFirstUnderWay(player);
        player.WaitUntil(() => Tasks.CurrTask?.GetTask(taskId)?.IsComplete == true, 10, "the battle's progress");
        var points = Tasks.NewChallengeTask!.TaskPoint;
        // The finished card is found by its reward box and not by position; a card with no
        // `RewardBoxGroup` counts as unfinished.
        player.Click(Cards(board, inSlot: true).First(slotCard => slotCard.RewardBoxGroup?.ActiveSelf == true));
        var detail = player.WaitFor<UINewChallengeTaskDetailBox>();
        player.Click(detail.CollectRewardButton);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the card's reward");
        player.Picture("card paid");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Tasks.NewChallengeTask!.TaskPoint > points, 10, "the points");
        player.Wait(0.6f);
        Assert.True(board.PointFillAmount.FillAmount > 0);
        player.Picture("bar filled");

        var box = Tasks.NewChallengeTask!.BoxId;
        // Points are written into the server's book, and `SendBoard` then passes the board to the
        // client. The box ID is read beforehand, so that the claim can be seen to move on to the
        // next box.
        player.OnServer(account =>
        {
            TaskLists.Book(account).Board.Points = 1000;
            player.Server.Feature<ChallengeCards>().SendBoard(player.Server.SessionOf(account.Id)!);
        });
        player.WaitUntil(() => board.PointFillAmount.FillAmount >= 1, 10, "a full bar");
        player.Picture("bar full");
        player.Click("RewardBox");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the box's crate");
        player.Picture("box paid");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Tasks.NewChallengeTask!.BoxId != box, 10, "the next box");

        var gold = Account.CurrentPlayerData.Gold;
        // Two replacements are free. Each round waits for `FreshNum` to rise before the next, and
        // gold is compared after both.
        for (var i = 0; i < 2; i++)
        {
            var used = Tasks.NewChallengeTask!.FreshNum;
            player.Click(Offered(board)[0]);
            player.Click(player.WaitFor<UINewChallengeTaskDetailBox>().ReplaceButton);
            player.WaitFor("for free");
            player.Click(Loc.Text("LOC_OK"));
            player.WaitUntil(() => Tasks.NewChallengeTask!.FreshNum == used + 1, 10, "a free replacement");
        }
        Assert.Equal(gold, Account.CurrentPlayerData.Gold);
        player.Click(Offered(board)[0]);
        player.Click(player.WaitFor<UINewChallengeTaskDetailBox>().ReplaceButton);
        player.WaitUntil(() => !player.Sees("for free"), 10, "the price");
        player.Picture("priced replacement");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Account.CurrentPlayerData.Gold < gold, 10, "the gold");
        // Gold is read again after the first payment, so each price is a difference of its own:
        // 1000 falling to 990 and then to 975 would give 10 and 15, and the second must be the
        // larger.
        var first = gold - Account.CurrentPlayerData.Gold;
        gold = Account.CurrentPlayerData.Gold;
        player.Click(Offered(board)[0]);
        player.Click(player.WaitFor<UINewChallengeTaskDetailBox>().ReplaceButton);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Account.CurrentPlayerData.Gold < gold, 10, "the gold again");
        Assert.True(gold - Account.CurrentPlayerData.Gold > first);
        player.Picture("dearer");

        var dealt = Tasks.NewChallengeTask!.GridData.Select(grid => grid.TaskId).ToList();
        player.OnServer(account =>
        {
            // The renewal is put two seconds ahead, so the client first sees a countdown of at
            // most 2. Three seconds later it has passed, and a countdown above 3600 shows that a
            // new period has begun.
            TaskLists.Book(account).Board.DailyRenewal = player.Server.UtcSeconds + 2;
            player.Server.Feature<ChallengeCards>().SendBoard(player.Server.SessionOf(account.Id)!);
        });
        player.WaitUntil(
            () => board.DialyTaskRefreshLeftTime.Value.Length > 0 && Tasks.NewChallengeTask!.FreshCd[0] <= 2,
            10,
            "the renewal at hand"
        );
        player.Wait(3);
        player.WaitUntil(() => Tasks.NewChallengeTask!.FreshCd[0] > 3600, 10, "the renewed board");
        Assert.NotEqual(dealt, Tasks.NewChallengeTask!.GridData.Select(grid => grid.TaskId).ToList());
        player.Picture("renewed");
    }

    /// <summary>
    /// The claim is refused because the progress is taken away after the detail box is open, when
    /// the client still holds the card as done. The box must close with no reward and no loading
    /// screen left, and points sent afterwards must still reach the bar.
    /// </summary>
    [Scenario]
    public static void A_refused_card_claim_lets_the_point_bar_move_again(Player player)
    {
        player.SignIn(Scenarios.Account.Veteran);
        player.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Click("New Challenge");
        var board = page.NewChallengeTaskPage;
        player.WaitUntil(() => Cards(board, inSlot: false).Length == 6, 10, "the six cards");
        Accept(player, board, 0);
        player.WaitUntil(() => Cards(board, inSlot: true).Length == 1, 10, "a card in a slot");
        var taskId = CompleteFirstUnderWay(player);
        player.WaitUntil(
            () => Cards(board, inSlot: true)[0].RewardBoxGroup?.ActiveSelf == true,
            10,
            "the card to be done"
        );
        player.Click(Cards(board, inSlot: true)[0]);
        var detail = player.WaitFor<UINewChallengeTaskDetailBox>();

        // The server no longer counts it done, so it refuses the claim.
        player.OnServer(account => TaskLists.Book(account).Progress[taskId] = 0);
        player.Click(detail.CollectRewardButton);
        player.WaitUntil(() => detail == null, 10, "the box to close");
        Assert.False(UIGetRewardBox.sInstance.IsOpen);
        Assert.False(UILoading.sInstance.IsDisplay);

        var before = Tasks.NewChallengeTask!.TaskPoint;
        player.OnServer(account =>
        {
            TaskLists.Book(account).Board.Points += 10;
            player.Server.Feature<ChallengeCards>().SendBoard(player.Server.SessionOf(account.Id)!);
        });
        player.WaitUntil(() => Tasks.NewChallengeTask!.TaskPoint == before + 10, 10, "the new points");
        // The bar's text stops at the box's goal although `TaskPoint` itself does not: with a goal
        // of 100, going from 95 to 105 shows 100, and from 20 to 30 shows 30.
        var shown = Math.Min(before + 10, Tasks.NewChallengeTask!.BoxInfo!.TaskPoint);
        player.WaitUntil(() => board.PointPercent.Value.StartsWith($"{shown}/"), 10, "the bar to move");
        player.Picture("bar moved after a refusal");
    }

    /// <summary>
    /// `index` counts among the cards still on offer. The method returns without waiting for the
    /// outcome, so callers wait for the card to reach its slot before they go on.
    /// </summary>
    private static void Accept(Player player, UINewChallengeTask board, int index)
    {
        player.Click(Offered(board)[index]);
        var detail = player.WaitFor<UINewChallengeTaskDetailBox>();
        player.Picture("detail");
        player.Click(detail.AcceptButton);
    }

    /// <summary>Has the server count the first card under way as done, as its battles would; returns its task.</summary>
    private static int CompleteFirstUnderWay(Player player)
    {
        // `First` throws when no card is being processed, so an accepted card must already have
        // reached the client. Counting the row's whole `target_amount` completes it in one step.
        var taskId = Tasks
            .NewChallengeTask!.GridData.First(grid => grid.TaskStatus == (int)TaskStatusType.Processing)
            .TaskId;
        player.OnServer(account =>
        {
            var lists = player.Server.Feature<TaskLists>();
            var row = lists.Row(taskId)!;
            lists.Count(account, [row], (uint)row.target_amount);
        });
        return taskId;
    }

    /// <summary>
    /// A taken card is there twice, once on the board and once in its slot, so `inSlot: false`
    /// still includes the taken ones.
    /// </summary>
    private static UINewChallengeTaskItem[] Cards(UINewChallengeTask board, bool inSlot) =>
        [.. board.GetComponentsInChildren<UINewChallengeTaskItem>().Where(card => card.IsInSlot == inSlot)];

    private static Rect Of(UIComponent part) => part.RectTransform.ScreenRect;

    /// <summary>
    /// A taken card hides its name on the board, so a name that is switched on marks one still on
    /// offer: six cards with two taken give four.
    /// </summary>
    private static UINewChallengeTaskItem[] Offered(UINewChallengeTask board) =>
        [.. Cards(board, inSlot: false).Where(card => card.TaskName.SceneObject.ActiveSelf)];
}
