namespace Tidewake.Engine.UI;

/// <summary>What something asks of a layout along one axis. A negative number leaves it to others.</summary>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static readonly LayoutSize None = new(-1, -1, -1);
}
