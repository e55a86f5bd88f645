/*
 * Joins the avatar table with the unlocks of the account. OnLoaded fills the table; assigning
 * UnlockAvatarIdList then rebuilds the display list, marks each row with its unlock, sorts, and
 * raises OnUnLockAvatar. ClearUnlocked takes the marks back at logout without raising the event.
 * IsAvatarUnlock asks the unlock list directly, so it does not depend on the marks.
 */
namespace Tidewake.Game.Data;

/// <summary>The portraits and frames, and which of them the account has.</summary>
public partial class AvatarManager : IDataManager<AvatarManager, AvatarDatabase>, IRows<AvatarInfoData>
{
    private const int FrameTab = 999;

    /// <summary>
    /// Holds the same objects as mAvatarDict, so a mark set through this list also shows in lookups
    /// by id.
    /// </summary>
    private readonly List<AvatarInfoData> mAvatarList = [];
    private Dictionary<int, AvatarInfoData> mAvatarDict = [];
    private List<int> mMainMenuAvatars = [];
    private List<UnlockedAvatarData> mUnlockAvatarIdList = [];

    public event Action? OnUnLockAvatar;

    /// <summary>All rows in the order of display; empty until the server has said which are unlocked.</summary>
    public List<AvatarInfoData> AvatarList => mAvatarList;
    public List<int> MainMenuAvatars => mMainMenuAvatars;

    public List<UnlockedAvatarData> UnlockAvatarIdList
    {
        get => mUnlockAvatarIdList;
        set
        {
            mUnlockAvatarIdList = value;
            // Comes before the event, so that its handlers see the new marks and order.
            SetAvatarList();
            OnUnLockAvatar?.Invoke();
        }
    }

    /// <summary>At logout: the next account owns no more than a new one until the server lists its avatars.</summary>
    public void ClearUnlocked()
    {
        // Must be emptied before the loop, which looks each avatar up in it; afterwards only the
        // free ones count as unlocked.
        mUnlockAvatarIdList = [];
        foreach (var avatar in mAvatarList)
            avatar.UnlockedData = GetUnlockedAvatarData(avatar);
        mAvatarList.Sort(AvatarComparison);
    }

    public AvatarInfoData? GetAvatarInfo(int id) => mAvatarDict.GetValueOrDefault(id);

    /// <summary>
    /// Frame 0 is answered with the void frame, 100000.
    /// </summary>
    public AvatarInfoData? GetAvatarFrameInfo(int id) => GetAvatarInfo(id == 0 ? AvatarInfoData.VoidFrameId : id);

    public bool IsAvatarUnlock(int avatarId) =>
        FindUnlocked(avatarId) != null || GetAvatarInfo(avatarId) is { IsFree: true };

    /// <summary>
    /// A free avatar that the server does not list gets an entry of its own with time 0, which
    /// sorts it behind those unlocked at later times.
    /// </summary>
    public UnlockedAvatarData? GetUnlockedAvatarData(AvatarInfoData avatar) =>
        FindUnlocked(avatar.Id) ?? (avatar.IsFree ? new UnlockedAvatarData { AvatarId = avatar.Id } : null);

    /// <summary>The unlocked ones first, the latest in front; then the locked ones by id.</summary>
    public int AvatarComparison(AvatarInfoData a, AvatarInfoData b) =>
        (a.UnlockedData, b.UnlockedData) switch
        {
            (null, null) => a.Id - b.Id,
            (null, _) => 1,
            (_, null) => -1,
            ({ } first, { } second) => (second.UlockTime, second.AvatarId).CompareTo((first.UlockTime, first.AvatarId)),
        };

    public bool IsAvatarFrameTab(int tabType) => tabType == FrameTab;

    public bool IsShowThisTab(AvatarInfoData avatar) => true;

    public bool IsFobiddenToShow(int id) => false;

    /// <summary>
    /// Draws from the whole table, whether the account owns the portrait or not; null if no
    /// portrait is unlocked by money.
    /// </summary>
    public AvatarInfoData? GetRandomAvatarForNPC() =>
        this.Where(avatar => avatar.IsUnlockedByMoney && !avatar.IsFrame).ToList() is [_, ..] portraits
            ? portraits[SharedRandom.Range(0, portraits.Count)]
            : null;

    public IEnumerator<AvatarInfoData> GetEnumerator() => mAvatarDict.Values.GetEnumerator();

    protected override void OnLoaded(AvatarDatabase asset)
    {
        // Only the table is filled here; the display list waits until the unlocks are assigned.
        mAvatarDict = asset.SerializableAvatarData.ToDictionary();
        mMainMenuAvatars = [.. asset.MainMenuAvatars];
    }

    private UnlockedAvatarData? FindUnlocked(int id) => mUnlockAvatarIdList.Find(unlocked => unlocked.AvatarId == id);

    private void SetAvatarList()
    {
        mAvatarList.Clear();
        // Enumerating the manager yields the rows of mAvatarDict.
        mAvatarList.AddRange(this);
        foreach (var avatar in mAvatarList)
            avatar.UnlockedData = GetUnlockedAvatarData(avatar);
        mAvatarList.Sort(AvatarComparison);
    }
}
