/*
 * Creates a row for each star condition of the stage found by the current scene's id, then applies
 * the campaign's status updates to those rows. Init runs from InitOnStart or from the first
 * update, whichever comes first, so the rows are built before a status is looked up. Apart from
 * that, the class listens for the death of the NPC ships given to OnSpawnNpcShip and keeps the
 * latest.
 */
namespace Tidewake.Game.Battle;

/// <summary>The campaign stage's panel in battle: its star conditions, kept up to date by the server.</summary>
public partial class UIStageGameMode : UIGameModeController
{
    public Transform StarRoot = null!;
    public UIStageStarItem StarItemPrefab = null!;

    private readonly List<UIStageStarItem> mStars = [];
    private bool mInit;
    private ShipController? mLastDeadNpcShip;

    /// <summary>Where the cinematic camera may look.</summary>
    public ShipController? LastDeadNpcShip => mLastDeadNpcShip;

    private static PveRuntimeData Campaign => PlayerDataManager.sInstance.PveRuntimeDataManager;

    public override void RegisterMessage(bool isActive)
    {
        base.RegisterMessage(isActive);
        Campaign.OnStageStarStatusUpdate += OnUpdateStarStatus;
    }

    public override void UnRegisterMessage()
    {
        base.UnRegisterMessage();
        Campaign.OnStageStarStatusUpdate -= OnUpdateStarStatus;
    }

    public virtual void OnSpawnNpcShip(ShipController ship) => ship.OnObjectDeadListener += OnNpcShipDead;

    /// <summary>
    /// A unit that is not a ShipController sets this back to null.
    /// </summary>
    public virtual void OnNpcShipDead(GameUnit unit) => mLastDeadNpcShip = unit as ShipController;

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Init();
    }

    private void Init()
    {
        if (mInit)
            return;
        // Set before the lookups, so a stage or condition list that is not found is not searched
        // for again; mStars then stays empty and OnUpdateStarStatus skips every status.
        mInit = true;
        var sceneId = SceneManager.sInstance.CurrentSceneInfo?.SceneInfo?.Id ?? 0;
        if (ChapterDataManager.sInstance.GetStage(sceneId) is not { } stage)
            return;
        if (StageStarDataManager.sInstance.GetData(stage.StarId) is not { } conditions)
            return;
        foreach (var (i, condition) in conditions.Index())
        {
            var row = Instantiate(StarItemPrefab, StarRoot);
            row.SetStar(false, condition, isMain: i == 0, isMultiLine: false);
            mStars.Add(row);
        }
    }

    private void OnUpdateStarStatus()
    {
        Init();
        foreach (var status in Campaign.CurrStageStarStatus?.StarStatus ?? [])
        {
            // The server counts its conditions from 1; one that this stage does not list has no row.
            if (status.Index < 1 || status.Index > mStars.Count)
                continue;
            // Index 2 is the second row, mStars[1].
            var row = mStars[status.Index - 1];
            var condition = row.StarData;
            // A condition with EndCheck set is passed on as not fulfilled even when the status
            // reports success, though its current value still reaches the row. A row without a
            // condition is treated alike.
            row.UpdateStarStatus(condition is { EndCheck: false } && status.Success, condition, status.CurrVal);
        }
    }
}
