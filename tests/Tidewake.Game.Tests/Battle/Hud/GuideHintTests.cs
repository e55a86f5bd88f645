/*
 * Tests that a guide hint is shown once per captain and that the record of it is saved under the
 * user's id. Hints builds a fresh display each time, which stands for a new battle, while the
 * saved record carries over between them. The condition passed to ShowGuideHint counts its own
 * calls, so the tests can tell a hint that was refused from one whose condition was not even
 * asked.
 */
namespace Tidewake.Game.Tests;

public class GuideHintTests : PlayerTest
{
    private readonly List<SceneObject> mHosts = [];

    public override void Dispose()
    {
        mHosts.ForEach(EngineObject.DestroyImmediate);
        base.Dispose();
    }

    private InGameGuideHint Hints()
    {
        var hints = UIRoot.Create<InGameGuideHint>();
        mHosts.Add(hints.SceneObject);
        Step();
        return hints;
    }

    /// <summary>
    /// HintText lies among the texts found but is not a shown hint, so it is left out of the count.
    /// </summary>
    private static int Lines(InGameGuideHint hints) =>
        hints.Grid.SceneObject.GetComponentsInChildren<Text>().Count(line => line != hints.HintText);

    [Fact]
    public void A_hint_shows_once_for_a_captain_also_in_later_battles_and_a_false_condition_keeps_it_for_later()
    {
        var hints = Hints();
        var asked = 0;
        // The count rises to 1, which is not below 0, so the condition is false but leaves proof
        // that it was asked.
        hints.ShowGuideHint(GuideHintConfigType.HpWarning, _ => ++asked < 0);
        Assert.Equal((1, 0), (asked, Lines(hints)));

        hints.ShowGuideHint(GuideHintConfigType.HpWarning, row => ++asked > 0 && row.Threshold > 0);
        Assert.Equal((2, 1), (asked, Lines(hints)));
        Assert.Equal(Loc.Text("LOC_GUIDE_HINT_HP_WARNING"), hints.Grid.GetComponentsInChildren<Text>()[^1].Value);
        RunFor(hints.ShowDuration + 0.1f);
        Assert.Equal(0, Lines(hints));

        EngineObject.DestroyImmediate(hints.SceneObject);
        var nextBattle = Hints();
        nextBattle.ShowGuideHint(GuideHintConfigType.HpWarning, _ => ++asked > 0);
        // The count stays at 2: the saved record stops the hint before its condition is asked,
        // even in a new display.
        Assert.Equal((2, 0), (asked, Lines(nextBattle)));

        // No row of its own: never shown, never recorded.
        nextBattle.ShowGuideHint(GuideHintConfigType.Fire, _ => ++asked > 0);
        Assert.Equal(2, asked);
        Assert.Equal(
            [(int)GuideHintConfigType.HpWarning],
            SaveStore.Load<GuideHintConfig>(GuideHintConfig.SaveKey!).HintTypes
        );
    }

    /// <summary>
    /// The id 3,000,000,000 is above the largest signed 32-bit value, 2,147,483,647. Passed through
    /// an int it would read -1294967296 and give the captain another key.
    /// </summary>
    [Fact]
    public void The_record_is_kept_under_the_unsigned_user_id()
    {
        var user = Player.CurrentPlayerData.UserData;
        var own = user.UserId;
        user.UserId = 3_000_000_000;
        try
        {
            Assert.Equal("3000000000_INGAME_GUIDE_HINT_CONFIG", GuideHintConfig.SaveKey);
        }
        finally
        {
            user.UserId = own;
        }
    }
}
