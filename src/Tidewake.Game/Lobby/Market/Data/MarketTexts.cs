namespace Tidewake.Game.Lobby;

/// <summary>How the market writes its amounts and times.</summary>
public static class MarketTexts
{
    public const int ImageExpiryDays = 30;

    /// <summary>The amount with group separators, a blank and the currency's icon.</summary>
    public static string Price(int amount, int moneyType) =>
        Util.WrapHyperQuad(Util.ToThousand(amount), Util.GetMoneyTypeStyle((MONEY_TYPE)moneyType));

    /// <summary>What is left until then, in words.</summary>
    public static string TimeLeft(int end) => Util.ConvertSceondsToString(MarketClock.Left(end));

    /// <summary>Resolves a server text; an empty one answers at once, since the cache never calls back for it.</summary>
    public static void Resolve(string? text, Action<string> callback)
    {
        if (string.IsNullOrEmpty(text))
            callback("");
        else
            LocalCacheManager.sInstance.GetLocalizedString(text, resolved => callback(resolved ?? ""));
    }

    /// <summary>
    /// Loads a web picture into the image, with a loading mark shown until it arrives; <paramref name="held"/> gives
    /// back the picture the image showed before.
    /// </summary>
    public static void LoadPicture(
        string url,
        RawImage image,
        SceneObject? loading,
        ShownWebPicture held,
        Action<Texture>? arrived = null
    )
    {
        loading?.SetActive(true);
        image.SceneObject.SetActive(false);
        held.Load(
            url,
            texture =>
            {
                if (image == null)
                    return false;
                if (loading != null)
                    loading.SetActive(false);
                if (texture == null)
                    return false;
                image.Texture = texture;
                image.SceneObject.SetActive(true);
                arrived?.Invoke(texture);
                return true;
            },
            ImageExpiryDays
        );
    }

    /// <summary>The owned line of a lot: owned, partly owned, or nothing.</summary>
    public static string OwnedText(BlackMarketReward lot) =>
        lot.IsOwnedReward() ? Loc.Text("LOC_STORE_CRATE_OWNED")
        : lot.IsPartlyOwnedReward() ? Loc.Text("LOC_BP_ITEM_PARTLY_OWNED")
        : "";

    /// <summary>The name of a reply's code, or its number where the enumeration has none.</summary>
    public static string CodeName<T>(uint code)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), (int)code)
            ? Enum.GetName(typeof(T), (int)code)!
            : code.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
