namespace Tidewake.Game.UI;

public class UICommonCustomData
{
    /// <summary>Written by the list.</summary>
    public int Index;
    public int MarkID;
    public object? data;
}
