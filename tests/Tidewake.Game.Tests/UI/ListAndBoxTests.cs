using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public partial class ListAndBoxTests : DataTest
{
    [Fact]
    public void A_list_pool_keeps_its_spare_items_for_a_longer_list()
    {
        MenuItem template = null!;
        var parent = UIRoot.Create(() => Column(Prototype<MenuItem>().Bind(out template))).Transform;
        var pool = new GameObjectListPool<MenuItem, PopNode<string>>(template, parent);
        var entries = Node("", Node("a"), Node("b"), Node("c")).Children;

        pool.SetItems(entries);
        pool.SetItems(null);
        Assert.Empty(parent.GetComponentsInChildren<MenuItem>());
        pool.SetItems(entries[1..]);
        pool.Remove(entries[1]);
        pool.Remove(entries[0]);

        Assert.Equal(["c"], parent.GetComponentsInChildren<MenuItem>().Select(item => item.Data.Current));
        Assert.Equal(4, parent.ChildCount);
    }

    [Fact]
    public void A_menu_opens_one_branch_at_a_time_and_closes_on_a_leaf()
    {
        var menu = UIRoot.Create<Menu>();
        List<string> picked = [];
        menu.OnPopSelectedEvent.AddListener(node => picked.Add(node.Current));
        MenuItem[] Shown() => menu.GetComponentsInChildren<MenuItem>();
        void Pick(string name) => Shown().Single(item => item.Data.Current == name).OnItemClick();

        menu.Show(
            new Rect(Screen.Width - 10, 10, 20, 20),
            Node("", Node("a", Node("a1", Node("a2"))), Node("b", Node("b1")))
        );
        Assert.Equal(PivotType.RIGHT_BOTTOM, menu.GetRootListView()!.Container.Pivot);
        Array.ForEach(["a", "a", "a1", "b"], Pick);
        Assert.Equal(["a", "b", "b1"], Shown().Select(item => item.Data.Current).Order());
        Pick("b1");

        Assert.Equal(["a", "a1", "b", "b1"], picked);
        Assert.False(menu.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tab_that_is_used_again_forgets_its_old_name_and_listeners()
    {
        var bar = UIRoot.Create<UITabBarTemplate>();
        List<string> heard = [];
        bar.AddToggle("old", isLocId: false, _ => heard.Add("stale"));
        bar.RemoveToggle("old");

        bar.AddToggles("new", [null, "new"], isLocId: false, (name, _) => heard.Add(name));

        Assert.Equal(["new"], heard);
    }

    // A tab's marks are made as it first shows each: hiding one makes nothing, and whatever order they are made in,
    // they stand after the label as the new mark, the sale mark and the red dot.
    [Fact]
    public void A_tabs_marks_stand_after_its_label_in_their_order_whenever_they_are_made()
    {
        var bar = UIRoot.Create<UITabBarTemplate>();
        var tab = bar.AddToggle("tab", isLocId: false);
        var children = tab.toggle.Transform.Children;
        var bare = children.Count;
        tab.SetNewHint(false);
        tab.SetDiscountImage(false);
        tab.SetRemindPointActive(false);
        Assert.Equal((bare, null), (children.Count, tab.GetDiscountImage()));

        tab.SetRemindPointActive(true);
        tab.SetNewHint(true);
        tab.SetDiscountImage(true);
        var marks = children.Skip(bare).Select(child => child.SceneObject).ToArray();
        Assert.Equal([tab.NewHint!, tab.GetDiscountImage()!, tab.remindPoint], marks);
        Assert.Equal(tab.textLabel.Transform.SiblingIndex + 1, marks[0].Transform.SiblingIndex);
        Assert.All(marks, mark => Assert.True(mark.ActiveSelf));

        tab.SetDiscountImage(false);
        Assert.Equal((false, bare + 3), (tab.GetDiscountImage()!.ActiveSelf, children.Count));
    }

    // Down the side, a name too long for one line takes two in a taller tab at its own size; a short one keeps one line
    // in a tab of a control's height.
    [Fact]
    public void A_side_tabs_long_name_takes_two_lines_of_a_taller_tab_rather_than_shrink()
    {
        var bar = UIRoot.Create<UITabBarTemplate>();
        var tall = bar.AddToggle("Asymmetrisches Gefecht", isLocId: false);
        var plain = bar.AddToggle("Liga", isLocId: false);
        Step();

        Assert.Equal(
            (2, Theme.BodySize),
            (tall.textLabel.Layout.Lines.Length, tall.textLabel.Layout.SmallestLetterSize)
        );
        Assert.False(tall.textLabel.Layout.IsCut);
        Assert.True(((RectTransform)tall.toggle.Transform).Size.Y > Theme.ControlHeight);
        Assert.Equal(1, plain.textLabel.Layout.Lines.Length);
        Assert.Equal(Theme.ControlHeight, ((RectTransform)plain.toggle.Transform).Size.Y);
    }

    // A name of one word longer than the tab, as a long German compound, shrinks to end clear of the red dot in the
    // tab's corner rather than run up to it.
    [Fact]
    public void A_side_tabs_long_word_ends_clear_of_its_red_dot()
    {
        var bar = UIRoot.Create<UITabBarTemplate>();
        var tab = bar.AddToggle("Anmeldebelohnungsübersicht", isLocId: false);
        tab.SetRemindPointActive(true);
        Step();

        var label = tab.textLabel.RectTransform.ScreenRect;
        var dot = ((RectTransform)tab.remindPoint.Transform).ScreenRect;
        Assert.True(label.XMax + 4 <= dot.XMin, $"the name ends at {label.XMax}, the dot begins at {dot.XMin}");
    }

    [Fact]
    public void The_veil_nests_and_lifts_by_itself_at_its_deadline()
    {
        var veil = UILoading.sInstance;
        veil.Show();
        veil.Show();
        veil.Hide();
        Assert.Equal((true, false), (veil.ColliderMask.ActiveSelf, veil.UIRoot.ActiveSelf));
        RunFor(10);
        Assert.True(veil.UIRoot.ActiveSelf);
        RunFor(1);
        Assert.False(veil.IsDisplay || veil.ColliderMask.ActiveSelf);

        veil.Hide();
        veil.Show();
        Assert.True(veil.IsDisplay);
    }

    [Fact]
    public void A_mail_tip_calls_back_once_also_when_it_is_cut_short()
    {
        var calls = 0;
        UITipMessageBox.ShowForEmail("first", () => calls++);
        UITipMessageBox.ShowForEmail("ignored", () => calls += 10);
        RunFor(0.5f);
        UITipMessageBox.Show("second");
        Assert.Equal((1, "second"), (calls, SceneObject.FindFirst<UITipMessageBox>()!.TipText.Value));
        RunFor(2);
        Assert.Equal((1, null), (calls, SceneObject.FindFirst<UITipMessageBox>()));
    }

    [Fact]
    public void Silver_is_spent_without_a_question()
    {
        var isConfirmed = false;
        var box = UIMoneyCostMessageBox.Show("", "", new() { [MONEY_TYPE.Gold] = 1, [MONEY_TYPE.Silver] = 0 }, () =>
            isConfirmed = true
        );
        Assert.Equal((null, true), (box, isConfirmed));
    }

    [Fact]
    public void A_loaned_ship_that_has_no_picture_shows_no_time_left()
    {
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(999_999, GameItemType.SHIP, 1, shipUseableTime: 7200));
        Step();
        Assert.Equal((true, true, ""), (box.IsInitialized, box.TryUseTimeRoot.ActiveSelf, box.ShipTryTime.Value));
    }

    [Fact]
    public void Owned_goods_are_ticked_and_not_for_sale_and_the_tick_leaves_goods_no_longer_owned()
    {
        var titles = PlayerDataManager.sInstance.TitleManager;
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(7, GameItemType.ALIAS, 1));
        try
        {
            Assert.Null(box.TickIfOwned());
            titles.achieveList.Add(new role_alias_owner { AliasId = 7 });
            Assert.Equal((false, true), (box.TickIfOwned(), box.IsGot));
            titles.achieveList.Clear();
            Assert.Equal((true, false), (box.TickIfOwned(), box.IsGot));
            Assert.Null(box.TickIfOwned());
        }
        finally
        {
            titles.achieveList.Clear();
        }
    }

    [Fact]
    public void A_box_shows_only_its_kinds_icon_and_greys_every_icon_that_it_made_once_got()
    {
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(0, GameItemType.GOLD, 500));
        box.SetGameItem(new GameItemBase(0, GameItemType.HONOR, 20));
        box.IsGot = true;
        Step();
        var (gold, honor) = (box.Icons[(int)GameItemType.GOLD]!, box.Icons[(int)GameItemType.HONOR]!);
        Assert.Equal([honor], box.Icons.Where(icon => icon != null && icon.ActiveSelf));
        Assert.All([gold, honor], icon => Assert.Same(box.GreyMaterial, icon.GetComponent<Graphic>()!.Material));

        var copy = SceneObject.Instantiate(box.SceneObject).GetComponent<UIGameItemBox>()!;
        Assert.True(copy.Icons[(int)GameItemType.HONOR]!.Transform.IsChildOf(copy.Transform));
    }

    // A count is read under its coin: the money emblem stands above the count's band, square, in a box of any size,
    // and the count is centred under it.
    [Theory]
    [InlineData(136)]
    [InlineData(88)]
    public void A_money_boxs_count_stands_below_its_emblem(float side)
    {
        var box = UIRoot.Create<UIGameItemBox>();
        box.RectTransform.SizeDelta = new Vector2(side);
        box.SetGameItem(new GameItemBase(0, GameItemType.SLIVER, 6000));
        Step();
        var emblem = box.Icons[(int)GameItemType.SLIVER]!.GetComponent<RectTransform>()!.ScreenRect;
        var count = box.NumGroup.GetComponent<RectTransform>()!.ScreenRect;

        Assert.Equal(emblem.Width, emblem.Height, 0.5f);
        Assert.InRange(emblem.Height, side / 3, side);
        Assert.True(emblem.YMin >= count.YMax - 0.5f, $"the emblem {emblem} reaches into the count {count}");
        Assert.Equal(Alignment.MiddleCenter, box.Num.Alignment);
    }

    // An item's own picture keeps its one size whether or not a count shows: centred for a resource, filling the box
    // within its inset for equipment; the count's band reads over its foot, at its right, also after a coin's count.
    [Theory]
    [InlineData(GameItemType.EQUIP, 101)]
    [InlineData(GameItemType.RESOURCE, 501)]
    public void An_items_picture_keeps_its_size_with_a_count_under_it(GameItemType kind, int id)
    {
        Loaded(ShipEquipmentDataManager.sInstance);
        Loaded(ItemInfoDataManager.sInstance);
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(0, GameItemType.GOLD, 500));
        box.SetGameItem(kind == GameItemType.RESOURCE ? new ResourceData(id, 2) : new GameItemBase(id, kind, 2));
        Step();
        var picture = box.Icon.RectTransform.ScreenRect;
        Assert.True(box.NumGroup.ActiveInHierarchy && box.Num.Value.Length > 0);
        Assert.Equal(Alignment.MiddleRight, box.Num.Alignment);
        box.SetNumText("");
        Step();
        Assert.Equal(picture, box.Icon.RectTransform.ScreenRect);
    }

    // A box names a port, a skill, a commander or a title by its kind; a resource's, a ship's and a paint's name is
    // their row's, and a money's its money's.
    [Theory]
    [InlineData(GameItemType.PORT, "LOC_PORT")]
    [InlineData(GameItemType.COMMANDER, "LOC_COMMANDER")]
    [InlineData(GameItemType.ALIAS, "LOC_ALIAS")]
    public void A_box_names_an_item_by_its_kind(GameItemType kind, string key)
    {
        Loaded(PortInfoDataManager.sInstance);
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(2, kind, 1));
        Assert.Equal(Loc.Text(key), box.Name.Value);
    }

    // A caller that shows the name itself, as a long German one, reads it whole on two lines under the box.
    [Fact]
    public void A_long_name_under_a_box_takes_two_lines_and_is_not_cut()
    {
        var box = UIRoot.Create<UIGameItemBox>();
        box.Name.Value = "Kampagnenmarke VIII";
        box.Name.SceneObject.SetActive(true);
        Step();

        Assert.False(box.Name.Layout.IsCut);
        Assert.Equal(2, box.Name.Layout.Lines.Length);
        Assert.True(box.Name.RectTransform.ScreenRect.YMax <= box.RectTransform.ScreenRect.YMin + 0.5f);
    }

    // A Japanese word wider than the name's room, which has no place inside it where a line may break, is shrunk
    // onto one line rather than split inside the word; a name that breaks at a space keeps its size.
    [Theory]
    [InlineData("プレミアムアカウント", 1)]
    [InlineData("Kampagnenmarke VIII", 2)]
    public void A_name_under_a_box_is_never_split_inside_a_word(string name, int lines)
    {
        var box = UIRoot.Create<UIGameItemBox>();
        box.Name.Value = name;
        box.Name.SceneObject.SetActive(true);
        Step();

        var layout = box.Name.Layout;
        Assert.False(layout.IsCut);
        Assert.Equal(lines, layout.Lines.Length);
        Assert.Equal(name.Length, layout.Lines[^1].End);
        Assert.True(layout.Lines[0].Width <= box.Name.RectTransform.Rect.Width + 0.05f);
        Assert.InRange(layout.Shrink, lines == 1 ? 0.7f : 1, lines == 1 ? 0.99f : 1);
    }

    // A box drawn smaller, as on a challenge's track, draws its count larger: on the screen it is at least a caption,
    // under its coin still; the same box shown at full size again has its count at body size.
    [Fact]
    public void A_small_boxs_count_reads_at_a_captions_size_under_its_emblem()
    {
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(0, GameItemType.SLIVER, 6000), false, isMini: true, scale: 0.68f);
        Step();
        var emblem = box.Icons[(int)GameItemType.SLIVER]!.GetComponent<RectTransform>()!.ScreenRect;
        var count = box.NumGroup.GetComponent<RectTransform>()!.ScreenRect;

        Assert.InRange(box.Num.FontSize * 0.68f, Theme.CaptionSize, Theme.CaptionSize + 1);
        Assert.True(emblem.YMin >= count.YMax - 0.5f, $"the emblem {emblem} reaches into the count {count}");

        box.SetGameItem(new GameItemBase(0, GameItemType.SLIVER, 6000));
        Assert.Equal(Theme.BodySize, box.Num.FontSize);
    }

    // A box's marks and rarity frames are made as it first shows them, each in its place whatever the order, and a
    // copy of the box has its own.
    [Fact]
    public void A_boxs_marks_are_made_in_their_place_and_a_copy_has_its_own()
    {
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(0, GameItemType.GOLD, 500));
        box.SetShineEffect(true);
        box.SetMiddleString("owned");
        box.IsGot = true;
        box.SetItemRarity(3);
        box.SetItemRarity(1);
        var marks = box.FirstWinImage.Transform.Parent!.Children.Select(child => child.SceneObject).ToArray();
        Assert.Equal(
            [box.FirstWinImage.SceneObject, box.GotTip, box.MiddleBg.SceneObject, box.ShineEffect.SceneObject],
            marks
        );
        var frames = box.rarityEffects[1]!.Transform.Parent!.Children.Select(child => child.SceneObject);
        Assert.Equal([box.rarityEffects[1]!, box.rarityEffects[3]!], frames);
        Assert.Equal((true, false), (box.rarityEffects[1]!.ActiveSelf, box.rarityEffects[3]!.ActiveSelf));

        var copy = SceneObject.Instantiate(box.SceneObject).GetComponent<UIGameItemBox>()!;
        copy.SetIsGotSimple(false);
        copy.SetItemRarity(3);
        Assert.True(copy.GotTip.Transform.IsChildOf(copy.Transform) && box.GotTip.ActiveSelf);
        Assert.Equal((false, true), (copy.rarityEffects[1]!.ActiveSelf, copy.rarityEffects[3]!.ActiveSelf));
        Assert.True(box.rarityEffects[1]!.ActiveSelf);
        Assert.Equal(box.FirstWinImage.Transform.Parent!.ChildCount, copy.FirstWinImage.Transform.Parent!.ChildCount);
    }

    private static PopNode<string> Node(string name, params PopNode<string>[] children)
    {
        var node = new PopNode<string> { Current = name };
        Array.ForEach(children, node.AddChild);
        return node;
    }

    private class MenuItem : UIPopSelectItem<PopNode<string>>
    {
        private Node Layout() => Button("");
    }

    private class MenuList : UIPopSelectListView<MenuItem, string>
    {
        private Node Layout() =>
            Panel(Prototype<MenuItem>().Bind(out DefaultItemComponent)).At(Edge.Centre).Bind(out Container);
    }

    private class Menu : UIPopSelectView<MenuItem, string>
    {
        private Node Layout() => Area(Prototype<MenuList>().Bind(out DefaultListView)).Bind(out ViewContainer);
    }
}
