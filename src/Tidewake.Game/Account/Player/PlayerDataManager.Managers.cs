/*
 * Creates and owns the managers that hold the player's runtime data, one for each area of the
 * game. Each is kept in a private field, handed out by a read-only property and entered in one
 * list under the common type RuntimeDataManager. The field initializers run first, then the
 * constructor builds the list from them. The property and the list lead to the same object, so
 * what a caller changes through a property is what the fan-out works on.
 */
namespace Tidewake.Game.Account;

public partial class PlayerDataManager
{
    /// <summary>
    /// A new manager needs three entries: a field here, a property below and a place in the list.
    /// Without the last it can be used, but no fan-out reaches it. The order of the fields decides
    /// only the order of construction: mTimerDataManager is the thirteenth field and yet the first
    /// in the list.
    /// </summary>
    private readonly ShipPackage mShipPackage = new();
    private readonly ResourcePackage mResourcePackage = new();
    private readonly GameMatchManager mMatchManager = new();
    private readonly PveRuntimeData mPveRunTimeData = new();
    private readonly ShipTechSkillInfoPackage mShipTechSkillInfoManager = new();
    private readonly FriendsDataManager mFriendsDataManager = new();
    private readonly TaskRuntimeData mTaskRuntimeData = new();
    private readonly EmailDataManager mEailDataManager = new();
    private readonly ChatDataManger mChatDataManger = new();
    /// <summary>
    /// Decides how a change of mode is sent: SendSelectMode asks it whether the player is in a
    /// team.
    /// </summary>
    private readonly FormTeamDataManager mTeamDataManager = new();
    private readonly LoginRewardDataManeger mLoginRewardData = new();
    private readonly TutorialRuntimeData mTutorialDataManager = new();
    /// <summary>
    /// Runs the player's durability count-downs, which UpdateUseDurableInfo starts under the user
    /// id and the user id + 1. Other managers start timers while they initialize, so this one has
    /// to be ready before them.
    /// </summary>
    private readonly TimerRuntimeData mTimerDataManager = new();
    private readonly ShipPickDataManager mPickDataManager = new();
    private readonly ShipPaintRuntimeDataManager mShipPaintDataManager = new();
    private readonly BattleDataManager mBattleData = new();
    private readonly FleetDataManager mFleetData = new();
    private readonly GrowthRewardManager mGrowthRewardManager = new();
    /// <summary>
    /// Knows the current rank season, against which BattleRankInfo checks the season of a stored
    /// record.
    /// </summary>
    private readonly RankDataManager mRank = new();
    private readonly ShipRewardAddInfoManager mRewardAddManager = new();
    /// <summary>
    /// Not created here but taken from its own singleton, so its state is shared with code that
    /// uses GameAudioData.sInstance directly. The reference is read once, while this object is
    /// constructed, so the singleton has to exist by then.
    /// </summary>
    private readonly GameAudioData mAudio = GameAudioData.sInstance;
    /// <summary>
    /// Not to be confused with mChatDataManger: this is the VoiceChatData that ChatData hands out,
    /// while ChatDataManger hands out the other.
    /// </summary>
    private readonly VoiceChatData mChat = new();
    private readonly RecordVideoRuntimeData mRecord = new();
    private readonly AdsRuntimeData mAdsData = new();
    private readonly PlayerSkillRuntimeData mPlayerSkill = new();
    private readonly LadderRankDataManager mLadderRank = new();
    private readonly TitleRunTimeData mTitleData = new();
    private readonly AnnounceRuntimeData mAnnounceData = new();
    private readonly ShipEquipmentRuntimeDataManager mEquipmentRuntimeManager = new();
    private readonly HistoryBattleDataManager mHistoryBattleDataManager = new();
    private readonly ShipGoodsDataManager mShipGoodsDataManager = new();
    private readonly BattleResultPushDataManager mResultPushDataManager = new();
    private readonly BoxRuntimeData mBoxRunDataManager = new();
    private readonly PortInfoRuntimeData mPortManager = new();
    private readonly FleetMessageDataManager mFleetMessageData = new();
    private readonly CommanderRuntimeDataManager mCommanderRuntimeDataManager = new();
    private readonly RouletteRuntimeDataManager mRouletteDataManager = new();
    private readonly InviteDataManager mInviteManager = new();
    private readonly TrainingPlanRuntimeDataManager mTrainingPlan = new();
    /// <summary>
    /// Its SeasonId decides whether the score in a LeagueInfo counts as current.
    /// </summary>
    private readonly LeagueInfoDataManager mLeagueInfoData = new();
    private readonly BattlePassDataManager mBattlePassData = new();
    private readonly MarkDataManager mMarkDataManager = new();
    private readonly CouponDiscountRuntimeDataManager mCouponDiscountDataManager = new();
    private readonly BlackMarketDataManager mBlackMarketDataManager = new();
    private readonly PersonalChallengeRuntimeData mPersonalChallengeData = new();
    private readonly ShipCollectionRuntimeData mShipCollectionData = new();
    private readonly RecommendRuntimeData mRecommendData = new();
    private readonly AgeLimitRuntimeDataManager mAgeLimitRuntimeManager = new();
    private readonly VelmoraYouthProtectRuntimeData mVelmoraYouthProtectRuntimeData = new();
    private readonly SurveyRuntimeData mSurveyRuntimeData = new();
    private readonly TechLineRuntimeData mTechLineRuntimeData = new();
    /// <summary>
    /// Holds the same objects as the fields, not copies. It cannot be readonly, because C# allows
    /// such a field to be assigned only in an initializer or in the constructor itself, and here a
    /// method called by the constructor does it.
    /// </summary>
    private List<RuntimeDataManager> mRuntimeDataManagerList;

