using System.Collections.Specialized;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Platform;

// A deep link is "id_subId": a page to jump to, a web address or a gift code. One whose numbers do not read is ignored.
public partial class AttributionTrackerCallbacks
{
    private const int GiftLinkId = 31;
    private const int WebLinkId = 100;
    private const int GiftRetries = 5;
    private const float GiftRetrySeconds = 2;

    // The lengths of the two prefixes that a link may have before its id.
    private static readonly int[] sSchemeLengths = [8, 14];

    private string? mGitfKey;

    // The id and the sub-id of a link that came before the screens did.
    private List<string>? mLinkIds;

    public static void ParseUrl(string? url, out string baseUrl, out NameValueCollection parameters)
    {
        var parts = (url ?? "").Split('?', 2);
        (baseUrl, parameters) = (parts[0], new NameValueCollection());
        foreach (Match pair in Regex.Matches(parts.ElementAtOrDefault(1) ?? "", @"(^|&)?(\w+)=([^&]+)(&|$)?"))
            parameters.Add(pair.Groups[2].Value.ToLowerInvariant(), pair.Groups[3].Value);
    }

    public void OnDeepLinkingToPage(string json)
    {
        if (ReadObject(json) is not { } values)
            return;
        if (!values.TryGetValue("atb_deeplink", out var flag) || (bool.TryParse(flag, out var isOwnLink) && !isOwnLink))
            OnAndroidFacebookDeepLink(json);
        else if (values.TryGetValue("host", out var host))
            TryJump(host);
    }

    public void OnAndroidFacebookDeepLink(string json)
    {
        ParseUrl(LinkOf(json), out var baseUrl, out _);
        AnalysisDeepLinkIdInfo(baseUrl);
    }

    public void OniOSDeepLinkingToPage(string json)
    {
        ParseUrl(LinkOf(json), out var baseUrl, out var parameters);
        AnalysisDeepLinkIdInfo(parameters["atb_dp"] ?? baseUrl);
    }

    public void AnalysisDeepLinkIdInfo(string? linkParam)
    {
        foreach (var length in sSchemeLengths)
        {
            if (linkParam == null || linkParam.Length <= length || TryJump(linkParam[length..]))
                return;
        }
    }

    public void OnJumpTo(int id, string subId)
    {
        if (UIManager.sInstance != null)
            Follow(id, subId);
        else
            mLinkIds = [id.ToString(), subId];
    }

    /// <summary>Follows the link that was waiting for the harbour. True when there was one, so that no other pop-up shows.</summary>
    /// <remarks>A gift code's link is kept until its reward comes, and is claimed again at each pass until then.</remarks>
    public bool IsShowDeepLinking()
    {
        if (mLinkIds == null)
            Log.Info("_____isShowingDeeplink:mLinkIds is null,");
        if (mLinkIds is not [var idText, var subId])
            return false;
        var id = int.Parse(idText);
        if (id != GiftLinkId)
            mLinkIds.Clear();
        Follow(id, subId);
        return true;
    }

    public void SendForGetGiftBag(string? key)
    {
        RegisterMessage();
        var request = new growth_reward_req { CardCode = key ?? "" };
        ICustomSdk.PostGiftCode(request.CardCode);
        NetworkManager.sInstance.Send(request);
        mGitfKey = key;
        if (!NetworkManager.sInstance.IsSocketConnected)
            StartRoutine(WaitForRequestGiftBag(request));
    }

    public IEnumerator WaitForRequestGiftBag(growth_reward_req request)
    {
        for (var misses = 0; misses < GiftRetries; misses++)
        {
            yield return GlobalDefine.WaitForSeconds(GiftRetrySeconds);
            if (!NetworkManager.sInstance.IsSocketConnected)
                continue;
            NetworkManager.sInstance.Send(request);
            yield break;
        }
    }

    // An unknown or used code comes back without a reward: the player is told so, as the gift-code box tells him, rather
    // than shown an empty box of what he got. Either answer ends the link's claims.
    public void ReceiveGrowthReword(growth_reward_rsp reply)
    {
        if (reply.CardCode != mGitfKey)
            return;
        var items = new RewardDetailed(reply.Reward).ToItemBaseArray(true);
        if (items.Length == 0)
            UITipMessageBox.ShowLocId("LOC_ERROR_ACTIVATION_KEY");
        else
            UIGetRewardBox.sInstance?.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        mLinkIds?.Clear();
    }

    private static string? LinkOf(string json) => ReadObject(json)?.GetValueOrDefault("link")?.Replace("\\", "");

    private bool TryJump(string link)
    {
        var pieces = link.Split('_');
        if (!int.TryParse(pieces[0], out var id))
            return false;
        OnJumpTo(id, pieces.ElementAtOrDefault(1) ?? "");
        return true;
    }

    private void Follow(int id, string subId)
    {
        if (id == WebLinkId)
            WebAddress.Open(subId);
        else if (id == GiftLinkId)
            SendForGetGiftBag(subId);
        else if (int.TryParse(subId, out var argument) || subId == "")
            UIManager.sInstance?.JumpToPageById(id, argument);
    }
}
