/*
 * Takes honour updates from the battle, stores them in the player's record, posts new ones to the
 * local chat and plays effects for the own ship. OnHonorUpdate is the entry, and each new honour
 * of the own ship starts a ShowHonorEffect routine. That routine spawns an effect after a delay
 * and queues it, and StandNextEffects lets queued effects show while there is room. Each finished
 * effect calls back through OnEffectDone, which lets the next one in, so the queue empties itself.
 */
namespace Tidewake.Game.Battle;

/// <summary>Keeps every ship's honours up to date, announces new ones, and celebrates the own ship's.</summary>
public class UIBattleHonorContainer : UIComponent
{
    private const float EffectDelay = 1;
    private const float EffectsGap = 8;
    private const int EffectsAtOnce = 3;
    /// <summary>
    /// Room for three names and the two gaps between them: 3 * 232 + 2 * 8 = 712.
    /// </summary>
    private const float EffectsWidth = EffectsAtOnce * BattleHonorEffect.NameWidth + (EffectsAtOnce - 1) * EffectsGap;

    public Vector2 CellSize = new(80, 90);
    /// <summary>
    /// Must not be 0, as GetPosition divides by it. With the default sizes index 5 falls in the
    /// second row, second from the right, at x -120 and y -90.
    /// </summary>
    public int MaxColumn = 4;
    public UIBattleHonorButton HonorTemplate = null!;
    public UIBattleHonorDescription DescriptionPage = null!;
    public BattleHonorEffect HornorEffectTemplate = null!;
    public Transform EffectParent = null!;

    private readonly Dictionary<int, UIBattleHonorButton> mHonorButtonList = [];
    /// <summary>
    /// The effect spawned last, which ShowHonorEffect checks to space out honours that come
    /// together.
    /// </summary>
    private BattleHonorEffect? mCurrentEffect;

    // Effects beyond the few that stand at once wait here, in the order they came.
    private readonly Queue<BattleHonorEffect> mWaitingEffects = [];
    private readonly List<BattleHonorEffect> mStandingEffects = [];

    public void OnHonorUpdate(battle_honor_info info)
    {
        if (
            info.Rd == null
            || BattleDataManager.sInstance.CurrentBattleData.GetUserData(info.Rd.InstId)
                is not { BattleHornorList: var honours }
        )
            return;
        // Done before the ship is looked up, so the record stays right even when the ship cannot
        // be found.
        honours.UpdateData(info);
        if (BattleManager.sInstance.GetShipController(info.Rd.InstId) is not { } ship)
            return;
        // Read after UpdateData, which has just taken in this update.
        var earned = honours.HasNew ? Counted(honours.NewHonors) : [];
        if (CurrentBattle.IsAvatar(ship))
        {
            foreach (var (id, amount) in earned)
                AddNewHonorOnUI(id, amount);
            UpdateExistHonor(honours.Honors);
        }
        // Runs for other ships too, whereas the effects above are for the own ship.
        foreach (var (id, _) in earned)
            Announce(ship, id);
    }

    /// <summary>For patches: the place to put an honour's icon on the screen.</summary>
    public void TryAddNewHonor(int honorId, bool animate, int amount) { }

    public void AddNewHonorOnUI(int honorId, int amount)
    {
        TryAddNewHonor(honorId, animate: true, amount);
        // The routine is started only while this object is active. An honour earned while it is
        // hidden gets no effect, but is still announced in the chat.
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(ShowHonorEffect(honorId));
    }

    public void UpdateExistHonor(int[] counts)
    {
        // Counted leaves out honours with a count of 0, so they are not offered for an icon.
        foreach (var (id, count) in Counted(counts))
            TryAddNewHonor(id, animate: false, count);
        RefreshIconPosition();
    }

    /// <summary>Rows fill from the right.</summary>
    public Vector3 GetPosition(int index) =>
        new(-CellSize.X * (index % MaxColumn + 0.5f), -CellSize.Y * (index / MaxColumn), 0);

