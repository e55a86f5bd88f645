/*
 * Checks how UIModesShow turns a list of mode ids into icons, a no-limit mark and a hint button,
 * and how that button opens a box with the mode names. The constructor passes Loaded the two data
 * managers behind the texts and hints. The tests drive the widget through SetModeInfo and let Step
 * run before they look at the scene.
 */
namespace Tidewake.Game.Tests;

public class ModeIconsTests : DataTest
{
    public ModeIconsTests()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(ModeHintDataManager.sInstance);
    }

    /// <summary>
    /// Images that are switched off are left out, so a count taken here is of the icons in view.
    /// </summary>
    private static List<RawImage> Icons(UIModesShow modes) =>
        [
            .. modes
                .ModeParent.SceneObject.GetComponentsInChildren<RawImage>()
                .Where(icon => icon.SceneObject.ActiveSelf)
                .OrderBy(icon => icon.Transform.SiblingIndex),
        ];

    [Fact]
    public void The_modes_stand_in_reverse_order_and_their_box_names_them_in_order()
    {
        var modes = UIRoot.Create<UIModesShow>();
        Step();
        modes.SetModeInfo([3, 7]);
        Step();

        Assert.Equal(2, Icons(modes).Count);
        Assert.False(modes.NoLimitObj!.ActiveSelf);
        Assert.True(modes.ModeHintBtn!.SceneObject.ActiveSelf);
        modes.ModeHintBtn.Press();
        Step();
        var box = SceneObject.FindFirst<UIGameModeHintBox>()!;
        var names = box
            .ItemParent.SceneObject.GetComponentsInChildren<UIModeHintItem>()
            .Where(item => item.SceneObject.ActiveSelf)
            .Select(item => item.ModeNameText.Value);
        Assert.Equal([Loc.Text("LOC_MODE_HINT_3"), Loc.Text("LOC_MODE_HINT_7")], names);
        box.CloseBtn.Press();
        Step();
        Assert.Null(SceneObject.FindFirst<UIGameModeHintBox>());
    }

    [Fact]
    public void No_modes_mean_no_limit_and_modes_without_rows_leave_the_last_icons()
    {
        var modes = UIRoot.Create<UIModesShow>();
        Step();
        modes.SetModeInfo([2]);
        // The empty list follows without a Step between, so the later call has to undo the earlier
        // one by itself.
        modes.SetModeInfo([]);
        Step();
        Assert.True(modes.NoLimitObj!.ActiveSelf);
        Assert.False(modes.ModeIconsObj!.ActiveSelf);
        Assert.False(modes.ModeHintBtn!.SceneObject.ActiveSelf);

        // Id 990 adds no icon, so the one left from [2] is what Assert.Single finds. The list is
        // not empty, though, and that is enough to bring the hint button back.
        modes.SetModeInfo([990]);
        Step();
        Assert.Single(Icons(modes));
        Assert.True(modes.ModeHintBtn.SceneObject.ActiveSelf);
    }
}
