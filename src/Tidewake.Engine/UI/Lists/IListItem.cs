namespace Tidewake.Engine.UI;

/// <summary>An item that fills itself; its list then needs no <c>SetData</c> of its own.</summary>
public interface IListItem<in TData>
{
    void SetData(TData data);
}
