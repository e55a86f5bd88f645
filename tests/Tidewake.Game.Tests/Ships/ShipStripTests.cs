/*
 * Exercises the strip of ship cards and the single card against the ships that a role really owns.
 * The base class brings the role and the ship tables, and the tests that need a longer fleet call
 * BecomeVeteran before they make a panel. Panels come from UIRoot.Create, are filled by one call
 * and are then read back through their layout, text and active flags.
 */
namespace Tidewake.Game.Tests;

public class ShipStripTests : ShipsTest
{
    [Fact]
    public void The_strip_takes_its_spacing_and_margin_from_its_row_and_scrolls_by_them()
    {
        BecomeVeteran();
        var strip = UIRoot.Create<UIShipPackageShipButtonsPanel>();
        (strip.ButtonLayout.Spacing, strip.ButtonLayout.Padding) = (10, new Padding(4, 6, 0, 0));
        strip.PackageDataUpdate();
        var (width, count, content) = (
            strip.ShipItem.RectTransform.SizeDelta.X,
            Ships.OwnShipList.Count,
            strip.ButtonRoot
        );
        // With n cards the content is n widths and n - 1 gaps of 10, hence the - 10; the + 10 is
        // the margin, 4 and 6 together.
        Assert.Equal((width + 10, (width + 10) * count - 10 + 10), (strip.ButtonWidth, content.SizeDelta.X));

        // A card scrolls to -(index - 2) steps, held at 0 for the first three: index 3 gives one
        // step, count - 4 gives count - 6. From count - 3 on, the offset is the whole content's
        // width instead.
        foreach (
            var (index, x) in new[]
            {
                (0, 0f),
                (2, 0),
                (3, -(width + 10)),
                (count - 4, -(width + 10) * (count - 6)),
                (count - 3, -content.SizeDelta.X),
            }
        )
        {
            strip.ScrollTo(index);
            Assert.Equal(x, content.AnchoredPosition.X);
        }

        // At 3.9 steps the cards 0 to 2 are wholly past the edge and a tenth of card 3 still
        // shows, so the active ones are the eight from 3 to 10.
        content.AnchoredPosition = new Vector2(-3.9f * strip.ButtonWidth, 0);
        strip.OnScrollShipButtonShow(default);
        Assert.Equal(
            Enumerable.Range(3, 8),
            strip
                .CurrentShipButtonList.Index()
                .Where(button => button.Item.SceneObject.ActiveSelf)
                .Select(button => button.Index)
        );
    }

    [Theory]
    [InlineData(7, "7"), InlineData(10, "A")]
    public void A_cards_tier_reads_in_digits_and_from_ten_in_letters(int tier, string shown)
    {
        var design = ShipDataManager.sInstance.GetShipDic().Values.First(ship => ship.FirstLevel?.DescLevel == tier);
        var card = UIRoot.Create<UIShipPackageShipButton>();
        card.ShowAsPicture(new ShipData(design.FirstLevel!.ShipID));
        Play();
        Assert.Equal(shown, card.ShipLevel.Value);
    }

    [Fact]
    public void A_card_shown_as_a_picture_drops_its_marks_and_in_the_matching_view_takes_no_pointer()
    {
        BecomeVeteran();
        var card = UIRoot.Create<UIShipPackageShipButton>();
        // Both marks are lit first, so that finding them dark below proves that ShowAsPicture put
        // them out.
        card.TeamReadyText.SceneObject.SetActive(true);
        card.LockText.SceneObject.SetActive(true);
        card.ShowAsPicture(Ships.CurrentActive);

        Assert.Same(Ships.CurrentActive, card.ShipData);
        Assert.False(card.IsLit);
        Assert.False(card.TeamReadyText.SceneObject.ActiveSelf);
        Assert.False(card.LockText.SceneObject.ActiveSelf);
        Assert.True(card.IsActiveAndEnabled);

        var view = UIRoot.Create<UIMatchLevelCommonGroup>();
        view.Init(true);
        var own = view
            .ShipGridTrans.SceneObject.GetComponentsInChildren<UIShipPackageShipButton>()
            .Single(button => button.ShipData != null);
        Assert.Same(Ships.RodazeRiroData, own.ShipData);
        Assert.False(own.IsActiveAndEnabled);
    }
}
