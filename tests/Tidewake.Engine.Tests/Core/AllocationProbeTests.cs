namespace Tidewake.Engine.Tests;

public class AllocationProbeTests
{
    private const int OuterBytes = 1000;
    private const int InnerBytes = 5000;

    // An array costs its elements and a header of a few words.
    private const int Header = 64;

    private static object? sKept;

    [Fact]
    public void A_step_is_charged_with_what_it_allocates_itself_and_not_with_the_steps_inside_it()
    {
        AllocationProbe.Restart();
        var outer = AllocationProbe.Enter();
        sKept = new byte[OuterBytes];
        var inner = AllocationProbe.Enter();
        sKept = new byte[InnerBytes];
        AllocationProbe.Leave(inner, "inner", "test");
        var untouched = AllocationProbe.Enter();
        AllocationProbe.Leave(untouched, "untouched", "test");
        AllocationProbe.Leave(outer, "outer", "test");

        Assert.InRange(AllocationProbe.Charged("outer", "test"), OuterBytes, OuterBytes + Header);
        Assert.InRange(AllocationProbe.Charged("inner", "test"), InnerBytes, InnerBytes + Header);
        // The probe's own bookkeeping, a new entry in its table here, is charged to nobody.
        Assert.Equal(0, AllocationProbe.Charged("untouched", "test"));
        AllocationProbe.Restart();
        Assert.NotNull(sKept);
    }
}
