/*
 * Runs the nation choice from the first highlighted button to the request for a battle. Start
 * selects the first button, and a selection goes through OnCountrySelected, which changes texts,
 * flag, camera, ship and counts together. OnClickStart sends the request through FirstRole, and
 * the handlers registered in Awake take the answer and the login message. When the player data
 * reports that it is initialised, ShipPackageListener asks for a quick match.
 */
namespace Tidewake.Game.Account;

/// <summary>The nation choice: shows each nation's first ship, creates the role and asks for its first battle.</summary>
public partial class SelectCountryManager : Component
{
    public const string INITIAL_NATION_PREFIX = "INITIAL_SELECTED_NATION";

    /// <summary>
    /// Shared by the flag's blend, the camera's move and the delay before the old ship is hidden,
    /// so that the three end together.
    /// </summary>
    private const float ChangeSeconds = 0.5f;
    private const float FieldOfViewByAspect = 46;

    public Text ShipName;
    public Text CountryDescription;
    public Text type1Num;
    public Text type2Num;
    public Text type3Num;
    public Text type4Num;
    public MeshRenderer FlagMeshRenderer;
    public SelectCountryButton[] CountryButtons = [];

    /// <summary>Each is named by its nation's id.</summary>
    public Texture[] CoutryFlagTex = [];

    /// <summary>One for each button, in the buttons' order.</summary>
    public SceneObject[] NationShips = [];
    public Transform CamTrans;

    private readonly ReconnectHelper mReconnectHelper = new();
    private SelectCountryButton? mSelectedCountry;
    private SceneObject? mCurrentShip;
    private SceneObject? mLastShip;
    private Tween? mTweener;
    private Tween? mFlagFadeTweener;
    private Tween? mShipFadeTweener;
    private Material mFlagMat;
    private Camera? mMainCamera;

    private static NetworkManager Network => NetworkManager.sInstance;

    public void OnCountrySelected(SelectCountryButton button)
    {
        mSelectedCountry = button;
        // The place in the row picks berth and ship, while texts, flag and counts go by nation id.
        // Another child ahead of the buttons would therefore show the wrong ship.
        var place = button.Transform.SiblingIndex;
        UpdateUI(button.CountryId);
        UpdateFlag(button.CountryId);
        MoveCamera(place);
        UpdateShips(place);
        UpdateNums(button.CountryId);
    }

    public void OnClickStart()
    {
        if (mSelectedCountry == null)
            return;
        FirstRole.Request(Loc.Text("LOC_TUTORIAL_NAME"), avatarId: 0, mSelectedCountry.CountryId);
        AttributionTrackerCallbacks.trackRichEvent("atb_naming_complete", null);
    }

    public void OnClickBack()
    {
        // Set before the logout, so that code run by that call already finds it.
        KorvathLogin.isUserLogout = true;
        ICustomSdk.PlatformSdk_UserLogout();
    }

    protected override void Awake()
    {
        if (Network != null)
        {
            // The scene's own helper is in place before the loading screen's handler is removed,
            // which leaves no gap between the two.
            mReconnectHelper.RegisterEvent();
            LoadingScreen.UnregisterReconnectEvent();
            Network.RegisterOnMessageReceived<role_info_rsp>(OnCreateRoleRsp);
            Network.RegisterOnMessageReceived<login_role>(OnRoleLogin);
        }
        mMainCamera = CamTrans.GetComponentInChildren<Camera>();
        PlayerDataManager.sInstance.MessageHandler.OnInitializedListener += ShipPackageListener;
    }

    protected override void Start()
    {
        AnalyticsManager.TutorialStep("NS__00");
        // The order matters from here on: UpdateFlag needs the material, the ships must be hidden
        // before one is shown, and the buttons need their handler before the first Select, which
        // fills the screen.
        mFlagMat = FlagMeshRenderer.Material!;
        foreach (var ship in NationShips)
            ship.SetActive(false);
        foreach (var button in CountryButtons)
            button.OnCountrySelected += OnCountrySelected;
        CountryButtons[0].Select(true);
    }

    /// <summary>
    /// Set anew in each update, so a resized window is followed. At 16:9 it gives 46 / 1.78, about
    /// 25.9, and a wider screen gets a smaller angle.
    /// </summary>
    protected override void Update() =>
        mMainCamera?.FieldOfView = FieldOfViewByAspect / ((float)Screen.Width / Screen.Height);

