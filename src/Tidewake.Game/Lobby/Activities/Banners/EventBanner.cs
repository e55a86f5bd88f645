using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One event banner: its picture, caption, countdown and discount; its slot follows its link.</summary>
public partial class EventBanner : UIComponent
{
    private const int PictureExpiryDays = 30;

    public Text BannerText = null!;
    public Text daysText = null!;
    public SceneObject clock = null!;
    public SceneObject downloadBanner = null!;
    public Text DiscountText = null!;

    private RawImage? mEventPreview;
    private string? mText;
    private string? mUrl;
    private string? mPage;
    private string? mData;
    private string? mTexUrl;
    private int mActivityID;

    protected override void Awake() => mEventPreview = GetComponent<RawImage>();

    protected override void OnDestroy()
    {
        if (mEventPreview != null && mEventPreview.Texture is { } texture && !UIManager.IsEmptyDummyTexture(texture))
        {
            LocalCacheManager.sInstance.ReleaseCachedTexture(mTexUrl);
            mEventPreview.Texture = null;
            mTexUrl = null;
        }
    }

    public int GetActivityID() => mActivityID;

    /// <summary>
    /// For the banner that shows next: its picture, let go of while it waited unseen, is read again on a worker now,
    /// rather than by the frame that starts its fade (2 MB and ~6 ms of the game's thread apiece).
    /// </summary>
    public void ReadAhead()
    {
        if (mEventPreview?.Texture is { } texture && !UIManager.IsEmptyDummyTexture(texture))
            texture.ReadAhead();
    }

    public void SetupEvent(ActivityConfigNotice notice)
    {
        mEventPreview ??= GetComponent<RawImage>();
        if (mEventPreview != null)
            mEventPreview.Enabled = false;
        var header = notice.Config;
        if (string.IsNullOrEmpty(header.Label))
        {
            clock.SetActive(true);
            daysText.Value = CountdownOf(header, NetworkManager.sInstance?.ServerUTCTime ?? 0);
        }
        else
            clock.SetActive(false);
        mTexUrl = null;
        var cache = LocalCacheManager.sInstance;
        cache.GetLocalizedString(header.IconUrl, address =>
        {
            mTexUrl = address;
            cache.LoadImageFromCacheOrDownload(
                address,
                texture =>
                {
                    if (this == null || mEventPreview == null)
                        return;
                    mEventPreview.Enabled = true;
                    mEventPreview.Texture = texture;
                    downloadBanner.SetActive(false);
                },
                PictureExpiryDays
            );
        });
        DiscountText.Transform.Parent!.SceneObject.SetActive(notice.Discount != 0);
        DiscountText.Value = string.Format(CultureInfo.InvariantCulture, "-{0}%", notice.Discount);
        header.TryParseButtonTextJson(out mText, out mUrl, out mPage, out mData);
        BannerText.Value = mText ?? "";
        cache.GetLocalizedString(mText, text =>
        {
            if (BannerText != null)
                BannerText.Value = text;
        });
        mActivityID = header.ActivityId;
    }

    /// <summary>Days begun to its end, or hours begun below a day; the days left of an effective span instead.</summary>
    public static string CountdownOf(ActivityConfigBase header, uint now)
    {
        if (header.EffectiveDays >= 1)
            return Loc.Format(LOC_TYPE.l_common, "LOC_D", header.GetLeftEffectDays());
        var left = Util.SecondsToDateTime(header.EndTime) - Util.SecondsToDateTime(now);
        return left.Days < 1
            ? Loc.Format(LOC_TYPE.l_common, "LOC_LIMIT_SHIP_HOUR", left.Hours + 1)
            : Loc.Format(LOC_TYPE.l_common, "LOC_D", left.Days + 1);
    }
}