    /// <summary>
    /// C# runs the field initializers before this body, so the managers exist when the list is
    /// built. Their own constructors run earlier still, when the list is null and the player
    /// manager is not finished, so they can't count on either.
    /// </summary>
    public PlayerDataManager() => RegisterRuntimeDataManager();

    /// <summary>
    /// The properties have no setters and the fields are readonly, so a reference taken from one of
    /// them stays valid as long as this object lives. To start afresh, a manager has to reset its
    /// own state; it cannot be replaced by a new one.
    /// </summary>
    public TimerRuntimeData TimerDataManager => mTimerDataManager;
    public ShipEquipmentRuntimeDataManager EquipmentRuntimeManager => mEquipmentRuntimeManager;
    /// <summary>
    /// The property bears the name of its type, which C# allows: the compiler tells from the
    /// context which is meant. The same holds for several properties below, such as ResourcePackage
    /// and EmailDataManager.
    /// </summary>
    public ShipPackage ShipPackage => mShipPackage;
    public ResourcePackage ResourcePackage => mResourcePackage;
    public GameMatchManager MatchManager => mMatchManager;
    public PveRuntimeData PveRuntimeDataManager => mPveRunTimeData;
    public ShipTechSkillInfoPackage ShipTechSkillInfoPackageManager => mShipTechSkillInfoManager;
    public FriendsDataManager FriendsManager => mFriendsDataManager;
    public TaskRuntimeData TaskDataManager => mTaskRuntimeData;
    public EmailDataManager EmailDataManager => mEailDataManager;
    public ChatDataManger ChatDataManger => mChatDataManger;
    /// <summary>
    /// Callers use this spelling, so a rename has to cover them too, SendSelectMode among them.
    /// </summary>
    public FormTeamDataManager TeamDataMangaer => mTeamDataManager;
    public LoginRewardDataManeger LoginRewarData => mLoginRewardData;
    public ShipPickDataManager BattlePickDataManager => mPickDataManager;
    public TutorialRuntimeData TutorialDataManger => mTutorialDataManager;
    public ShipPaintRuntimeDataManager ShipPaintRunDataManger => mShipPaintDataManager;
    public BattleDataManager BatteData => mBattleData;
    public FleetDataManager FleetManager => mFleetData;
    public GrowthRewardManager GrowthRewardManager => mGrowthRewardManager;
    /// <summary>
    /// Read by BattleRankInfo through PlayerDataManager.sInstance, so that check needs the
    /// singleton to be set.
    /// </summary>
    public RankDataManager RankManager => mRank;
    public ShipRewardAddInfoManager RewardAddManager => mRewardAddManager;
    public GameAudioData AudioData => mAudio;
    public VoiceChatData ChatData => mChat;
    public RecordVideoRuntimeData RecordData => mRecord;
    public AdsRuntimeData AdsData => mAdsData;
    public PlayerSkillRuntimeData PlayerSkill => mPlayerSkill;
    public LadderRankDataManager LadderRankManager => mLadderRank;
    public TitleRunTimeData TitleManager => mTitleData;
    public AnnounceRuntimeData AnnounceData => mAnnounceData;
    public HistoryBattleDataManager HistoryBattleManager => mHistoryBattleDataManager;
    public ShipGoodsDataManager ShipGoodsManager => mShipGoodsDataManager;
    public BattleResultPushDataManager ResultPushDataManager => mResultPushDataManager;
    public BoxRuntimeData BoxDataManager => mBoxRunDataManager;
    public PortInfoRuntimeData PortManager => mPortManager;
    public FleetMessageDataManager FleetMessageManager => mFleetMessageData;
    public CommanderRuntimeDataManager CommanderManager => mCommanderRuntimeDataManager;
    public RouletteRuntimeDataManager RouletteDataManager => mRouletteDataManager;
    public InviteDataManager InviteManager => mInviteManager;
    public TrainingPlanRuntimeDataManager TrainingPlanRuntimeData => mTrainingPlan;
    /// <summary>
    /// Read by LeagueInfo each time a current score is asked for, so a new SeasonId in this manager
    /// takes effect at once on records already stored.
    /// </summary>
    public LeagueInfoDataManager LeagueDataManager => mLeagueInfoData;
    public BattlePassDataManager BattlePassRuntimeData => mBattlePassData;
    public MarkDataManager MarkDataManager => mMarkDataManager;
    public CouponDiscountRuntimeDataManager CouponDiscountDataManager => mCouponDiscountDataManager;
    public BlackMarketDataManager BlackMarketDataManager => mBlackMarketDataManager;
    public PersonalChallengeRuntimeData PersonalChallengeData => mPersonalChallengeData;
    public ShipCollectionRuntimeData ShipCollectionData => mShipCollectionData;
    public RecommendRuntimeData RecommendData => mRecommendData;
    public AgeLimitRuntimeDataManager AgeLimitRuntimeManager => mAgeLimitRuntimeManager;
    public VelmoraYouthProtectRuntimeData VelmoraYouthProtectData => mVelmoraYouthProtectRuntimeData;
    public SurveyRuntimeData SurveyData => mSurveyRuntimeData;
    public TechLineRuntimeData TeckLine => mTechLineRuntimeData;

