namespace Tidewake.Game.Battle;

/// <summary>A newly earned honour: it springs up, stays a moment and fades.</summary>
public class BattleHonorEffect : UIComponent
{
    private const float StayTime = 2.5f;
    internal const float NameWidth = 232;

    public RawImage HonorImage = null!;
    public new Text Name = null!;
    public CanvasGroup Opacity = null!;

    public void PlayEffect(int honorId)
    {
        (Name.Value, HonorImage.Texture, Opacity.Alpha, Transform.LocalScale) = ("", null, 1, Vector3.Zero);
        Transform.TweenScale(1, 0.4f).WithEase(Ease.OutBack);
        Opacity
            .TweenAlpha(0, 0.5f)
            .WithDelay(StayTime)
            .OnComplete(() => IngameEffectPool.DespawnEffectImmediate(Transform));
        if (BattleHonorDataManager.sInstance.GetHonorData(honorId) is not { } honour)
            return;
        ResourceLoadHelper.LoadTexture(GlobalDefine.BATTLEHONOR_BASE_PATH + honour.IconPath, HonorImage);
        Name.Value = Loc.Text(honour.NameLoc, LOC_TYPE.l_task);
    }

    // As wide as the longest names, so that honours that come together stand side by side.
    private Node Layout() =>
        Column(Picture().Size(112).Bind(out HonorImage), Number().Tint(Theme.Gold).Outlined().Bind(out Name))
            .Gap(0)
            .Centred()
            .Width(NameWidth)
            .Bind(out Opacity);
}
