/*
 * Builds a resource path from the subclass's folder and the row's file name, and loads the
 * skeleton from it.
 */
namespace Thornwhirl.Game;

/// <summary>Names a skeleton among the built-in resources.</summary>
public abstract class SkeletonReference
{
    public string resourceFile = "";

    /// <summary>
    /// Adds no separator, so folder has to bring its own slash.
    /// </summary>
    public string assetName => $"{folder}{resourceFile}_SkeletonData";
    public SkeletonData? skeletonDataAsset => Manager.asset.LoadResourceAsset<SkeletonData>(assetName);

    protected abstract string folder { get; }
}
