/*
 * Finds or creates the account that belongs to the device's id and adopts it. TryDeviceIDLogin
 * asks for the account bound to the id, or goes straight to creation when there is no usable id.
 * The lookup also turns to creation when the service answers with an error.
 */
namespace Tidewake.Game.Account;

// The last resort: the device's own id, which the service binds as it creates the account.
public partial class KorvathLogin
{
    public void TryDeviceIDLogin()
    {
        var deviceID = ICustomSdk.GetDeviceId();
        if (string.IsNullOrEmpty(deviceID) || deviceID == Guid.Empty.ToString())
            RequestGenerateLocalAccountDeviceID(needCheckLocal: false, null);
        else
            RequestGetPlatformToLocalAccountDeviceID(deviceID);
    }

    public void RequestGetPlatformToLocalAccountDeviceID(string deviceID) =>
        Ask<GetPlatformToLocalAccount>(
            reply => Network.RequestGetPlatformDeviceIDToLocalAccount(deviceID, reply, SignInPlatform.Device.Flag),
            answer =>
            {
                // Silence is kept apart from an error: it only offers the same lookup again, since
                // the device may well have an account that should be found, not made anew.
                if (answer.Result == WebAnswer.NoAnswer)
                    ShowRetryBox(() => RequestGetPlatformToLocalAccountDeviceID(deviceID));
                else if (answer.Result != 0)
                    RequestGenerateLocalAccountDeviceID(needCheckLocal: false, deviceID);
                else
                {
                    Adopt(SignInPlatform.Device.Flag, answer.ConvertToLocalAccount());
                    ReportAccountAction(RecoveryAction, SignInPlatform.Device.AccountType);
                }
            }
        );

    /// <summary>
    /// The repeat passes both arguments on unchanged, so it asks for the same account again.
    /// </summary>
    public void RequestGenerateLocalAccountDeviceID(bool needCheckLocal, string? deviceID) =>
        Generate(
            needCheckLocal,
            deviceID,
            () => RequestGenerateLocalAccountDeviceID(needCheckLocal, deviceID),
            account =>
            {
                ReportAccountAction(BindingAction, SignInPlatform.Device.AccountType);
                Adopt(SignInPlatform.Device.Flag, account);
            }
        );
}
