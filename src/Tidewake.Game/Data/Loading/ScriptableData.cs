/*
 * Derives an asset's path from its class name, so renaming a class changes where its data is
 * looked for.
 */
namespace Tidewake.Game.Data;

/// <summary>A design-data asset, found by the name of its class.</summary>
public abstract class ScriptableData : Asset
{
    public const string RESOURCE_ROOT_PATH = "DesignData/";
    public const string RESOURCE_EXTENSION = ".asset";

    /// <summary>
    /// Includes the folder that a subclass may add, which the static methods below leave out.
    /// </summary>
    public virtual string AssetPath =>
        RESOURCE_ROOT_PATH + GetSerializedDataFolderPath() + GetType().Name + RESOURCE_EXTENSION;

    public static string sGetAssetPath<T>() => sGetAssetPathWithOutExtension<T>() + RESOURCE_EXTENSION;

    public static string sGetAssetPathWithOutExtension<T>() => RESOURCE_ROOT_PATH + typeof(T).Name;

    public virtual string GetSerializedDataFolderPath() => "";
}
