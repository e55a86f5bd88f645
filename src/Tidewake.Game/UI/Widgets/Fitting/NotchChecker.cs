namespace Tidewake.Game.UI;

/// <summary>Finds out once, at start-up, whether the screen has a notch that the interface must keep clear of.</summary>
public class NotchChecker : Component
{
    private static bool _isNotchPhone;
    private static float _notchPhoneXLeftOffset = 100;

    public static bool sIsNotchPhone => _isNotchPhone;
    public static float sNotchPhoneXLeftOffset => _notchPhoneXLeftOffset;

    protected override void Start() => StartRoutine(Check());

    private IEnumerator Check()
    {
        yield return Wait.EndOfFrame;
        // The bridge goes by the shape of the screen, which says nothing about a window.
        _isNotchPhone = SystemFacts.IsHandheld && ICustomSdk.IsNotchPhone();
        if (!_isNotchPhone && LocalResources.Load(NotchPhoneList.AssetName) is NotchPhoneList list)
        {
            _notchPhoneXLeftOffset = list.GetNotchPhoneInfo();
            _isNotchPhone = _notchPhoneXLeftOffset > 0;
        }
        Destroy(this);
    }
}
