/*
 * Runs a submarine's change between surface and depth. ChangeSinkState only sends the request;
 * SyncSinkState takes the resulting state and starts DoSinkingAction, which moves the hull and the
 * speed and concealment factors over the same time. mIsSinking bars a second change until the
 * hull's tween completes, and only then does mSinkState take the new value. InitOnModelLoaded and
 * OnHostRevive set the state directly, without a tween.
 */
namespace Tidewake.Game.Battle;

/// <summary>A submarine's diving: it asks the server, and plays the answer as a slow descent or ascent.</summary>
public class ShipDive : ShipComponent
{
    private const float FullOxygen = 10000;
    private const float StampHeight = 0.2f;

    /// <summary>The template of the mark that stays on the water above a submerged boat.</summary>
    public SceneObject? SubmarineStamp;

    private bool mSinkState;
    private bool mIsSinking;
    private float mDiveSurfaceSwitchTime;
    private float mSinkSpeedReaduceFactor = 1;
    private float mSkinConcealmentReduceFactor = 1;
    private SceneObject? mStamp;

    public float O2 { get; set; } = FullOxygen;

    /// <summary>Submerged. It changes when a dive or an ascent has ended.</summary>
    public bool SinkState => mSinkState;
    public float SinkSpeedReduceFactor => mSinkSpeedReaduceFactor;
    public float SinkConcealmentReduceFactor => mSkinConcealmentReduceFactor;

    private ShipLevelInfo Design => mHost.ShipProperty.ShipInfo;

    public float GetCurrentConcealment(float concealment)
    {
        // The factor runs from 1 at the surface to the design's value at depth: with 0.4, a
        // concealment of 10 ends at 4. A design value outside the range leaves the concealment
        // unchanged.
        if (Design.DiveConcealmentBuff is > 0 and <= 1)
            return SinkConcealmentReduceFactor * concealment;
        Log.Warning("潜艇的被探测距离下降字段配置不正确,不在0-1的范围");
        return concealment;
    }

    /// <summary>Asks the server for the opposite state; false when that cannot be asked now.</summary>
    public bool ChangeSinkState()
    {
        // The server's status is taken first, so that the request asks for the opposite of what
        // the server holds.
        mSinkState = mHost.Attribute.Status.Sink;
        if (mIsSinking || (mSinkState && !CheckCanFloatUp()))
            return false;
        NetworkManager.sInstance.Send(new submarine_action_begin { SrcRd = mHost.Attribute.Data, Sink = !mSinkState });
        return true;
    }

    public void SyncSinkState(bool state)
    {
        // A state that arrives during a dive or ascent is only logged, not kept for later.
        if (mIsSinking)
            Log.Info("当前潜艇正在潜伏过程中");
        else
            DoSinkingAction(state);
    }

    public void DoSinkingAction(bool endSinkState)
    {
        if (endSinkState == mSinkState)
        {
            Log.Error("当前潜艇无法改变状态");
            return;
        }
        mIsSinking = true;
        // FactorChange must come before the hull's tween, because it sets the duration that the
        // tween uses. The mark on the water appears as a dive begins and goes as an ascent begins.
        FactorChange(endSinkState);
        SetSubmarineStampVisible(endSinkState);
        Tween
            .Value(
                mHost.ShipModel?.LocalPosition.Y ?? 0,
                endSinkState ? -Design.DiveDepth : 0,
                mDiveSurfaceSwitchTime,
                SetHullHeight,
                this
            )
            .OnComplete(() => (mIsSinking, mSinkState) = (false, endSinkState));
    }

    public void FactorChange(bool endSinkState)
    {
        mDiveSurfaceSwitchTime = Design.DiveSurfaceSwitchTime;
        var (speed, concealment) = endSinkState ? (Design.DiveSpeedPenalty, Design.DiveConcealmentBuff) : (1, 1);
        // Both factors start from their present values, so neither jumps.
        Tween.Value(
            mSinkSpeedReaduceFactor,
            speed,
            mDiveSurfaceSwitchTime,
            value => mSinkSpeedReaduceFactor = value,
            this
        );
        Tween.Value(
            mSkinConcealmentReduceFactor,
            concealment,
            mDiveSurfaceSwitchTime,
            value => mSkinConcealmentReduceFactor = value,
            this
        );
    }

    public void SetSubmarineStampVisible(bool show)
    {
        if (SubmarineStamp == null)
            return;
        if (mStamp == null)
        {
            // The mark hangs on the ship's own transform while only ShipModel is lowered, so it
            // stays at the surface. It is created once and afterwards only switched on or off.
            mStamp = Instantiate(SubmarineStamp, mHost.Trans);
            mStamp.Transform.LocalPosition = Vector3.Up * StampHeight;
            mStamp.Transform.LocalEulerAngles = Vector3.Up * 180;
            mHost.Materials.UpdateShipRenderers(mStamp.Transform, true);
        }
        mStamp.SetActive(show);
    }

    /// <summary>False while any other hull, a wreck included, is overhead.</summary>
    public bool CheckCanFloatUp()
    {
        // Height is left out of the distance, and a range of 400 bars surfacing while another hull
        // is within 20 units.
        foreach (var ship in BattleManager.sInstance.AllShipDic.Values)
        {
            // The design's range is a squared distance.
            if (
                ship != null
                && ship != mHost
                && (ship.Trans.Position - Trans.Position).XZ.LengthSquared() < Design.DiveDetectRange
            )
                return false;
        }
        return true;
    }

    public void ReInitValues()
    {
        (O2, mSinkState, mIsSinking) = (FullOxygen, false, false);
        InitSinkState();
    }

    public void InitSinkState()
    {
        if (mHost == null || mHost.ShipModel == null)
            return;
        mSinkState = mHost.Attribute?.Status.Sink ?? mSinkState;
        // The depth is taken off the present height, so the model must be at surface level when
        // this runs: with a depth of 5, a first run gives -5 and a second would give -10.
        if (mSinkState)
            SetHullHeight(mHost.ShipModel.LocalPosition.Y - Design.DiveDepth);
    }

    /// <summary>The boat may have dived before her model came, or before this client rejoined the battle.</summary>
    public void InitOnModelLoaded()
    {
        // A running tween sets the height of the newly loaded model by itself, so nothing is
        // preset here.
        if (mIsSinking)
            return;
        InitSinkState();
        if (!mSinkState)
            return;
        (mSinkSpeedReaduceFactor, mSkinConcealmentReduceFactor) = (Design.DiveSpeedPenalty, Design.DiveConcealmentBuff);
        SetSubmarineStampVisible(true);
    }

    public override void OnHostRevive()
    {
        if (mHost.IsSubmarine)
        {
            // The tweens must stop first, or they would go on overwriting the factors and the
            // height reset below. The height returns to 0 before ReInitValues, which may lower the
            // hull again if the server's status says submerged.
            this.KillTweens();
            mSinkSpeedReaduceFactor = mSkinConcealmentReduceFactor = 1;
            SetHullHeight(0);
        }
        ReInitValues();
        mStamp?.SetActive(mSinkState);
    }

    protected override void InitOnAwake() => ReInitValues();

    private void SetHullHeight(float height)
    {
        // Without a model nothing happens, so a dive can run its course before the model has
        // loaded.
        if (mHost.ShipModel != null)
            mHost.ShipModel.LocalPosition = mHost.ShipModel.LocalPosition with { Y = height };
    }
}
