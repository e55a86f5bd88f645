/*
 * Checks how the client tracks tutorial progress: which tutorials may start, which count as done,
 * and who hears when one is finished. The first test replaces the shared table with six rows and
 * feeds server lists straight into Tutorials; the others use the shipped table and let Play carry
 * requests to the test server and back. The received list, the waiting callbacks and the tutorials
 * in progress are reached through the player's Tutorials, so a test clears and initializes it
 * where it needs the state before a list has arrived.
 */
using System.Reflection;
using Tidewake.Server.Players;

namespace Tidewake.Game.Tests;

public class TutorialProgressTests : PlayerTest
{
    private const int HarbourFirstLesson = 9;

    protected override INeedInitialize[] MoreTables => [TutorialDataManager.sInstance, RewardDataManager.sInstance];

    private static TutorialRuntimeData Tutorials => Player.TutorialDataManger;

    private static tutorial_raw Row(int id, int trigger, int level = 1, int previous = 0, int replacedBy = 0) =>
        new()
        {
            id = id,
            trigger_type = trigger,
            level = level,
            prev_id = previous,
            replace_id = replacedBy,
        };

    // The shared table, for this test alone: the next test loads the shipped one again.
    private void UseTable(params tutorial_raw[] rows) =>
        typeof(TutorialDataManager)
            .GetMethod("OnLoaded", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(TutorialDataManager.sInstance, [Import<TutorialDatabase>([.. rows])]);

    private static void Receive(params (int Id, bool Finish)[] guides) =>
        Tutorials.OnReciveTutorial(
            new user_guide_list
            {
                Gi = { guides.Select(guide => new guide_info { Id = (uint)guide.Id, Finish = guide.Finish }) },
            }
        );

    [Fact]
    public void Tutorials_start_by_level_or_after_their_predecessor_and_count_as_done_through_their_replacement()
    {
        // Row 4 waits for 99, which is not in the table, row 5 needs level 3, and row 6 has a
        // trigger type that starts nothing here.
        UseTable(
            Row(1, TutorialData.ByLevel, replacedBy: 2),
            Row(2, TutorialData.ByLevel),
            Row(3, TutorialData.AfterPrevious, previous: 2),
            Row(4, TutorialData.AfterPrevious, previous: 99),
            Row(5, TutorialData.ByLevel, level: 3),
            Row(6, 0)
        );
        int[] ids = [1, 2, 3, 4, 5, 6];
        bool[] Triggers() => [.. ids.Select(Tutorials.CheckCanTrigger)];
        Player.CurrentPlayerData.Level = 1;
        Tutorials.Clear();
        Tutorials.Initialize();
        Receive();
        Assert.DoesNotContain(ids, Tutorials.Contains);
        Assert.Equal([true, true, false, false, false, false], Triggers());

        // An entry counts whatever it says of finishing; 2 stands for 1, and 1 does not stand for 2.
        Receive((2, false));
        Assert.Equal([true, true, false, false, false, false], ids.Select(Tutorials.Contains));
        // With 2 received, 1 is done through it and 3 opens, since 2 is its predecessor.
        Assert.Equal([false, false, true, false, false, false], Triggers());
        // A new list replaces the old one whole: 2 was in the last list and is gone with this one.
        Receive((1, true));
        Assert.False(Tutorials.Contains(2));

        Player.CurrentPlayerData.Level = 2;
        Assert.False(Tutorials.CheckCanTrigger(5));
        Player.CurrentPlayerData.Level = 3;
        Assert.True(Tutorials.CheckCanTrigger(5));
        Assert.True(Tutorials.CheckAvaTriggerTutorial());
        // Now 1 is covered by 2, while 4 and 6 still cannot start, so nothing is left to trigger.
        Receive((2, true), (3, true), (5, true));
        Assert.False(Tutorials.CheckAvaTriggerTutorial());
        Assert.False(Tutorials.CheckCanTrigger(404));
    }

    [Fact]
    public void Callers_waiting_for_one_finish_are_all_answered_by_its_first_answer_and_hear_of_it_once()
    {
        // The level is raised on both sides, as the server keeps its own for the account.
        Serve<Roles>((_, account) => Roles.Of(account).Level = 2);
        Player.CurrentPlayerData.Level = 2;
        List<string> heard = [];
        Tutorials.onTutorialFinished += id => heard.Add($"finished {id}");
        Tutorials.SendFinishTutorial(HarbourFirstLesson, finished => heard.Add($"first {finished}"));
        Tutorials.SendFinishTutorial(HarbourFirstLesson, finished => heard.Add($"second {finished}"));
        Play();
        // Two requests bring two answers, and each raises the event. The first also runs both
        // callbacks and drops them, so the second raises the event alone.
        Assert.Equal(
            [$"finished {HarbourFirstLesson}", "first True", "second True", $"finished {HarbourFirstLesson}"],
            heard
        );
        Assert.True(Tutorials.Contains(HarbourFirstLesson));

        // A tutorial that the server does not count is answered as not finished and changes nothing.
        Tutorials.SendFinishTutorial(404, finished => heard.Add($"unknown {finished}"));
        Play();
        Assert.Equal("unknown False", heard[^1]);
        Assert.False(Tutorials.Contains(404));
    }

    [Fact]
    public void Only_the_last_caller_before_the_list_arrives_is_called_back_and_a_scene_load_forgets_the_waiting()
    {
        Tutorials.Clear();
        Tutorials.Initialize();
        List<string> heard = [];
        // Before the list arrives one callback is kept, and the second replaces the first.
        Tutorials.SendGetTutorialList(() => heard.Add("first"));
        Tutorials.SendGetTutorialList(() => heard.Add("second"));
        Play();
        Assert.Equal(["second"], heard);
        // The list is already here, so the callback runs inside the call, without Play.
        Tutorials.SendGetTutorialList(() => heard.Add("synced"));
        Assert.Equal(["second", "synced"], heard);

        Tutorials.InTriggerTutorialList.Add(HarbourFirstLesson);
        Assert.True(Tutorials.IsInTutorial);
        Tutorials.onTutorialFinished += id => heard.Add($"finished {id}");
        Tutorials.SendFinishTutorial(HarbourFirstLesson, _ => heard.Add("answered"));
        // After this the answer reaches neither the callback nor the event handler, and the lesson
        // added above no longer counts as running.
        Tutorials.ClearOnLoadLevel();
        Play();
        Assert.Equal(["second", "synced"], heard);
        Assert.False(Tutorials.IsInTutorial);
    }
}
