/*
 * Lists newly reached levels in a single shared window. Show is the way in: it loads or reuses the
 * window, activates it, stores the callback and fills the lines from a pool. Closing only hides
 * the window, so the next Show finds it again, and then runs the callback, on which the challenge
 * panel starts its track.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The levels that the player reached since the last visit, one line each; closing it starts the track.</summary>
public class UIPersonalChallengeUpdatePopup : UIComponent
{
    private const string PrefabPath = "UI/Prefab/UIPersonalChallengeUpdatePopup";
    private static UIPersonalChallengeUpdatePopup? mInstance;

    public Button CloseBtn = null!;
    public Transform TaskParent = null!;
    public UIPersonalChallengeTaskItem TaskItemPrefab = null!;

    private ObjectPool<UIPersonalChallengeTaskItem>? mTaskItemPool;
    private Action? mCloseCallback;

    public static UIPersonalChallengeUpdatePopup? Instance => mInstance;

    public static void Show(List<PersonalChallengeLocallData> records, Action? closeCallback)
    {
        if (GetInstance() is not { } popup)
            return;
        // Activate goes first because it creates the pool that SetData uses.
        popup.Activate();
        popup.SetCloseCallback(closeCallback);
        popup.SetData(records);
    }

    /// <summary>
    /// Loads the window on first use, and again after OnDestroy has cleared the reference;
    /// otherwise it returns the one in place.
    /// </summary>
    public static UIPersonalChallengeUpdatePopup? GetInstance() =>
        mInstance != null ? mInstance : mInstance = UIRoot.Load<UIPersonalChallengeUpdatePopup>(PrefabPath);

    public void Activate()
    {
        mTaskItemPool ??= new ObjectPool<UIPersonalChallengeTaskItem>(TaskItemPrefab);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Replaces the previous callback, so a reused window calls only its latest opener.
    /// </summary>
    public void SetCloseCallback(Action? callback) => mCloseCallback = callback;

    public void SetData(List<PersonalChallengeLocallData> records)
    {
        // Lines of the previous showing go back to the pool, or they would stand among the new
        // ones.
        mTaskItemPool!.FreeAll();
        foreach (var record in records)
        {
            var line = mTaskItemPool.Allocate(TaskParent);
            line.SetData(record.MissionGridId, record.MissionLevel);
            line.SceneObject.SetActive(true);
        }
    }

    public void OnCloseClick()
    {
        // Hidden before the callback runs, so that a callback which shows the pop-up again is not
        // undone by this line.
        SceneObject.SetActive(false);
        mCloseCallback?.Invoke();
    }

    protected override void Start() => CloseBtn.OnClick.AddListener(OnCloseClick);

    protected override void OnDestroy()
    {
        CloseBtn.OnClick.RemoveListener(OnCloseClick);
        // Only the shared window clears the reference; another copy being destroyed leaves it
        // alone.
        if (mInstance == this)
            mInstance = null;
    }

    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_PERSONAL_CHALLENGE_UPDATE_TITLE"),
                        null,
                        Reading(
                            Column(Prototype<UIPersonalChallengeTaskItem>().Bind(out TaskItemPrefab))
                                .Gap(8)
                                .Bind(out TaskParent)
                        ),
                        Actions(Button("LOC_OK", null, Emphasis.Primary).Bind(out CloseBtn))
                    )
                    .Width(720)
            )
            .Overlay(SortOrder.Description);
}
