namespace Tidewake.Engine.UI;

/// <summary>Lays its items over one another. Each fills the room, unless its layout element fixes its size.</summary>
public class StackLayoutGroup : LayoutGroup
{
    public override void Arrange(Axis axis)
    {
        foreach (var item in Items)
        {
            var length = LayoutElement.IsRigid(item, axis) ? Layouts.SizeOf(item, axis).Preferred : Room(axis);
            Place(item, axis, StartOf(axis, length), length);
        }
    }

    protected override LayoutSize MeasureItems(Axis axis)
    {
        var largest = Vector3.Zero;
        foreach (var item in Items)
        {
            var (min, preferred, flexible) = Layouts.SizeOf(item, axis);
            largest = Vector3.Max(largest, new Vector3(min, preferred, flexible));
        }
        return new LayoutSize(largest.X + Padding.Along(axis), largest.Y + Padding.Along(axis), largest.Z);
    }
}
