namespace Tidewake.Game.Account;

/// <summary>
/// Picks the region that the account moves to during the transfer window. After each saved choice the choice
/// rests for five minutes on this device.
/// </summary>
public partial class UIServerTransferBox : UIPopBoxBase<UIServerTransferBox>
{
    public const int CD_TIME = 300;
    public const string MIGRATE_CD_TIME_EY = "Migrate_CD_Time";
    private const string AnnouncementText = "<LOC=EastEurope_Severdata_transfer_ingame_message>";
    private const float OverlayFadeSeconds = 0.5f;

    public Text DesText = null!;
    public Text ValueTimeText = null!;
    public Text TimerText = null!;
    public Text SelectedText1 = null!;
    public Text SelectedText2 = null!;
    public SceneObject ASIASelectObj = null!;
    public SceneObject EUSelectObj = null!;
    public SceneObject USSelectObj = null!;
    public SceneObject SaveBtnObj = null!;
    public SceneObject ChangeBtnObj = null!;
    public SceneObject VoidBtnObj = null!;
    public SceneObject VoidBtnSaveTextObj = null!;

    public uint CDEndTime;

    private MigrateStatus mMigrateStatus = new();
    private TRANSFER_SERVER mSelectedServer;
    private TRANSFER_SERVER mCurrentSelectServer;
    private bool mIsInValueTime = true;
    private bool mIsInTiming;
    private float mTimer;

    private static uint Now => NetworkManager.sInstance.ServerUTCTime;

    public void SetInfo(MigrateStatus status)
    {
        mMigrateStatus = status;
        mIsInValueTime = status.IsInValueTime();
        if (mIsInValueTime)
        {
            CDEndTime = (uint)Preferences.GetInt(MIGRATE_CD_TIME_EY);
            mIsInTiming = Now < CDEndTime;
            if (mIsInTiming)
                SetCDTime();
        }
        ValueTimeText.Value = status.BeginTimeStr + " ~ " + status.EndTimeStr;
        LocalCacheManager.sInstance.GetLocalizedString(AnnouncementText, text => DesText.Value = text);
        mSelectedServer = mCurrentSelectServer = status.SelectedServer;
        SetSelectServer(mCurrentSelectServer);
        RefreshUI();
    }

    public void OnClickAsiaBtn() => OnClickRegion(TRANSFER_SERVER.Asia);

    public void OnClickEUBtn() => OnClickRegion(TRANSFER_SERVER.EU);

    public void OnClickUSBtn() => OnClickRegion(TRANSFER_SERVER.US);

    public void OnClickSaveBtn() => TrySend();

    public void OnClickChangeBtn() => TrySend();

    /// <summary>A new mark changes the texts and buttons only while nothing is saved yet.</summary>
    public void SetSelectServer(TRANSFER_SERVER target)
    {
        foreach (var mark in new[] { ASIASelectObj, EUSelectObj, USSelectObj }.Where(mark => mark.ActiveSelf))
            mark.SetActive(false);
        mCurrentSelectServer = TRANSFER_SERVER.None;
        if (MarkOf(target) is { } chosen)
        {
            chosen.SetActive(true);
            mCurrentSelectServer = target;
        }
        if (mSelectedServer == TRANSFER_SERVER.None)
            RefreshUI();
    }

    public void RefreshUI()
    {
        ShowStateAndChoice();
        // An empty line would leave a gap between the regions and the button.
        foreach (var choice in (ReadOnlySpan<Text>)[SelectedText1, SelectedText2])
            choice.SceneObject.SetActive(choice.Value.Length > 0);
    }

    private void ShowStateAndChoice()
    {
        SelectedText1.Value = SelectedText2.Value = "";
        foreach (var button in new[] { ChangeBtnObj, SaveBtnObj, VoidBtnObj }.Where(button => button.ActiveSelf))
            button.SetActive(false);
        if (mSelectedServer != TRANSFER_SERVER.None)
        {
            var text = Loc.Format("LOC_SERVER_MIGRATION_DESC_4", GetServerName(mCurrentSelectServer));
            if (!mIsInValueTime)
                SelectedText1.Value = text;
            else
            {
                SelectedText2.Value = text;
                if (mIsInTiming)
                {
                    VoidBtnObj.SetActive(true);
                    VoidBtnSaveTextObj.SetActive(false);
                }
                else
                    ChangeBtnObj.SetActive(true);
            }
            return;
        }
        TimerText.Value = "";
        if (mCurrentSelectServer != TRANSFER_SERVER.None)
            SaveBtnObj.SetActive(true);
        else
        {
            VoidBtnObj.SetActive(true);
            VoidBtnSaveTextObj.SetActive(true);
        }
    }

