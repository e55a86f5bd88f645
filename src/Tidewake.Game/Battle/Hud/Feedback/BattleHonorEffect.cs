namespace Tidewake.Game.Battle;

/// <summary>A newly earned honour: it springs up, stays a moment and fades.</summary>
public class BattleHonorEffect : UIComponent
{
    private const float StayTime = 2.5f;
    internal const float NameWidth = 232;

    public RawImage HonorImage = null!;
    public new Text Name = null!;
    public CanvasGroup Opacity = null!;

    /// <summary>Puts the honour's icon and name in place; the effect shows when <see cref="Stand"/> lets it.</summary>
    public void PlayEffect(int honorId)
    {
        (Name.Value, HonorImage.Texture, Opacity.Alpha, Transform.LocalScale) = ("", null, 0, Vector3.Zero);
        Waits(true);
        if (BattleHonorDataManager.sInstance.GetHonorData(honorId) is not { } honour)
            return;
        ResourceLoadHelper.LoadTexture(GlobalDefine.BATTLEHONOR_BASE_PATH + honour.IconPath, HonorImage);
        Name.Value = Loc.Text(honour.NameLoc, LOC_TYPE.l_task);
    }

    /// <summary>Springs up in its place, stays a moment, fades, and then says it is done.</summary>
    internal void Stand(Action<BattleHonorEffect> done)
    {
        Waits(false);
        Opacity.Alpha = 1;
        Transform.TweenScale(1, 0.4f).WithEase(Ease.OutBack);
        Opacity
            .TweenAlpha(0, 0.5f)
            .WithDelay(StayTime)
            .OnComplete(() =>
            {
                IngameEffectPool.DespawnEffectImmediate(Transform);
                done(this);
            });
    }

    // An effect waiting its turn keeps no place in the row.
    private void Waits(bool waits) => SceneObject.GetOrAddComponent<LayoutElement>().IgnoreLayout = waits;

    // As wide as the longest names, so that honours that come together stand side by side.
    private Node Layout() =>
        Column(Picture().Size(112).Bind(out HonorImage), Number().Tint(Theme.Gold).Outlined().Bind(out Name))
            .Gap(0)
            .Centred()
            .Width(NameWidth)
            .Bind(out Opacity);
}