    protected override void OnDestroy()
    {
        mReconnectHelper.UnregisterEvent();
        Network?.UnregisterOnMessageReceived<role_info_rsp>(OnCreateRoleRsp);
        Network?.UnregisterOnMessageReceived<login_role>(OnRoleLogin);
        PlayerDataManager.sInstance.MessageHandler.OnInitializedListener -= ShipPackageListener;
        // Otherwise the delayed HideLastShip could still run after this component is gone.
        mShipFadeTweener?.Kill();
    }

    /// <summary>Where, along x, the ship of a button lies.</summary>
    private static float BerthOf(int place) => 35 * place - 70;

    private void UpdateUI(int nation)
    {
        ShipName.Value = Loc.Text("LOC_NATION_SELECTION_SHIPNAME_" + nation);
        CountryDescription.Value = Loc.Text("LOC_NATION_SELECTION_TIPS_" + nation);
    }

    private void UpdateFlag(int nation)
    {
        // Nation 3 needs a texture named "3". Without one the former flag stays and no blend
        // starts.
        if (Array.Find(CoutryFlagTex, texture => texture.Name == nation.ToString()) is not { } flag)
            return;
        // The flag of the last change moves to the first slot, the new one takes the second, and
        // _Blend runs from 0 to 1. The running tween is killed so that two do not drive the same
        // value.
        mFlagMat.SetTexture("_MainTex", mFlagMat.GetTexture("_MainTex2"));
        mFlagMat.SetTexture("_MainTex2", flag);
        mFlagMat.SetFloat("_Blend", 0);
        mFlagFadeTweener?.Kill();
        mFlagFadeTweener = mFlagMat.TweenFloat("_Blend", 1, ChangeSeconds);
    }

    private void MoveCamera(int place)
    {
        mTweener?.Kill();
        // Only x changes, as from -35 to 35 between places 1 and 3. An interrupted move goes on
        // from where it had got to.
        mTweener = CamTrans.TweenPosition(CamTrans.Position with { X = BerthOf(place) }, ChangeSeconds);
    }

    // The ship that is left behind stays in sight while the camera moves away from it.
    private void UpdateShips(int place)
    {
        // In a quick change from A to B to C, the pending call is cancelled and A is hidden at
        // once; B then becomes the last ship and goes half a second later.
        mShipFadeTweener?.Kill();
        HideLastShip();
        mShipFadeTweener = Tween.DelayedCall(ChangeSeconds, HideLastShip, realTime: false);
        (mLastShip, mCurrentShip) = (mCurrentShip, NationShips[place]);
        mCurrentShip.SetActive(true);
    }

    private void HideLastShip()
    {
        if (mLastShip != null && mLastShip != mCurrentShip)
            mLastShip.SetActive(false);
    }

    private void UpdateNums(int nation)
    {
        // A ship without a FirstLevel is grouped under null, which ToLookup accepts, and so enters
        // no count. A type without ships gives an empty group and shows 0.
        var byType = ShipDataManager
            .sInstance.GetShipDic()
            .Values.Where(ship =>
                ship.TechTree is { SerializedIsOpen: true, PremiumShip: 0, Line: >= 1, Level: >= 1 } tree
                && tree.NationId == nation
            )
            .ToLookup(ship => ship.FirstLevel?.Type);
        foreach (var (index, label) in new[] { type1Num, type2Num, type3Num, type4Num }.Index())
            label.Value = byType[index + 1].Count().ToString();
    }

    private void OnCreateRoleRsp(role_info_rsp answer) =>
        FirstRole.OnAnswer(answer, onNameRefused: LoadingScreen.HideLoadingUI);

    private void OnRoleLogin(login_role role)
    {
        // Comes first, so that Report reads the player data after the game has been initialised
        // for this role.
        FirstRole.LogIn(role);
        FirstRole.Report(role);
    }

    private void ShipPackageListener()
    {
        var players = PlayerDataManager.sInstance;
        if (players.ShipPackage.CurrentActive is null)
        {
            Log.Error("Current ship is null");
            return;
        }
        var userId = players.CurrentPlayerData!.UserId;
        // Removed before the match is requested, so that marks left on the device under this user
        // id do not carry into it.
        Preferences.DeleteKey(userId + GlobalDefine.TUTORIAL_CINEMATIC_KEY);
        Preferences.DeleteKey(userId + GlobalDefine.TUTORIAL_FINISHED_IDLIST_KEY);
        players.MatchManager.QuickMatch(GAME_MODE.GmTeamMachine, true);
    }
}
