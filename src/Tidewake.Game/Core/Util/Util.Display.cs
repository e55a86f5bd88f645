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

    public static float NormalizeValueBasedOnDPI(float value) => value / ScreenDpi;

    public static bool IsNotchPhone() => NotchChecker.sIsNotchPhone;

    public static float GetNotchPhoneXLeftOffset() => NotchChecker.sNotchPhoneXLeftOffset;

    public static float GetIPhoneXBottomOffset() => 0;

    public static bool IsSpecifiedDevice(string deviceModelName) => SystemFacts.DeviceModel.Contains(deviceModelName);
}
