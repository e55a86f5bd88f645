/*
 * Checks that a tutorial finger borrows a control from its row, holds it inside the finger's own
 * container and hands it back, once after a click and once after being switched off. Each test
 * builds a screen at order 40, loads the finger prefab, points it at the control and lets time run
 * before looking at the hierarchy. The objects created go into mHosts, which Dispose destroys
 * before the base fixture is torn down.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class FingerTests : DataTest
{
    private readonly List<SceneObject> mHosts = [];

    public override void Dispose()
    {
        mHosts.ForEach(EngineObject.DestroyImmediate);
        base.Dispose();
    }

    [Fact]
    public void A_forced_finger_lifts_its_control_above_the_shade_until_clicked_and_puts_it_back_in_its_row()
    {
        Button target = null!;
        var screen = UIRoot.Create(
            () =>
                Row(Button("First"), Button("Target", OnTarget).Named("Target").Bind(out target), Button("Last"))
                    .With<ContentSizeFitter>(fitter => fitter.Enabled = false),
            order: 40
        );
        mHosts.Add(screen);
        var row = target.Transform.Parent!;
        var layout = row.SceneObject.GetComponent<LayoutGroup>()!;
        Step(2);

        var finger = UIRoot.Load<TutorialFingerController>("UI/Prefab/Page/FingerClicker")!;
        mHosts.Add(finger.SceneObject);
        var ends = 0;
        (finger.FindTargetPath, finger.AlwaysFindTarget, finger.OnEnd) = (target.Transform.Path, true, () => ends++);
        RunFor(0.3f);
        Assert.True(target.Transform.IsChildOf(finger.Container));
        Assert.False(layout.Enabled);
        // One above the screen's order of 40, so the lifted control draws over the screen it came
        // from.
        Assert.True(finger.GetComponent<Canvas>()!.SortingOrder >= 41);
        Assert.True(finger.Frame.SceneObject.ActiveSelf);

        // The first press ends the finger and the second reaches the button alone, so one end
        // stands against two clicks.
        target.Press();
        target.Press();
        Assert.Equal((1, 2), (ends, mTargetClicks));
        // Index 1 is the middle place, between First and Last; returning to the right parent at
        // the end of the row would fail here.
        Assert.Equal((row, 1), (target.Transform.Parent, target.Transform.SiblingIndex));
        Assert.True(layout.Enabled);
        // The fitter was built disabled, so finding it enabled shows that it is switched on along
        // the way, not restored to its former state.
        Assert.True(row.SceneObject.GetComponent<ContentSizeFitter>()!.Enabled);
        Assert.False(finger.SceneObject.ActiveSelf);
    }

    private int mTargetClicks;

    private void OnTarget() => mTargetClicks++;

    [Fact]
    public void A_finger_switched_off_before_its_click_gives_its_control_back_when_it_ends_by_itself()
    {
        Button target = null!;
        mHosts.Add(UIRoot.Create(() => Row(Button("Target").Bind(out target)), order: 40));
        var row = target.Transform.Parent!;
        Step();
        var finger = UIRoot.Load<TutorialFingerController>("UI/Prefab/Page/FingerClicker")!;
        mHosts.Add(finger.SceneObject);
        (finger.FingerTarget, finger.AutoEnd) = (target.RectTransform, true);
        RunFor(0.3f);
        Assert.True(target.Transform.IsChildOf(finger.Container));
        // No press and no further frame: with AutoEnd set, switching the object off has to return
        // the control within this call.
        finger.SceneObject.SetActive(false);
        Assert.Equal(row, target.Transform.Parent);
        Assert.True(finger.IsEnded);
    }
}
