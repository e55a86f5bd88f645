namespace Tidewake.Game.Battle;

/// <summary>Says how bad a blow to the own ship was.</summary>
public class UIDamageTip : UIComponent
{
    private const float SeriousHealth = 0.1f;

    /// <summary>The three ranges are fractions of the maximum health: above x, up to y.</summary>
    public Vector2 LittlePercent = new(0, 0.05f);
    public Vector2 MiddlePercent = new(0.05f, 0.1f);
    public Vector2 LargePercent = new(0.1f, 1);
    public Color LittleColor = Color.White;
    public Color MiddleColor = Color.White;
    public Color LargeColor = Color.Red;
    public Color SeriousColor = Color.Red;
    public UIBattleHint Hint = null!;
    public List<SceneObject> CanonDamageEffects = [];

    public void Initialize(ShipController ship, int damage)
    {
        if (damage < 1)
            return;
        var (current, max) = (ship.Property.CurrentHp, ship.Property.Hp);
        // The blow that sinks her is no light damage, nor is she close to sinking: the view of her loss says what it is.
        if (current <= 0 || !ship.IsAlive())
        {
            OnShipSunk();
            return;
        }
        if ((current + damage) / max > SeriousHealth && current / max <= SeriousHealth)
            Say("LOC_SERIOUS_DAMAGE", SeriousColor);
        else if (IsWithin(LittlePercent))
            Say("LOC_LITTLE_DAMAGE", LittleColor);
        else if (IsWithin(MiddlePercent))
            Say("LOC_MID_DAMAGE", MiddleColor);
        else if (IsWithin(LargePercent))
        {
            Say("LOC_LARGE_DAMAGE", LargeColor);
            ShakeScreen();
        }

        bool IsWithin(Vector2 range) => range.X < damage / max && damage / max <= range.Y;
    }

    /// <summary>Takes down the word on the last blow, which would otherwise stand over the view of her loss.</summary>
    public void OnShipSunk() => Hint.Hide();

    protected override void Awake()
    {
        var theme = ColorThemeManager.sInstance;
        (LittleColor, MiddleColor) = (theme.DamageLittleColor, theme.DamageMiddleColor);
        (LargeColor, SeriousColor) = (theme.DamageLargeColor, theme.DamageSeriousColor);
    }

    protected override void OnDestroy() => SplashEffectManager.sInstance.OnCurrentEffectEnd();

    private void Say(string key, Color colour)
    {
        Hint.TipText.Color = colour;
        Hint.ShowLocId(key, LOC_TYPE.l_common);
    }

    private void ShakeScreen()
    {
        if (CanonDamageEffects.Count == 0)
            return;
        SplashEffectManager.sInstance.PlaySplashEffect2D(
            CanonDamageEffects[SharedRandom.Range(0, CanonDamageEffects.Count)]
        );
        BattleCameraController.sInstance.PlayCameraShakeAnim(CAMERA_SHAKE_TYPE.ON_HIT, CaliberSizeType.Caliber100);
    }

    private Node Layout()
    {
        if (LocalResources.Load("Prefab/Weapon/Effect/ScreenSplash") is SceneObject spray)
            CanonDamageEffects.Add(spray);
        return Stack(Embed<UIBattleHint>().Bind(out Hint));
    }
}
