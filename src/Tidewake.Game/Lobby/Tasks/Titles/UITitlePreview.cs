/*
 * Shows the title picked in the chooser and sends the request to wear it or take it off. Callers
 * enter through a selection method for an owned title, one in progress or one not achieved, which
 * stores the id and ownership and then fills name, progress, condition and foot. OnUseClick acts
 * on that stored state and notes in mIsUseTitle which request it sent. The answer comes back as a
 * message, and only an accepted one updates the chooser, the player's detail window and the ship
 * package.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The selected title: its emblem, its condition and progress, the bonus it gives, and the button that wears or takes
/// it off.
/// </summary>
public partial class UITitlePreview : MonoSingleton<UITitlePreview>
{
    private const int SecondsPerDay = 86_400;
    private const float EmblemSize = 144;

    public RawImage Emblem = null!;
    public Text Title = null!;
    public Text Condition01 = null!;
    public Text Progress = null!;
    public SceneObject ProgressObj = null!;
    public SceneObject UnachieveObj = null!;
    public Text UnachieveText = null!;
    public Text AchieveText = null!;
    public SceneObject BonusObj = null!;
    public Text BonusText = null!;
    public Button UseButton = null!;
    public Text UseButtonText = null!;

    /// <summary>
    /// Set together with mIsAchievedTitle on a selection, so that both describe the same title when
    /// the button is pressed.
    /// </summary>
    private int mCurTitleId;
    private bool mIsAchievedTitle;
    /// <summary>
    /// True after a request to wear, false after one to take off; the answer's handler picks its
    /// branch by this flag, not by the id in the answer.
    /// </summary>
    private bool mIsUseTitle;
    private readonly MessageSubscriptions mSubscriptions = new();

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    public void OnSelectedTitleIsAchieved(int id, role_alias_owner record)
    {
        // An id without data changes nothing: the title shown before stays, and the button still
        // acts on it.
        if (TitleDataManager.sInstance.GetTitleData(id) is not { } title)
            return;
        (mIsAchievedTitle, mCurTitleId) = (true, id);
        SetNameAndRarity(title);
        // An owned title counts as complete, so a target of 50 reads "50/50"; the ladder titles
        // show the time left until the record expires instead.
        Progress.Value = title.GetTargetType switch
        {
            TitleData.TargetType.Rank or TitleData.TargetType.Division or TitleData.TargetType.League => DaysLeft(
                record.Expire
            ),
            _ => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", title.targetAmount, title.targetAmount),
        };
        SetCondition(title);
        Progress.Color = GlobalDefine.COLOR_UI_02;
        SetAcheiveText(true, "");
        UseButtonText.Value = Loc.Text(Me.TitleId == id ? "LOC_UNINSTALL" : "LOC_USE");
    }

    public void OnSelectedTitleIsAchieving(int id, role_alias_state record)
    {
        if (TitleDataManager.sInstance.GetTitleData(id) is not { } title)
            return;
        // The recorded progress is shown only for Honor targets; ShowNotOwned takes a MilitaryRank
        // title's progress from the player's level.
        ShowNotOwned(title, (int)record.TargetProc, isInProgress: true);
    }

    public void OnSelectedTitleIsUnAchieved(TitleData title) => ShowNotOwned(title, 0, isInProgress: false);

    public void OnUseClick()
    {
        // The button is hidden for titles not owned, and this keeps any other call from requesting
        // one.
        if (!mIsAchievedTitle)
            return;
        // One button does both jobs: with title 7 worn and shown it sends 0, which takes the title
        // off; with another worn it sends 7.
        var isWorn = Me.TitleId == mCurTitleId;
        OnSendTitleSeletForUse(isWorn ? 0 : mCurTitleId);
        mIsUseTitle = !isWorn;
    }

    public void OnSendTitleSeletForUse(int titleId) =>
        PlayerDataManager.sInstance.TitleManager.SendTitleSeletForUse(titleId);

    public void SelectForUsePreview(int id)
    {
        UIModifyTitle.sInstance?.OnTitleSeletForUse(id, true);
        UseButtonText.Value = Loc.Text("LOC_UNINSTALL");
        if (UIPlayerInfoDetail.sInstance != null && TitleDataManager.sInstance.GetTitleData(id) is { } title)
            UIPlayerInfoDetail.sInstance.SetTitleName(title.GetLocTitleName(applyColor: true));
    }

    // The title runtime data has already stored the new worn title.
    public void OnReceiveTitleSeletForUse(select_alias_id_rsp answer)
    {
        // A refusal returns before anything is touched, so the worn marks, the button and the ship
        // package stay as they were.
        if (answer.Ret != ALIAS_OPT_RET_E.AorOk)
        {
            Log.Info($"Wearing title {answer.AliasId} refused: {answer.Ret}");
            return;
        }
        if (mIsUseTitle)
            SelectForUsePreview((int)answer.AliasId);
        else
        {
            // Cleared here because this branch has no new title to show; the chooser and the
            // detail window are then brought into line with it.
            Me.TitleId = 0;
            var chooser = UIModifyTitle.sInstance;
            chooser?.OnTitleUninstall();
            if (chooser?.CurSelectedTitle is { } selected)
                chooser.OnTitleSeletForUse(selected.Id, false);
            if (UIPlayerInfoDetail.sInstance != null)
                UIPlayerInfoDetail.sInstance.SetTitleName(Loc.Text("LOC_NONE"));
        }
        // Reached after wearing and after taking off alike.
        PlayerDataManager.sInstance.ShipPackage.LocalRefreshShipPackage();
    }

    protected override void InitOnAwake()
    {
        UseButton.OnClick.AddListener(OnUseClick);
        mSubscriptions.Listen<select_alias_id_rsp>(OnReceiveTitleSeletForUse);
    }

    protected override void ReleaseOnDestroy() => mSubscriptions.RemoveAll();

    private static string DaysLeft(uint expire)
    {
        // Widened to long before subtracting, so a past expiry gives a negative difference instead
        // of wrapping. Whole days are counted: 90,000 seconds left give 1, and 3,600 give 0, which
        // has a text of its own.
        var days = (int)(((long)expire - (long)NetworkManager.sInstance.ServerUTCTime) / SecondsPerDay);
        return days switch
        {
            >= 1 => string.Format(Loc.Text("LOC_TITLE_LADDER_TIPS1"), days),
            0 => Loc.Text("LOC_TITLE_LADDER_TIPS2"),
            _ => Loc.Text("LOC_TITLE_LADDER_TIPS3"),
        };
    }

    private void ShowNotOwned(TitleData title, int progress, bool isInProgress)
    {
        (mIsAchievedTitle, mCurTitleId) = (false, title.id);
        SetNameAndRarity(title);
        // With a MilitaryRank target of 10, a level 7 player sees "7/10" while the title is in
        // progress and "0/10" otherwise. Targets other than Honor and MilitaryRank have no count
        // and show a fixed text.
        Progress.Value = title.GetTargetType switch
        {
            TitleData.TargetType.Honor => string.Format(
                CultureInfo.InvariantCulture,
                "{0}/{1}",
                progress,
                title.targetAmount
            ),
            TitleData.TargetType.MilitaryRank => string.Format(
                CultureInfo.InvariantCulture,
                "{0}/{1}",
                isInProgress ? Me.Level : 0,
                title.targetAmount
            ),
            _ => string.Format("{0}", Loc.Text("LOC_TITLE_LADDER_TIPS0")),
        };
        SetCondition(title);
        Progress.Color = GlobalDefine.COLOR_UI_04;
        SetAcheiveText(false, Loc.Text("LOC_TITLE_NO_HAVE"));
    }

    private void SetNameAndRarity(TitleData title)
    {
        Title.Value = title.GetLocTitleName(applyColor: true);
        if (UIModifyTitle.RarityColor(title.titleRarity) is { } colour)
            Title.Color = colour;
        ResourceLoadHelper.LoadTexture(title.RarityIconPath, Emblem);
        SetBonus(title);
    }

    // A title without an attribute gives nothing, and the block goes.
    private void SetBonus(TitleData title)
    {
        // The text is written only when the block is shown, since BonusLine builds its text key
        // from the attribute's id.
        BonusObj.SetActive(title.attrID > 0);
        if (title.attrID > 0)
            BonusText.Value = BonusLine(title);
    }

    /// <summary>"Hit points +1.5%" for a share of the ship's value, "Hit points +300" for an amount.</summary>
    public static string BonusLine(TitleData title) =>
        title.IsPercentAttrValue
            ? string.Format(
                CultureInfo.InvariantCulture,
                "{0} +{1:0.##}%",
                Loc.Text("LOC_SHIP_ATTR_" + title.attrID),
                title.attrValue * 100
            )
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0} +{1:0.##}",
                Loc.Text("LOC_SHIP_ATTR_" + title.attrID),
                title.attrValue
            );

    /// <summary>
    /// Special titles show their description as it stands and hide the progress row, whatever the
    /// caller wrote into it. For the others the target type decides what fills the description's
    /// placeholders: Honor passes the amount and the honour's name, MilitaryRank a level text,
    /// Division the rank's name. Rank targets of 20, 10 and 1 have whole texts of their own, and
    /// other amounts fall back to the description.
    /// </summary>
    private void SetCondition(TitleData title)
    {
        var isSpecial = title.GetTitleType == TitleData.TitleType.Special;
        ProgressObj.SetActive(!isSpecial);
        var description = title.GetLocTitleDes();
        Condition01.Value = isSpecial
            ? description
            : title.GetTargetType switch
            {
                TitleData.TargetType.Honor => string.Format(
                    description,
                    title.targetAmount,
                    Loc.Text(BattleHonorDataManager.sInstance.GetHonorData(title.targetValue)?.NameLoc, LOC_TYPE.l_task)
                ),
                TitleData.TargetType.MilitaryRank => string.Format(
                    description,
                    string.Format(Loc.Text("LOC_LV"), title.targetAmount)
                ),
                TitleData.TargetType.Rank => title.targetAmount switch
                {
                    20 => Loc.Text("LOC_TITLE_DESC_5", LOC_TYPE.l_title),
                    10 => Loc.Text("LOC_TITLE_DESC_4", LOC_TYPE.l_title),
                    1 => Loc.Text("LOC_TITLE_DESC_3", LOC_TYPE.l_title),
                    _ => description,
                },
                TitleData.TargetType.Division => string.Format(
                    description,
                    Loc.Text("LOC_LADDER_RANK_" + title.targetAmount)
                ),
                _ => description,
            };
    }

    /// <summary>
    /// Both labels get the text, but only the one matching the ownership is visible; the button
    /// shares the owned side.
    /// </summary>
    private void SetAcheiveText(bool isOwned, string text)
    {
        AchieveText.SceneObject.SetActive(isOwned);
        UseButton.SceneObject.SetActive(isOwned);
        UnachieveObj.SetActive(!isOwned);
        (AchieveText.Value, UnachieveText.Value) = (text, text);
    }
}