    /// <summary>Shows 00:00:00 for the second in which the cool-down ends, and ends it at the next.</summary>
    public void SetCDTime()
    {
        if (CDEndTime < Now)
        {
            (mTimer, mIsInTiming, TimerText.Value) = (0, false, "");
            RefreshUI();
            return;
        }
        var left = TimeSpan.FromSeconds(CDEndTime - Now);
        TimerText.Value = left.Days > 0 ? left.ToString(@"d\.hh\:mm\:ss") : left.ToString(@"hh\:mm\:ss");
    }

    public string GetServerName(TRANSFER_SERVER target) =>
        target switch
        {
            TRANSFER_SERVER.Asia => Loc.Text("LOC_KV_REGION_ASIA"),
            TRANSFER_SERVER.US => Loc.Text("LOC_KV_REGION_US"),
            TRANSFER_SERVER.EU => Loc.Text("LOC_KV_REGION_EU"),
            _ => "",
        };

    public string GetTargetServer() => MigrateStatus.WireNameOf(mCurrentSelectServer);

    /// <summary>Only a binding that can find the account in its new region will do.</summary>
    public bool IsBindPlatform()
    {
        string[] movable =
        [
            AccountBindManager.GameCenter,
            AccountBindManager.Google,
            AccountBindManager.Apple,
            AccountBindManager.Huawei,
        ];
        if (AccountBindManager.sInstance.GetBindInfo().Any(movable.Contains))
            return true;
        UITipMessageBox.ShowLocId("LOC_SERVER_MIGRATION_HINT_1");
        return false;
    }

    public IEnumerator SendTargetServer()
    {
        UILoading.sInstance.Show(OverlayFadeSeconds);
        var playerId = PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId;
        var target = GetTargetServer();
        var address = new WebQuery(NetworkManager.putMigrateRecordUrl)
            .With("player_id", playerId)
            .With("target_server", target)
            .ToString();
        byte[]? answer = null;
        yield return HttpRequest.Send(
            HttpMethod.Put,
            address,
            AccountProof.Json(("player_id", playerId), ("target_server", target)),
            AccountProof.Header(),
            body => answer = body,
            0
        );
        if (answer is not null)
        {
            string? ret = null;
            WebAnswer.TryRead(answer, read => ret = read.OptionalText("ret"));
            TakeAnswer(WebQuery.WithoutQuery(address), ret);
        }
        UILoading.sInstance.Hide();
    }

    protected override void Update()
    {
        if (!mIsInTiming)
            return;
        mTimer += Time.Delta;
        if (mTimer <= 1)
            return;
        mTimer = 0;
        SetCDTime();
    }

    private SceneObject? MarkOf(TRANSFER_SERVER target) =>
        target switch
        {
            TRANSFER_SERVER.EU => EUSelectObj,
            TRANSFER_SERVER.US => USSelectObj,
            TRANSFER_SERVER.Asia => ASIASelectObj,
            _ => null,
        };

    private void OnClickRegion(TRANSFER_SERVER target)
    {
        if (mIsInValueTime && !mIsInTiming && mCurrentSelectServer != target)
            SetSelectServer(target);
    }

    private void TrySend()
    {
        if (mCurrentSelectServer != mSelectedServer && IsBindPlatform())
            StartRoutine(SendTargetServer());
    }

    private void TakeAnswer(string address, string? ret)
    {
        if (ret != "0")
        {
            Log.Error($"{address}      failed ret:{ret}");
            return;
        }
        mSelectedServer = mMigrateStatus.SelectedServer = mCurrentSelectServer;
        (mTimer, mIsInTiming, CDEndTime) = (0, true, Now + CD_TIME);
        Preferences.SetInt(MIGRATE_CD_TIME_EY, (int)CDEndTime);
        RefreshUI();
        SetCDTime();
        Log.Info($"{address}      success ret:{ret}");
    }
}
