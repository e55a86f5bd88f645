namespace Tidewake.Game.Battle;

/// <summary>Gives a squadron its planes at once, and the planes their models when those have loaded.</summary>
public class PlaneLoader
{
    public const string PLANE_CELL_BASE_PATH = "Prefab/Plane/";

    private readonly string mPrefabName;
    private readonly PlaneController mHost;
    private readonly Action? mCallback;
    private readonly int mCellCount;
    private bool mIsStarting;

    private PlaneLoader(int cellCount, string planeCellName, PlaneController host, Action? callback)
    {
        (mCellCount, mPrefabName, mHost, mCallback) = (cellCount, planeCellName, host, callback);
        StartLoad();
    }

    /// <param name="callback">Never called when there is no such model.</param>
    public static void LoadPlane(int cellCount, string planeCellName, PlaneController host, Action? callback) =>
        _ = new PlaneLoader(cellCount, planeCellName, host, callback);

    private void StartLoad()
    {
        if (mHost != null)
            mHost.PlaneCells = [.. Enumerable.Range(1, mCellCount).Select(CreatePlane)];
        mIsStarting = true;
        _ = new AssetLoadTask(PLANE_CELL_BASE_PATH + mPrefabName, OnPlaneCellLoaded);
        mIsStarting = false;
    }

    private PlaneCellController CreatePlane(int number)
    {
        var plane = mHost.Parts?.Copy(mHost.PlaneCell, null) ?? EngineObject.Instantiate(mHost.PlaneCell);
        (plane.Plane, plane.CellIndex, plane.SceneObject.Layer) = (mHost, number, mHost.SceneObject.Layer);
        return plane;
    }

    private void OnPlaneCellLoaded(EngineObject? asset)
    {
        if (asset is not SceneObject template || mHost == null)
            return;
        foreach (var plane in mHost.PlaneCells)
        {
            var model = mHost.Parts?.Copy(template, plane.Trans) ?? EngineObject.Instantiate(template, plane.Trans);
            model.GetComponent<PlaneCellCollider>()?.Host = plane;
            (plane.PlaneCellModel, plane.ModelPose) = (
                model.Transform,
                (model.Transform.LocalPosition, model.Transform.LocalRotation)
            );
            model.SetLayerRecursively(mHost.SceneObject.Layer);
            model.GetComponent<PlaneCellAttachLoader>()?.StartLoad(plane);
        }
        // A model already in memory comes back at once, but the squadron is handed out before it is told of its
        // planes: its mount lays it on deck only after creating it.
        if (mCallback == null)
            return;
        if (mIsStarting)
            mHost.Invoke(mCallback, 0);
        else
            mCallback();
    }
}
