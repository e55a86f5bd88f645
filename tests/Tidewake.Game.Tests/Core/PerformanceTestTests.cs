/*
 * Checks a panel that builds buttons for its objects and for fixed switches such as bullets and
 * water. A caption names what the next press will do, so the test finds a button by its caption,
 * presses it and looks for the opposite one.
 */
namespace Tidewake.Game.Tests;

public class PerformanceTestTests : DataTest
{
    [Fact]
    public void Each_button_reads_and_flips_its_targets_switch_and_a_missing_object_leaves_its_place_empty()
    {
        var (first, last) = (new SceneObject("Buoy"), new SceneObject("Wreck"));
        last.SetActive(false);
        var panel = new SceneObject("Panel").AddComponent(new PerformanceTest { GameObjects = [first, null, last] });
        Step();
        Button Named(string caption) =>
            SceneObject
                .FindAll<Text>()
                .Single(text => text.Value == caption)
                .SceneObject.GetComponentInParent<Button>()!;

        Named("Disable Buoy").OnClick.Invoke();
        Named("Enable Wreck").OnClick.Invoke();
        Named("Disable  Bullet").OnClick.Invoke();
        Named("Disable  Water").OnClick.Invoke();

        Assert.Equal((false, true, false), (first.ActiveSelf, last.ActiveSelf, panel.SpawnBullet));
        // Named throws unless exactly one text has the caption, so the lookup is the check.
        Assert.All(["Enable Buoy", "Disable Wreck", "Enable  Bullet", "Enable  Water", "Disable  Terrain"], caption =>
            Named(caption)
        );
        // Places are 250 apart: index 2 stands at 20 + 2 * 250 = 520, and the null leaves 270
        // free.
        Assert.Equal(
            [new(20, 20), new(520, 20)],
            new[] { "Enable Buoy", "Disable Wreck" }.Select(caption =>
                ((RectTransform)Named(caption).Transform).AnchoredPosition * new Vector2(1, -1)
            )
        );
    }
}