    public void RefreshIconPosition()
    {
        foreach (var icon in mHonorButtonList.Values)
            icon.Trans.LocalPosition = GetPosition(icon.Index);
    }

    public void RefreshPosition()
    {
        for (var id = 0; id < mHonorButtonList.Count; id++)
            mHonorButtonList.GetValueOrDefault(id)?.Trans.LocalPosition = GetPosition(id);
    }

    public void OnEnterHonorButton(BattleHonorInfoData? honour) => DescriptionPage.ShowDescription(honour);

    public void OnLeaveHonorButton(BattleHonorInfoData? honour) => DescriptionPage.HideDescription();

    protected override void OnEnable() => DescriptionPage.SceneObject.SetActive(false);

    /// <summary>
    /// The array index is the honour's id and the value its count: [0, 2, 0, 1] gives (1, 2) and
    /// (3, 1).
    /// </summary>
    private static (int Id, int Count)[] Counted(int[] counts) => [.. counts.Index().Where(honour => honour.Item > 0)];

    private static void Announce(ShipController ship, int honorId)
    {
        // An id without data has no name to announce, so nothing is sent.
        if (BattleHonorDataManager.sInstance.GetHonorData(honorId) is not { } honour)
            return;
        var news = Loc.Format("LOC_GOT_HONOR_BROADCAST", ship.DisplayName(), Loc.Text(honour.NameLoc, LOC_TYPE.l_task));
        PlayerDataManager.sInstance.ChatDataManger.SendLocalChatMessage(
            chat_msg.Types.CHANNEL.Horn,
            new() { Content = news }
        );
    }

    private IEnumerator ShowHonorEffect(int honorId)
    {
        yield return Wait.Seconds(EffectDelay);
        // Checked once, not in a loop. Of two honours earned together, the first spawns after one
        // second and the second, finding that effect active, a second later.
        if (mCurrentEffect != null && mCurrentEffect.SceneObject.ActiveSelf)
            yield return Wait.Seconds(EffectDelay);
        // Tested after the waits because the view may have been hidden meanwhile; the effect is
        // then dropped, not postponed.
        if (!EffectParent.SceneObject.ActiveInHierarchy)
            yield break;
        mCurrentEffect = BuffIcons.Spawn(HornorEffectTemplate, EffectParent);
        // PlayEffect leaves the effect active but invisible and out of the row until Stand is
        // called, so it can wait in the queue already spawned.
        mCurrentEffect.PlayEffect(honorId);
        mWaitingEffects.Enqueue(mCurrentEffect);
        StandNextEffects();
    }

    private void StandNextEffects()
    {
        // An effect that the pool took back early frees its place too.
        mStandingEffects.RemoveAll(effect => !effect.SceneObject.ActiveSelf);
        while (mStandingEffects.Count < EffectsAtOnce && mWaitingEffects.TryDequeue(out var effect))
        {
            // An effect taken back while it waited is skipped without using up a place.
            if (!effect.SceneObject.ActiveSelf)
                continue;
            mStandingEffects.Add(effect);
            effect.Stand(OnEffectDone);
        }
    }

    private void OnEffectDone(BattleHonorEffect effect)
    {
        // Stand has already returned the effect to the pool by now. With five effects queued,
        // three stand, and the fourth takes its place here when the first is done.
        mStandingEffects.Remove(effect);
        StandNextEffects();
    }

    // The effects play to the left of the ribbons, a few in one row, above the kill feed: more that come together wait their turn.
    private Node Layout() =>
        Area(
                Flow()
                    .Gap(EffectsGap)
                    .Width(EffectsWidth)
                    .Align(Edge.TopRight)
                    .At(Edge.TopRight, 420, 24)
                    .Untouchable()
                    .Bind(out EffectParent),
                Embed<UIBattleHonorDescription>().At(Edge.TopRight, 0, 96).Hidden().Bind(out DescriptionPage),
                Prototype<UIBattleHonorButton>().Bind(out HonorTemplate),
                Prototype<BattleHonorEffect>().Bind(out HornorEffectTemplate)
            )
            .Size(0);
}
