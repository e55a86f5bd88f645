namespace Tidewake.Game.Data;

/// <summary>A manager whose rows can be walked in the order of their sheet.</summary>
public interface IRows<out TRow> : IEnumerable<TRow>
{
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
