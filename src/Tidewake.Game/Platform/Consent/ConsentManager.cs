/*
 * Maps each outside service to a consent category and asks ConsentService for that category's
 * status. OnInitFinished must report a success before any refusal counts; until then
 * IsConsentGranted answers true. After a success, OnConsentStatusChanged tells the listeners to
 * ask again. The switches in mSdksStatus are separate and do not enter into IsConsentGranted.
 */
namespace Tidewake.Game.Platform;

/// <summary>Answers, for each outside service, whether it may collect and use data now.</summary>
public class ConsentManager : Singleton<ConsentManager>
{
    /// <summary>
    /// A new service type needs an entry here. Without one, IsConsentGranted refuses it once
    /// consent is checked, GetSdkStatus stays true and SetSdkStatus does nothing.
    /// </summary>
    private static readonly Dictionary<EConsentSdkTypes, EConsentCategory> sCategories = new()
    {
        [EConsentSdkTypes.APP_EVENTS_ANALYTICS] = EConsentCategory.C0002,
        [EConsentSdkTypes.APP_EVENTS_ADVERTISING] = EConsentCategory.C0004,
        [EConsentSdkTypes.HELP_DESK] = EConsentCategory.C0003,
        [EConsentSdkTypes.ATTRIBUTION_EVENT] = EConsentCategory.C0002,
        [EConsentSdkTypes.ATTRIBUTION_ADVERTISING] = EConsentCategory.C0004,
        [EConsentSdkTypes.AD_MEDIATION] = EConsentCategory.C0004,
    };

    /// <summary>
    /// Indexed by the enum's value, so NUM must stay last; all switches start on.
    /// </summary>
    private readonly bool[] mSdksStatus = [.. Enumerable.Repeat(true, (int)EConsentSdkTypes.NUM)];
    private bool mEnableConsent;
    private bool mSdkInitSuccess;
    private bool mSdkInitFailed;

    /// <summary>Raised whenever the player's answers have been established anew.</summary>
    public event Action? OnConsentStatusListener;

    public bool EnableConsent => mEnableConsent;
    public bool SdkInitSuccess => mSdkInitSuccess;
    public bool SdkInitFailed => mSdkInitFailed;

    public void SetEnableConsent(bool enable)
    {
        mEnableConsent = enable;
        Log.Info("ConsentDebug - SetEnableConsent: " + enable);
    }

    public bool NeedCheckConsentStatus() => mEnableConsent && ConsentService.Instance?.ShouldShowBanner == true;

    /// <summary>True wherever consent is not asked for, or could not be.</summary>
    public bool IsConsentGranted(EConsentSdkTypes sdkType)
    {
        if (!mSdkInitSuccess || !NeedCheckConsentStatus())
            return true;
        // Any status other than Refused counts as granted, including one that means no answer yet.
        var isGranted =
            sCategories.TryGetValue(sdkType, out var category) && StatusOf(category) != ConsentService.Refused;
        Log.Info($"ConsentDebug - IsConsentGranted sdkType: {sdkType}, {isGranted}");
        return isGranted;
    }

    public bool CanShowPrivacySettings()
    {
        if (!mEnableConsent || !mSdkInitSuccess)
            return false;
        // A missing service, missing data, a missing entry or a value that is not a bool all end
        // here.
        if (ConsentService.Instance?.DomainData?.GetValueOrDefault("ShowAlertNotice") is not bool showAlertNotice)
        {
            Log.Info("ConsentDebug - CanShowPrivacySettings: the service says nothing of an alert notice");
            return false;
        }
        Log.Info("ConsentDebug - CanShowPrivacySettings showAlertNotice: " + showAlertNotice);
        return showAlertNotice;
    }

    public void OnInitFinished(bool success)
    {
        UILoading.sInstance?.Hide();
        // The flags are only ever raised, so a failure after a success leaves both true and the
        // listeners are still told.
        mSdkInitSuccess |= success;
        mSdkInitFailed |= !success;
        Log.Info("ConsentDebug - OnInitFinished: " + success);
        OnConsentStatusChanged();
    }

    public void OnConsentStatusChanged()
    {
        if (!mSdkInitSuccess)
            return;
        // The loop only logs; catching here lets the listeners hear of the change even if a status
        // cannot be read.
        try
        {
            for (var category = EConsentCategory.C0001; category < EConsentCategory.NUM; category++)
                Log.Info($"ConsentDebug - OnConsentStatusChanged {category}: {StatusOf(category)}");
        }
        catch (Exception exception)
        {
            Log.Warning("ConsentDebug - OnConsentStatusChanged Exception: " + exception.StackTrace);
        }
        OnConsentStatusListener?.Invoke();
    }

    public bool GetSdkStatus(EConsentSdkTypes sdkType) =>
        !sCategories.ContainsKey(sdkType) || mSdksStatus[(int)sdkType];

    public void SetSdkStatus(EConsentSdkTypes sdkType, bool isOn)
    {
        if (sCategories.ContainsKey(sdkType))
            mSdksStatus[(int)sdkType] = isOn;
    }

    /// <summary>
    /// Needs a service instance: IsConsentGranted has checked for one, and OnConsentStatusChanged
    /// catches the exception.
    /// </summary>
    private static int StatusOf(EConsentCategory category) =>
        ConsentService.Instance!.GetConsentStatus(category.ToString());
}
