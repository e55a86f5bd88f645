namespace Tidewake.Game.UI;

/// <summary>The sorting orders of what lies over the dialogs, which are at <see cref="Theme.DialogOrder"/>.</summary>
[NoPatch]
public static class SortOrder
{
    public const int Question = 200;
    public const int Description = 300;
    public const int MessageBox = 700;
    public const int Veil = 950;
    public const int Tip = 1000;
}
