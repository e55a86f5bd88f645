/*
 * Decides when a torpedo becomes visible to the viewer and in which side's colours. StartUnseen,
 * called for each launch, hides the torpedo, picks its marker and starts the WaitToBeSpotted
 * routine. That routine gathers the ships that can look out for the viewer and tests them against
 * their detection reach until one sees the torpedo, then ends. The body shows only if it is
 * spotted and mIsInSafeRange, which the Update of the running torpedo clears, is false.
 */
namespace Tidewake.Game.Battle;

// An enemy's torpedo shows only once a ship of the viewer's side has come near enough, and then for good.
public partial class TorpedoController
{
    public Renderer[] TorpedoArrowMeshRenderers = [];
    public ArrowColor SameSideArrowColor = new();
    public ArrowColor RivalSideArrowColor = new();
    public TorpedoTrailController? TrailController;

    /// <summary>The body and its marker.</summary>
    public SceneObject? DisplayObjects;
    public bool IsNotFootBall = true;

    private readonly List<ShipController> mAliveFriendShipList = [];
    private bool mIsSpotted;
    private bool mIsEnemyTorpedo;
    private float mBaseConcealment;
    private Routine? mSpotting;
    private Color PlayerTorpedoColor;
    private Color EnemyTorpedoColor;
    private Color PlayerTorpedoEmissiveColor;
    private Color EnemyTorpedoEmissiveColor;

    /// <summary>The HUD warns of it.</summary>
    public bool IsEnmeySpotted => mIsEnemyTorpedo && mIsSpotted && IsNotFootBall;

    private static bool IsRoomObserver =>
        CurrentBattle.Avatar is { IsDestroyed: false } avatar && avatar.IsObserverInRoomMode();

    public void TorpedoSpotted() => SetSpotted(true);

    public void TorpedoHide() => SetSpotted(false);

    public void SetArrow(bool isSameSide)
    {
        if ((isSameSide ? SameSideArrowColor : RivalSideArrowColor).HintMat is not { } material)
            return;
        // This recolours the shared material itself, so the other torpedoes that use it change
        // with it.
        material.Color = isSameSide ? PlayerTorpedoColor : EnemyTorpedoColor;
        material.SetColor("_Emission", isSameSide ? PlayerTorpedoEmissiveColor : EnemyTorpedoEmissiveColor);
        foreach (var arrow in TorpedoArrowMeshRenderers)
            arrow.SharedMaterial = material;
    }

    private void InitializeThemeColor()
    {
        var theme = ColorThemeManager.sInstance;
        (PlayerTorpedoColor, PlayerTorpedoEmissiveColor) = (theme.PlayerTorpedoColor, theme.PlayerTorpedoEmissiveColor);
        (EnemyTorpedoColor, EnemyTorpedoEmissiveColor) = (theme.EnemyTorpedoColor, theme.EnemyTorpedoEmissiveColor);
    }

    private void StartUnseen()
    {
        // Without a captain the torpedo counts as neither enemy nor own: it gets the rival marker,
        // unless a room observer is watching a friend's shot, and the routine reveals it at its
        // first look.
        var captain = CurrentBattle.Avatar != null ? CurrentBattle.Avatar.AIController : null;
        (mBaseConcealment, mIsEnemyTorpedo) = (0, captain?.IsRivalSide(Shooter) == true);
        // Has to come before the routine starts, whose loop would end at once if mIsSpotted were
        // still set from an earlier run.
        TorpedoHide();
        SetArrow(captain?.IsInSameSide(Shooter) == true || (IsRoomObserver && Shooter?.IsFriendInRoomMode() == true));
        StopRoutine(mSpotting);
        mSpotting = StartRoutine(WaitToBeSpotted());
    }

    private void SetSpotted(bool isSpotted)
    {
        mIsSpotted = isSpotted;
        // The trail follows the spotting alone, while the body also waits for the end of the safe
        // range.
        TrailController?.Enabled = isSpotted;
        UpdateDisplay();
    }

    private void UpdateDisplay() => DisplayObjects?.SetActive(mIsSpotted && !mIsInSafeRange);

    // One look-out a frame.
    private IEnumerator WaitToBeSpotted()
    {
        while (!mIsSpotted)
        {
            // Waiting at the top keeps an empty list from looping forever within one frame. With
            // five look-outs that see nothing, a full pass takes six frames, and then the list is
            // gathered anew.
            yield return Wait.EndOfFrame;
            if (Shooter is not { } shooter)
                yield break;
            if (IsRoomObserver || !mIsEnemyTorpedo || !GatherLookouts(shooter))
                TorpedoSpotted();
            for (var i = 0; !mIsSpotted && i < mAliveFriendShipList.Count; i++)
            {
                if (IsSeenFrom(mAliveFriendShipList[i]))
                    TorpedoSpotted();
                else
                    yield return Wait.EndOfFrame;
            }
        }
    }

    /// <returns>False when the viewer is watching the shooter's own side, which needs none.</returns>
    private bool GatherLookouts(ShipController shooter)
    {
        // StartUnseen sets this to 0, so the value is read once from the current shooter and then
        // kept for the run.
        if (mBaseConcealment <= 0)
            mBaseConcealment = shooter.ShipProperty.GetProperty(ROLE_ATTR_E.AttrTorpedoConcealment);
        mAliveFriendShipList.Clear();
        var watched = CurrentBattle.Observed;
        // The player's own ship is helped by the whole friendly list. When another ship is
        // watched, its group decides instead, and its members are picked from both lists. If no
        // ship is watched or its group is unknown, the list stays empty and the torpedo stays
        // hidden until a later pass.
        if (CurrentBattle.IsAvatar(watched))
        {
            AddLookouts(BattleManager.sInstance.FriendlyShipList, null);
        }
        else if (watched != null && watched.Attribute?.Attribute.Group is { } group && shooter.Attribute is not null)
        {
            if (group == shooter.Attribute.Attribute.Group)
                return false;
            AddLookouts(BattleManager.sInstance.FriendlyShipList, group);
            AddLookouts(BattleManager.sInstance.EnemyShipList, group);
        }
        return true;
    }

    private void AddLookouts(List<ShipController> ships, long? group)
    {
        foreach (var ship in ships)
        {
            if (ship != null && ship.IsAlive() && (group is null || ship.Attribute?.Attribute.Group == group))
                mAliveFriendShipList.Add(ship);
        }
    }

    private bool IsSeenFrom(ShipController ship)
    {
        // The list is spread over several frames, so a ship in it may be gone by its turn.
        if (ship == null)
            return false;
        // The larger of the two reaches counts. A detection of 2 with a concealment of 30 gives
        // 60, but an absolute detection of 80 wins, and the ship sees the torpedo at up to 80.
        // Comparing squares saves a root.
        var reach = MathF.Max(
            ship.ShipProperty.GetProperty(ROLE_ATTR_E.AttrTorpedoDetection) * mBaseConcealment,
            ship.ShipProperty.GetProperty(ROLE_ATTR_E.AttrDetectionAbsolute)
        );
        return Vector3.DistanceSquared(ship.Trans.Position, Trans.Position) <= reach * reach;
    }
}
