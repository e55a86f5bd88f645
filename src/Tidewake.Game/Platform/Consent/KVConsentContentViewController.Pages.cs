/*
 * Turns messages from the consent pages into service calls, events and answers to the page.
 * CallFromJS sorts the messages and hands commands to processConsentCommands, which picks a
 * handler by page name. A page first says readyfordata, gets doDataBinding, then says didloaddata
 * and is sent groups, colours and unsaved changes. Toggles go to the service at once, while the
 * accept, reject and confirm commands of the banner and preference centre end in CloseAfter, which
 * raises UI_OnClose. Most page functions run through Queue on the main thread, after a delay when
 * the view has just gone back.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Platform;

// What the consent pages say through the web view's bridge, and the page functions run in answer.
public partial class KVConsentContentViewController
{
    /// <summary>
    /// Compared with the message in upper case, so it must be upper case itself.
    /// </summary>
    private const string CommandPrefix = "HTTPS://CONSENTSDK/";
    /// <summary>
    /// Delays in milliseconds between going back and calling functions of the page returned to,
    /// which needs time to stand again.
    /// </summary>
    private const int PurposeDetailsBackDelay = 400;
    private const int ListBackDelay = 300;

    /// <summary>Sends the vendors' state, unsaved changes included, to the page shown.</summary>
    public void ReflectUnsavedChanges()
    {
        if (Service.VendorState() is { Count: > 0 } state)
            Run("reflectUnsavedChanges", state);
    }

    private void ReflectAllUnsavedChanges()
    {
        ReflectUnsavedChanges();
        if (Service.GoogleVendorState() is { Count: > 0 } google)
            Run("reflectUnsavedChangesGoogle", google);
    }

    public void ReflectUnsavedChangesPurposeDetails() => Run("groupsChanged", groupsData);

    public void CallFromJS(string message)
    {
        if (string.IsNullOrEmpty(message))
            return;
        Log.Info(string.Format("CallFromJS[{0}]", message));
        var decoded = WebUtility.UrlDecode(message);
        if (decoded.ToUpperInvariant().StartsWith(CommandPrefix, StringComparison.Ordinal))
        {
            // Only the pages that the game copied speak for the player; a page that a link opened does not.
            if (IsShowingConsentPage())
                processConsentCommands(decoded[CommandPrefix.Length..]);
            else
                Log.Warning("ConsentDebug - a command from a page that is not a consent page is ignored");
        }
        else if (message.StartsWith("file", StringComparison.OrdinalIgnoreCase))
            currentWebPath = decoded.ToLowerInvariant();
        else if (message.StartsWith("http", StringComparison.Ordinal) && IsShowingConsentPage())
            WebAddress.Open(decoded);
    }

    /// <summary>
    /// A message such as ua=... matches no branch of CallFromJS, so the user agent asked for here
    /// ends up only in the log.
    /// </summary>
    public void CallOnLoaded(string url)
    {
        Log.Info(string.Format("CallOnLoaded[{0}]", url));
        if (url.StartsWith("http", StringComparison.OrdinalIgnoreCase))
        {
            // A link on a consent page leads out of the game: the browser shows it, the page stays.
            webViewObject?.GoBack();
            WebAddress.Open(url);
        }
        else
            webViewObject?.EvaluateJS("window.TidewakeBridge.post('ua=' + navigator.userAgent);");
    }

    /// <summary>
    /// The form is page|action|arguments, and a command without an action is dropped. With
    /// vendorlist|updateconsentvalueforvendor|12|true the page is vendorlist and the handler gets
    /// the action at index 0, 12 at 1 and true at 2. Unknown pages and actions do nothing.
    /// </summary>
    public void processConsentCommands(string command)
    {
        var parts = command.Split('|');
        if (parts.Length < 2)
            return;
        var (page, arguments) = (parts[0].ToLowerInvariant(), parts[1..]);
        // Only the action is lowercased. Later arguments keep their case, so a value counts as
        // granted only when written exactly as the handlers compare it.
        arguments[0] = arguments[0].ToLowerInvariant();
        try
        {
            switch (page)
            {
                case "banner":
                    processBannerCommands(arguments);
                    break;
                case "preferencecenter":
                    processPreferenceCenterCommands(arguments);
                    break;
                case "purposedetails":
                    processPurposeDetailCommands(arguments);
                    break;
                case "sdklist":
                    processSDKListCommands(arguments);
                    break;
                case "vendorlist":
                    processVendorListCommands(arguments);
                    break;
                case "vendordetails":
                    processVendorDetailsCommands(arguments);
                    break;
            }
        }
        catch (MalformedCommandException)
        {
            Log.Warning("ConsentDebug - a consent command with missing or malformed arguments is ignored: " + command);
        }
    }

    public void processBannerCommands(string[] command)
    {
        switch (command[0])
        {
            case "readyfordata":
                BindPageData(UI_OnShowingBanner);
                break;
            case "didloaddata":
                // Read before the event is raised, so that listeners find the new height; without
                // a height the command ends here and no listener is told.
                bannerData_layoutHeight = Argument(command, 1).ToLowerInvariant();
                Raise(UI_OnShowingBanner);
                if (bannerColors.Count > 0)
                    Queue(() => Run("bannerColorsChanged", bannerColors));
                break;
            case "close":
                bannerCloseAsync();
                break;
            case "accept":
                bannerAcceptAsync();
                break;
            case "reject":
                bannerRejectAllAsync();
                break;
        }
    }

    /// <summary>
    /// Toggles reach the service as unsaved changes, and only confirming, allowing or rejecting all
    /// stores a choice. The scroll position is kept for when the page loads again and goes back to
    /// 0 when the player toggles, decides or leaves.
    /// </summary>
    public void processPreferenceCenterCommands(string[] command)
    {
        switch (command[0])
        {
            case "readyfordata":
                BindPageData(UI_OnShowingOther);
                break;
            case "didloaddata":
                Raise(UI_OnShowingOther);
                if (Service.DataSubjectInfo() is { } subject)
                    Queue(() => Run("refreshDsidInfo", subject));
                if (groupsData.Count > 0)
                {
                    // The invariant culture matters: with a decimal comma, 12.5 would be written
                    // 12,5 and reach the function as two arguments.
                    Queue(() =>
                        Run($"updateScrollPosition({lastKnownScrollPosition.ToString(CultureInfo.InvariantCulture)})")
                    );
                    if (pcColors.Count > 0)
                        Queue(() => Run("pcColorsChanged", pcColors));
                    Queue(() => Run("groupsChanged", groupsData));
                }
                Queue(() => Run("bannerColorsChanged", bannerColors));
                break;
            case "rememberposition":
                lastKnownScrollPosition = Number(command, 1);
                break;
            case "updateconsentvalueforcategory":
                // A toggle moves the list, so the position goes even when the command is too short to act on.
                lastKnownScrollPosition = 0;
                var (category, value, cascade) = (Argument(command, 1), Argument(command, 2), Argument(command, 3));
                // Both "true" and "1" mean granted here, while the purpose details page's command
                // takes only "true".
                Service.UpdatePurposeConsent(category, value is "true" or "1", cascade == "true");
                break;
            case "confirmchoices":
                lastKnownScrollPosition = 0;
                preferenceCenterConfirmChoicesAsync();
                break;
            case "allowall":
                lastKnownScrollPosition = 0;
                preferenceCenterAcceptAllAsync();
                break;
            case "rejectall":
                lastKnownScrollPosition = 0;
                preferenceCenterRejectAllAsync();
                break;
            case "close":
                lastKnownScrollPosition = 0;
                // Leaving without confirming drops the unsaved toggles, and does so before the
                // listeners are told.
                Service.ResetUpdatedConsent();
                Raise(UI_OnClose);
                break;
            case "back":
                lastKnownScrollPosition = 0;
                Service.ResetUpdatedConsent();
                Raise(UI_OnShowingBanner);
                webViewObject?.GoBack();
                break;
        }
    }

    public void processPurposeDetailCommands(string[] command)
    {
        switch (command[0])
        {
            case "readyfordata":
                BindPageData(UI_OnShowingOther);
                break;
            case "didloaddata":
                Raise(UI_OnShowingOther);
                QueueGroupsAndColours();
                break;
            case "close":
                Raise(UI_OnClose);
                break;
            case "back":
                webViewObject?.GoBack();
                // Without groups there is nothing to refresh, so no delay is started.
                // QueueGroupsAndColours checks again, as the groups may have changed by then.
                if (groupsData.Count > 0)
                    After(PurposeDetailsBackDelay, QueueGroupsAndColours);
                break;
            case "updateconsentvalueforcategory":
                // All arguments are read before the service is called, so a command that is too
                // short changes nothing.
                var (category, value, cascade) = (Argument(command, 1), Argument(command, 2), Argument(command, 3));
                Service.UpdatePurposeConsent(category, value == "true", cascade == "true");
                break;
            case "updateconsentvalueforcategoryli":
                var (interest, granted) = (Argument(command, 1), Argument(command, 2));
                Service.UpdatePurposeLegitInterest(interest, granted == "true");
                break;
        }
    }

    public void processSDKListCommands(string[] command)
    {
        switch (command[0])
        {
            case "readyfordata":
                Run("doDataBinding()");
                Raise(UI_OnShowingOther);
                break;
            case "didloaddata":
                Raise(UI_OnShowingOther);
                if (pcColors.Count > 0)
                    Queue(() => Run("pcColorsChanged", pcColors));
                // The service is asked when the call runs, so the page gets the consents of that
                // moment.
                Queue(() => Run("sdkListConsentsChanged", Service.SdkConsents()));
                break;
            case "close":
                Raise(UI_OnClose);
                break;
            case "back":
                webViewObject?.GoBack();
                // The page returned to was drawn before any change made in the list, so it is sent
                // the groups and colours again.
                After(ListBackDelay, () =>
                {
                    Queue(() => Run("groupsChanged", groupsData));
                    if (pcColors.Count > 0)
                        Queue(() => Run("pcColorsChanged", pcColors));
                });
                break;
            case "updateconsentvalueforsdk":
            case "updateconsentvalueforsdks":
                // One case serves a single SDK and several: the ids come first and the value
                // second, and the ids are passed on as one text.
                var (sdks, value) = (Argument(command, 1), Argument(command, 2));
                Service.UpdateSdkConsent(sdks, value == "true");
                break;
        }
    }

    public void processVendorListCommands(string[] command)
    {
        switch (command[0])
        {
            case "readyfordata":
                BindPageData(UI_OnShowingOther);
                break;
            case "didloaddata":
                Raise(UI_OnShowingOther);
                // The state is taken now and sent later, unlike the colours, which are read when
                // the call runs. No state, or an empty one, sends nothing.
                if (Service.VendorState() is { Count: > 0 } vendors)
                    Queue(() => Run("reflectUnsavedChanges", vendors));
                if (Service.GoogleVendorState() is { Count: > 0 } google)
                    Queue(() => Run("reflectUnsavedChangesGoogle", google));
                if (vendorColors.Count > 0)
                    Queue(() => Run("vendorColorsChanged", vendorColors));
                break;
            case "close":
                Raise(UI_OnClose);
                break;
            case "back":
                // Read first, so a back command without a destination is ignored before the view
                // moves.
                var destination = Argument(command, 1);
                // A missing view counts as unable to go back. With no earlier page to return to,
                // the window closes instead.
                if (webViewObject?.CanGoBack() != true)
                {
                    Raise(UI_OnClose);
                    break;
                }
                webViewObject.GoBack();
                // Only the other platform's view needs telling that the banner is back.
                if (destination == "banner" && OperatingSystem.IsIOS())
                    Raise(UI_OnShowingBanner);
                break;
            case "updateconsentvalueforvendor":
                UpdateVendorConsent(command);
                break;
            case "updateconsentvalueforvendors":
                // For several vendors the value comes first and the ids second, the reverse of the
                // command for one vendor. Swapping them would pass the value as an id.
                var (allGranted, vendorIds) = (Argument(command, 1), Argument(command, 2));
                Service.UpdateVendorConsent(vendorIds, allGranted == "true");
                break;
            case "updateconsentvalueforgooglevendor":
                var (googleVendor, googleGranted) = (Argument(command, 1), Argument(command, 2));
                Service.UpdateGoogleVendorConsent(googleVendor, googleGranted == "true");
                break;
            case "updateconsentvalueforgooglevendors":
                // The same reversed order as for the other vendors: value first, then ids.
                var (allGoogleGranted, googleIds) = (Argument(command, 1), Argument(command, 2));
                Service.UpdateGoogleVendorConsent(googleIds, allGoogleGranted == "true");
                break;
        }
    }

    public void processVendorDetailsCommands(string[] command)
    {
        switch (command[0])
        {
            case "readyfordata":
                BindPageData(UI_OnShowingOther);
                break;
            case "didloaddata":
                Raise(UI_OnShowingOther);
                if (Service.VendorState() is { Count: > 0 } state)
                    Queue(() => Run("reflectUnsavedChanges", state));
                break;
            // All four only leave the page; changes arrive through the update commands below. The
            // list returned to is then sent both vendor states, so that it shows what was changed
            // here.
            case "accept" or "close" or "back" or "reject":
                webViewObject?.GoBack();
                After(ListBackDelay, () => Queue(ReflectAllUnsavedChanges));
                break;
            case "updateconsentvalueforvendor":
                UpdateVendorConsent(command);
                break;
            case "updateconsentvalueforvendorlegitimateinterest":
                var (interested, granted) = (Argument(command, 1), Argument(command, 2));
                Service.UpdateVendorLegitInterest(interested, granted == "true");
                break;
        }
    }

    /// <summary>
    /// This and the other methods that call CloseAfter differ only in the service call. CloseAfter
    /// starts it off the main thread and posts UI_OnClose to the main thread when it ends. That
    /// last step runs however the call ends, so a failed one closes the window too.
    /// </summary>
    private void bannerCloseAsync() => CloseAfter(Service.CloseBannerAsync);

    private void bannerAcceptAsync() => CloseAfter(Service.AcceptAllAsync);

    private void bannerRejectAllAsync() => CloseAfter(Service.RejectAllAsync);

    private void preferenceCenterConfirmChoicesAsync() => CloseAfter(Service.SaveChoicesAsync);

    private void preferenceCenterAcceptAllAsync() => CloseAfter(Service.AcceptAllAsync);

    private void preferenceCenterRejectAllAsync() => CloseAfter(Service.RejectAllAsync);

    /// <summary>Whether the view shows one of the consent pages copied into the data folder.</summary>
    private bool IsShowingConsentPage()
    {
        // No view, or an address that is not a file, means no consent page.
        if (webViewObject?.Url is not { } url || !url.StartsWith("file://", StringComparison.OrdinalIgnoreCase))
            return false;
        // GetFullPath resolves any .. before the folders are compared, and the page must lie
        // directly in the consent folder, not below it. CONSENTDATAFOLDER must not end in a
        // separator: GetFullPath would keep it, while GetDirectoryName drops it, and no page would
        // match.
        var path = Path.GetFullPath(url["file://".Length..]);
        return Path.GetDirectoryName(path) == Path.GetFullPath(CONSENTDATAFOLDER)
            && PageFiles.Contains(Path.GetFileName(path));
    }

    // The page asks for its data once it has loaded; the game's view shows which page stands.
    private void BindPageData(EventHandler? showing)
    {
        Raise(showing);
        Run("doDataBinding()");
    }

    private void UpdateVendorConsent(string[] command)
    {
        var (vendor, isGranted) = (Argument(command, 1), Argument(command, 2));
        Service.UpdateVendorConsent(vendor, isGranted == "true");
    }

    /// <summary>
    /// Colours are sent only along with groups, so without groups the page gets neither.
    /// </summary>
    private void QueueGroupsAndColours()
    {
        if (groupsData.Count == 0)
            return;
        Queue(() => Run("groupsChanged", groupsData));
        if (pcColors.Count > 0)
            Queue(() => Run("pcColorsChanged", pcColors));
    }

    // The window closes only once the service has stored the choice, so that those who are told read the new answers.
    private void CloseAfter(Func<Task> action) =>
        Task
            .CompletedTask.ContinueWith(_ => action(), TaskScheduler.Default)
            .Unwrap()
            .ContinueWith(_ => MainThread.Post(() => Raise(UI_OnClose)), TaskScheduler.Default);

    /// <summary>
    /// An event without listeners is null here and raises nothing.
    /// </summary>
    private void Raise(EventHandler? handler) => handler?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// Once the view is gone this does nothing, so queued or delayed calls may outlive the window.
    /// </summary>
    private void Run(string script) => webViewObject?.EvaluateJS(script);

    /// <summary>
    /// JSON text is also a JavaScript literal, so the page function receives an object or array:
    /// groupsChanged([{"CustomGroupId":"C0002"}]).
    /// </summary>
    private void Run(string function, JsonNode argument) => Run(function + "(" + argument.ToJsonString() + ")");

    private static void Queue(Action call) => MainThread.Post(call);

    /// <summary>
    /// The wait holds up no thread and cannot be cancelled, so the calls go to whatever page stands
    /// when it ends.
    /// </summary>
    private static void After(int milliseconds, Action queueCalls) =>
        Task.Delay(milliseconds).ContinueWith(_ => MainThread.Post(queueCalls), TaskScheduler.Default);

    /// <summary>
    /// Throws instead of returning a default, so that a missing value is never taken for a refusal.
    /// processConsentCommands catches the exception and drops the command.
    /// </summary>
    private static string Argument(string[] command, int index) =>
        index < command.Length ? command[index] : throw new MalformedCommandException();

    /// <summary>
    /// Parsed with the invariant culture to match the way the position is written back, so 12.5
    /// means the same on every device.
    /// </summary>
    private static double Number(string[] command, int index) =>
        double.TryParse(Argument(command, index), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new MalformedCommandException();

    /// <summary>
    /// Thrown only by Argument and Number and caught only in processConsentCommands, so a direct
    /// call of a handler with too few arguments lets it through. Other exceptions, such as those of
    /// the service, are not caught there.
    /// </summary>
    private sealed class MalformedCommandException : Exception;
}
