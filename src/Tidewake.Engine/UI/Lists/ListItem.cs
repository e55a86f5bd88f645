namespace Tidewake.Engine.UI;

/// <summary>One visible entry of a <see cref="ListView"/>. It is used again for another entry once it scrolls out of view.</summary>
public class ListItem : Pressable
{
    /// <summary>The entry's place in the data; -1 while the item shows none.</summary>
    public int Index { get; internal set; } = -1;

    public ListView? Owner { get; internal set; }

    public Signal OnClick { get; } = new();

    protected override bool IsMarked => Owner is { MarksSelection: true } && Index >= 0 && Owner.SelectedIndex == Index;

    internal void ShowSelection() => RefreshLook();

    protected override void OnPressed()
    {
        Owner?.Pick(Index);
        OnClick.Invoke();
    }
}
