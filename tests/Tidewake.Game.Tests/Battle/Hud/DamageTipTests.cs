/*
 * Tests the word the HUD shows for a blow the ship has taken, with a full health of 10,000
 * throughout. Two tests call the tip's Initialize directly, passing the damage after the ship's
 * health has already been set to what is left. The third goes through DamageValueShow, which adds
 * up hits that follow one another quickly before it hands them to its own tip.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class DamageTipTests : ShipTest
{
    private const uint MaxLife = 10_000;

    /// <summary>
    /// The health given is what remains after the blow, and its size is measured against the full
    /// health: 500 is 5 percent and little, 1,000 is 10 percent and mid, 3,000 is 30 percent and
    /// large. With 900 left after 300 she had 1,200, so she crossed the 1,000 mark. With 900 left
    /// after 50 she had 950 and was already below it. A blow of 12,000 exceeds the full health and
    /// gets no word.
    /// </summary>
    [Theory]
    [InlineData(9_700, 300, "LOC_LITTLE_DAMAGE")]
    [InlineData(9_500, 500, "LOC_LITTLE_DAMAGE")]
    [InlineData(9_000, 1_000, "LOC_MID_DAMAGE")]
    [InlineData(7_000, 3_000, "LOC_LARGE_DAMAGE")]
    // From above a tenth of its health to a tenth or less is serious, whatever the size of the blow.
    [InlineData(900, 300, "LOC_SERIOUS_DAMAGE")]
    [InlineData(1_000, 50, "LOC_SERIOUS_DAMAGE")]
    // Already at a tenth or less, a blow is classed by its size.
    [InlineData(900, 50, "LOC_LITTLE_DAMAGE")]
    [InlineData(5_000, 12_000, null)]
    [InlineData(9_000, 0, null)]
    // The blow that sank her is neither light nor close to sinking.
    [InlineData(0, 50, null)]
    [InlineData(0, 3_000, null)]
    public void A_blow_is_classed_by_its_share_of_the_health_and_serious_when_it_takes_the_ship_under_a_tenth(
        int healthLeft,
        int damage,
        string? expected
    )
    {
        var ship = Launch(alter: attr => (attr.MaxLife, attr.CurLife) = (MaxLife, (uint)healthLeft));
        var tip = Tip();
        tip.Initialize(ship, damage);
        Assert.Equal(expected is null ? "" : Loc.Text(expected), tip.Hint.TipText.Value);
    }

    [Fact]
    public void The_word_on_a_blow_is_taken_down_when_she_sinks()
    {
        var ship = Launch(alter: attr => (attr.MaxLife, attr.CurLife) = (MaxLife, 500));
        var tip = Tip();
        tip.Initialize(ship, 50);
        RunFor(0.3f);
        Assert.True(tip.Hint.TipText.Alpha > 0.9f, "The word on a light blow is not shown.");
        ship.Property.CurrentHp = 0;
        tip.Initialize(ship, 500);
        // The fade is read after only 0.1 seconds, so the earlier word must go quickly and not
        // stay out its time.
        RunFor(0.1f);
        Assert.Equal(0, tip.Hint.TipText.Alpha);
    }

    /// <summary>
    /// Alone, 300 and 500 are 3 and 5 percent and both little. Added up, 800 is 8 percent and mid,
    /// so the second word tells whether the hits were joined.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "LOC_MID_DAMAGE")]
    [InlineData(0.25f, "LOC_LITTLE_DAMAGE")]
    public void Hits_less_than_a_fifth_of_a_second_apart_are_told_as_one_blow(float gap, string second)
    {
        var ship = Launch(alter: attr => (attr.MaxLife, attr.CurLife) = (MaxLife, MaxLife));
        var layer = Layer();
        layer.AddAvatarDamageCollect(ship, new DamageInfo { Damage = 300 });
        Assert.Equal(Loc.Text("LOC_LITTLE_DAMAGE"), layer.DamageTip.Hint.TipText.Value);
        RunFor(gap);
        layer.AddAvatarDamageCollect(ship, new DamageInfo { Damage = 500 });
        Assert.Equal(Loc.Text(second), layer.DamageTip.Hint.TipText.Value);
    }

    private static UIDamageTip Tip()
    {
        UIDamageTip tip = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UIDamageTip>().Bind(out tip)).Overlay();
        return tip;
    }

    private static DamageValueShow Layer()
    {
        DamageValueShow layer = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<DamageValueShow>().Bind(out layer)).Overlay();
        return layer;
    }
}
