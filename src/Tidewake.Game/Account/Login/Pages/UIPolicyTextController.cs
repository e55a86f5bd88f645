/*
 * Builds the line of linked policy text, fills it for a realm and opens its links. Line attaches
 * this component and hands it the text and the base key; SetupPolicy later turns that key into the
 * realm's text. Awake colours the links and routes their clicks to OnClickUrlLink, where ViewType
 * picks the web view or the browser.
 */
namespace Tidewake.Game.Account;

/// <summary>Shows the policy text of the player's realm, and opens the links in it.</summary>
public class UIPolicyTextController : Component
{
    private const int InWebView = 0;
    private const int InBrowser = 1;

    public HyperText? HintText;

    /// <summary>The text's key, to which a realm adds its suffix.</summary>
    public string HintLocStr = "";
    /// <summary>
    /// Starts at 0, which is InWebView; a value other than the two constants makes a click log and
    /// open nothing.
    /// </summary>
    public int ViewType;

    public static Node Line(string textKey) =>
        LinkedText()
            .With<UIPolicyTextController>(policy =>
                (policy.HintText, policy.HintLocStr) = (policy.GetComponent<HyperText>(), textKey)
            );

    public void SetupPolicy(int realm)
    {
        // The switch binds tighter than the plus, so only the suffix depends on the realm:
        // LOC_USER_RULES_POLICY becomes LOC_USER_RULES_POLICY_EU for EU, and stays bare for Asia
        // or an unknown number.
        var key =
            HintLocStr
            + (KorvathOauth.REALM)realm switch
            {
                KorvathOauth.REALM.EU => "_EU",
                KorvathOauth.REALM.RU => "_RU",
                KorvathOauth.REALM.NA => "_NA",
                _ => "",
            };
        Log.Info("policy final str: " + key);
        if (HintText == null)
            return;
        HintText.Value = Loc.Text(key);
        Log.Info("policy final text: " + HintText.Value);
    }

    public void OnClickUrlLink(TextLink link)
    {
        Log.Info(link.Name);
        if (ViewType == InBrowser)
            WebAddress.Open(link.Name);
        else if (ViewType == InWebView)
            WebViewManager.OpenUrl(link.Name);
    }

    protected override void Awake()
    {
        HintText?.Styles = new TextStyles { LinkColor = Color.Hex(0x00AFEF) };
        HintText?.LinkClicked.AddListener(OnClickUrlLink);
    }
}
