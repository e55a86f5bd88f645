namespace Tidewake.Game.Core;

public static partial class Util
{
    // Window systems report no dependable density, and scale for it themselves.
    private const float ScreenDpi = 96;

    /// <summary>Grows a picture, keeping its proportions, until it covers its parent. It is never shrunk.</summary>
    public static void FitSize(RectTransform rect, int width, int height)
    {
        if (rect.Parent is RectTransform parent)
            rect.SizeDelta =
                new Vector2(width, height) * MathF.Max(1, MathF.Max(parent.Size.X / width, parent.Size.Y / height));
    }

    /// <summary>Scrolls a grid with a fixed number of columns or rows so that an item is about in the middle of the view.</summary>
    public static void FocusOnSelectedItem(
        int index,
        int totalCount,
        GridLayoutGroup? grid,
        RectTransform viewportRect,
        ScrollView? scroll
    )
    {
        if (
            grid == null
            || scroll == null
            || index < 0
            || index >= totalCount
            || (grid.FixedColumns <= 0 && grid.FixedRows <= 0)
        )
            return;
        var growsDown = grid.FixedColumns > 0;
        var (perLine, view, pad, cell, gap) = growsDown
            ? (
                grid.FixedColumns,
                viewportRect.Size.Y,
                grid.Padding.Top + grid.Padding.Bottom,
                grid.CellSize.Y,
                grid.Spacing.Y
            )
            : (
                grid.FixedRows,
                viewportRect.Size.X,
                grid.Padding.Left + grid.Padding.Right,
                grid.CellSize.X,
                grid.Spacing.X
            );

        var overflow = LengthUpTo(totalCount - 1) - view;
        var share = overflow > 0 ? Maths.Clamp01((pad + LengthUpTo(index) - view / 2) / overflow) : 0;
        if (growsDown)
            scroll.VerticalNormalizedPosition = 1 - share;
        else
            scroll.HorizontalNormalizedPosition = share;

        float LengthUpTo(int item) => pad + cell + (cell + gap) * (item / perLine);
    }

    public static float NormalizeValueBasedOnDPI(float value) => value / ScreenDpi;

    public static bool IsNotchPhone() => NotchChecker.sIsNotchPhone;

    public static float GetNotchPhoneXLeftOffset() => NotchChecker.sNotchPhoneXLeftOffset;

    public static float GetIPhoneXBottomOffset() => 0;

    public static bool IsSpecifiedDevice(string deviceModelName) => SystemFacts.DeviceModel.Contains(deviceModelName);
}
