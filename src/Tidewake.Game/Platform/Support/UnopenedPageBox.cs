namespace Tidewake.Game.Platform;

/// <summary>Where the system has no browser for a page, says so and offers the page's address to copy.</summary>
public static class UnopenedPageBox
{
    /// <summary>The box shown last, while it is open.</summary>
    public static UICommonMessageBox? Shown { get; private set; }

    public static void Listen()
    {
        WebAddress.Unopened -= Show;
        WebAddress.Unopened += Show;
    }

    // Drawn as nothing: an address has no spaces, and may wrap there instead of shrinking to fit its box.
    private const string LineBreakOpportunity = "\u200B";

    public static void Show(Uri address)
    {
        var text = address.AbsoluteUri;
        // A second link clicked before the first box was answered replaces it.
        if (Shown != null)
            Shown.OnClickClose();
        Shown = UICommonMessageBox
            .ShowMessageBox(
                Loc.Format("LOC_WEB_PAGE_UNOPENED", Breakable(text)),
                CommonMessageBox.ConfirmOkAndCancel,
                Loc.Text("LOC_WEB_PAGE_UNOPENED_TITLE"),
                onConfirm: () => Copy(text)
            )
            ?.SetConfirmButtonText(Loc.Text("LOC_COPY"))
            .SetCancelButtonText(Loc.Text("LOC_SHARE_BOX_CLOSE"));
    }

    /// <summary>The address as shown, which may wrap after each of its separators.</summary>
    public static string Breakable(string address) =>
        string.Concat(
            address.Select(character =>
                character is '/' or '?' or '&' or '=' ? character + LineBreakOpportunity : character.ToString()
            )
        );

    private static void Copy(string address)
    {
        ICustomSdk.CopyStringToClipboard(address);
        UITipMessageBox.ShowLocId("LOC_WEB_ADDRESS_COPIED");
    }
}
