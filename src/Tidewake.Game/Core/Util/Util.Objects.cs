namespace Tidewake.Game.Core;

public static partial class Util
{
    /// <summary>The point of the plane z = 0 that lies under a screen point.</summary>
    public static Vector3 GetWorldPos(Vector2 screenPos, Camera? camera)
    {
        if (camera == null)
            return Vector3.Zero;
        var ray = camera.ScreenPointToRay(screenPos);
        return ray.GetPoint(-ray.Origin.Z / ray.Direction.Z);
    }

    public static SceneObject? PickObject(Vector2 screenPos, Camera? camera, int layerMask) =>
        camera != null
        && Physics.Raycast(camera.ScreenPointToRay(screenPos), out var hit, camera.FarClip - camera.NearClip, layerMask)
            ? hit.SceneObject
            : null;

    public static void ResetTransform(Transform target, Transform? parent)
    {
        target.SetParent(parent, keepWorldPose: false);
        target.ResetLocalPose();
    }

    public static void SetLayerRecursively(Transform trans, int layer) => trans.SceneObject.SetLayerRecursively(layer);

    public static void DestroyAllChildren(Transform trans)
    {
        for (var i = trans.ChildCount - 1; i >= 0; i--)
            EngineObject.DestroyImmediate(trans.GetChild(i).SceneObject);
    }

    /// <summary>Destroys at the end of the frame. A scene object leaves its parent at once, so that lists and layouts no longer count it.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj == null)
            return;
        (obj as SceneObject)?.Transform.SetParent(null);
        EngineObject.Destroy(obj);
    }

    /// <summary>Puts a copy of a template at the origin of a parent, on the parent's layer.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(prefab))]
    public static SceneObject? AddChild(SceneObject? parent, SceneObject? prefab)
    {
        if (prefab == null)
            return null;
        var copy = EngineObject.Instantiate(prefab);
        if (copy == null || parent == null)
            return copy!;
        ResetTransform(copy.Transform, parent.Transform);
        (copy.Transform as RectTransform)?.AnchoredPosition3D = Vector3.Zero;
        copy.Layer = parent.Layer;
        return copy;
    }

    public static T AddMissingComponent<T>(SceneObject go)
        where T : Component, new() => go.GetOrAddComponent<T>();

    public static void UploadSharedMeshes(Transform trans, bool markNoLongerReadable) =>
        UploadSharedMeshes(trans.GetComponentsInChildren<MeshRenderer>(), markNoLongerReadable);

    /// <summary>The meshes stay readable either way: colliders and batching share their arrays.</summary>
    public static void UploadSharedMeshes(MeshRenderer[] mfList, bool markNoLongerReadable)
    {
        foreach (var holder in mfList)
            holder.Mesh?.Upload();
    }

    /// <summary>A copy whose pixels can be read and changed.</summary>
    public static Texture TextureToTexture2D(Texture texture) =>
        new(texture.Width, texture.Height, [.. texture.Readable().Pixels]);

    public static class WaitFor
    {
        public static IEnumerator Frames(int frameCount)
        {
            for (; frameCount > 0; frameCount--)
                yield return null;
        }
    }
}
