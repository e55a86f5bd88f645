namespace Tidewake.Game.Lobby;

/// <summary>
/// The coffer: whether it shows, can be bought or is full, and whether it opens by itself after a battle. It
/// opens by itself at most twice per coffer: when the score first reaches the buy level, and at the full score.
/// </summary>
public class AnnCofferDataManager : IAnnounceDataInitializer<AnnCofferDataManager>
{
    private const string CanBuyKeyBase = "HAD_SHOWN_IN_TOWN_CAN_BUY";
    private const string FullScoreKeyBase = "HAD_SHOWN_IN_TOWN_FULL_SCORE_CAN_BUY";
    private const int Shown = 1;

    public static string HAD_SHOWN_IN_TOWN_CAN_BUY_KEY = CanBuyKeyBase;
    public static string HAD_SHOWN_IN_TOWN_FULL_SCORE_KEY = FullScoreKeyBase;

    private List<ActivityConfigCoffer> mCofferList = [];

    public override void Initialize(ActivityConfigData data)
    {
        mCofferList = data.Coffers;
        if (GetActivityConfigCoffers() is not [var coffer, ..])
            return;
        var id = coffer.ConfigBase.ActivityId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        HAD_SHOWN_IN_TOWN_CAN_BUY_KEY = CanBuyKeyBase + id;
        HAD_SHOWN_IN_TOWN_FULL_SCORE_KEY = FullScoreKeyBase + id;
    }

    public List<ActivityConfigCoffer> GetActivityConfigCoffers() =>
        mCofferList.FindAll(coffer => IsInTime(coffer.ConfigBase));

    /// <summary>Hidden once the coffer of this very activity has been bought.</summary>
    public bool IsDisplayCoffer() =>
        Current is { } coffer
        && (
            Counter(ROLE_FUNCD_ID.RoleCofferActiveId) is not { } bought || bought.Value != coffer.ConfigBase.ActivityId
        );

    public bool IsCanBuy() =>
        Current is { } coffer
        && Counter(ROLE_FUNCD_ID.RoleCofferScore) is { } score
        && score.Value >= coffer.FirstLevelScore;

    public bool IsFullScore() =>
        Current is { } coffer
        && Counter(ROLE_FUNCD_ID.RoleCofferScore) is { } score
        && score.Value == coffer.SecondLevelScore;

    /// <summary>Answers and records in one step.</summary>
    public bool IsCanShowInTown()
    {
        if (Preferences.GetInt(HAD_SHOWN_IN_TOWN_FULL_SCORE_KEY) == Shown)
            return false;
        if (IsFullScore())
        {
            ShowInTownRecord(isFullScore: true);
            return true;
        }
        if (Preferences.GetInt(HAD_SHOWN_IN_TOWN_CAN_BUY_KEY) == Shown || !IsCanBuy())
            return false;
        ShowInTownRecord(isFullScore: false);
        return true;
    }

    public void ShowInTownRecord(bool isFullScore) =>
        Preferences.SetInt(isFullScore ? HAD_SHOWN_IN_TOWN_FULL_SCORE_KEY : HAD_SHOWN_IN_TOWN_CAN_BUY_KEY, Shown);

    /// <summary>When the player closes the result of a battle.</summary>
    public void ShowCofferAfterBattleResult()
    {
        if (IsCanShowInTown() && IsDisplayCoffer())
            UICofferPanel.Instance.Init(Current!, null);
    }

    public void ClearShowInTownRecord()
    {
        Preferences.DeleteKey(HAD_SHOWN_IN_TOWN_CAN_BUY_KEY);
        Preferences.DeleteKey(HAD_SHOWN_IN_TOWN_FULL_SCORE_KEY);
    }

    private ActivityConfigCoffer? Current => GetActivityConfigCoffers().FirstOrDefault();

    private static RoleFuncd? Counter(ROLE_FUNCD_ID id) =>
        PlayerDataManager.sInstance.CurrentPlayerData.GetRoleFuncd((int)id, FUNCD_BEGIN_ID.FuncdClientBegin);
}
