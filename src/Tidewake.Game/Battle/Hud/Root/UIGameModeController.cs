namespace Tidewake.Game.Battle;

/// <summary>The panel of a family of game modes. <see cref="UIGameModeManager"/> subscribes, starts and shows it.</summary>
public partial class UIGameModeController : UIComponent
{
    protected GameMatchManager.MatchGameInfo? mMatchGameInfo;
    protected SceneInfoData? mSceneInfo;

    public virtual void Initialize() => (mMatchGameInfo, mSceneInfo) = (HudMatch.Info, HudMatch.Scene ?? mSceneInfo);

    public virtual void SetVisible(bool isVisible) => SceneObject.SetActive(isVisible);

    /// <param name="isActive">Whether this is the panel of the running mode.</param>
    public virtual void RegisterMessage(bool isActive) { }

    /// <summary>Called for every panel, active or not.</summary>
    public virtual void UnRegisterMessage() { }

    protected virtual void InitOnStart() { }

    protected virtual void InitOnAwake() { }

    protected override void Awake() => InitOnAwake();

    protected override void Start() => InitOnStart();
}