    // The order of every fan-out: timers come first, since the others start theirs as they initialize.
    private void RegisterRuntimeDataManager() =>
        mRuntimeDataManagerList = [
            mTimerDataManager,
            mEquipmentRuntimeManager,
            mShipPackage,
            mResourcePackage,
            mMatchManager,
            mPveRunTimeData,
            mShipTechSkillInfoManager,
            mFriendsDataManager,
            mTaskRuntimeData,
            mEailDataManager,
            mChatDataManger,
            mTeamDataManager,
            mLoginRewardData,
            mPickDataManager,
            mTutorialDataManager,
            mShipPaintDataManager,
            mBattleData,
            mFleetData,
            mGrowthRewardManager,
            mRank,
            mRewardAddManager,
            mAudio,
            mChat,
            mRecord,
            mAdsData,
            mPlayerSkill,
            mLadderRank,
            mTitleData,
            mAnnounceData,
            mHistoryBattleDataManager,
            mShipGoodsDataManager,
            mResultPushDataManager,
            mBoxRunDataManager,
            mPortManager,
            mFleetMessageData,
            mCommanderRuntimeDataManager,
            mRouletteDataManager,
            mInviteManager,
            mTrainingPlan,
            mLeagueInfoData,
            mBattlePassData,
            mMarkDataManager,
            mCouponDiscountDataManager,
            mBlackMarketDataManager,
            mPersonalChallengeData,
            mShipCollectionData,
            mRecommendData,
            mAgeLimitRuntimeManager,
            mVelmoraYouthProtectRuntimeData,
            mSurveyRuntimeData,
            mTechLineRuntimeData,
        ];
}
