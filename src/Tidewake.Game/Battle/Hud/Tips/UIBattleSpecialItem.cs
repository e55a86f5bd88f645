/*
 * Shows a feat's icon and count, and carries them from spawning to despawning. Spawning marks the
 * item as waiting, and OnDelayEnd, called from outside, ends the wait and starts the shrink and
 * the flight together. When the flight completes, OnArrived tells the registered listener and
 * returns the item to IngameEffectPool.
 */
namespace Tidewake.Game.Battle;

/// <summary>A pooled marker of a feat. It waits until set off, then shrinks away into its anchor.</summary>
public class UIBattleSpecialItem : UIComponent, IPooled
{
    private const float FlightTime = 0.5f;

    public Text? Num;

    private bool mIsStayDelay;
    private BattleSpecialItemData? mSpecialData;
    private Action<UIBattleSpecialItem>? mMoveEndCallback;

    public bool IsStayDelay => mIsStayDelay;

    public BattleSpecialItemData? SpecialItem
    {
        get => mSpecialData;
        set
        {
            mSpecialData = value;
            // A count shows only from two up: 3 reads "x3", while 1 or null data hides the text,
            // since null > 1 is false.
            Num?.SceneObject.SetActive(value?.Num > 1);
            Num?.Value = "x" + value?.Num;
        }
    }

    public void RegisterMoveEndCallback(Action<UIBattleSpecialItem> callback) => mMoveEndCallback = callback;

    public void ResetSpawn() => mIsStayDelay = true;

    public void OnSpawned(SpawnPool pool) => ResetSpawn();

    public void OnDespawned(SpawnPool pool)
    {
        mIsStayDelay = false;
        mMoveEndCallback?.Invoke(this);
    }

    public void OnDelayEnd()
    {
        mIsStayDelay = false;
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        Transform.TweenScale(0.1f, FlightTime).WithEase(Ease.OutExpo);
        Transform.TweenLocalPosition(Vector3.Zero, FlightTime).WithEase(Ease.InCubic).OnComplete(OnArrived);
    }

    private void OnArrived()
    {
        Transform.KillTweens();
        // Undoes the shrink to a tenth, so the pooled item is full size when next spawned.
        Transform.LocalScale = Vector3.One;
        mMoveEndCallback?.Invoke(this);
        IngameEffectPool.DespawnEffectImmediate(Transform);
    }

    private Node Layout() =>
        Row(Icon(Glyph.SkullCrossbones, 64).Tint(Theme.Gold), Heading().Bind(out Num)).Gap(4).Shadowed();
}
