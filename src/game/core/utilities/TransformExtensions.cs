namespace Korvane.Common;

/// <summary>Helpers for walking the scene tree.</summary>
public static class TransformExtensions
{
    /// <summary>A direct child of that name, or else the first one found depth first.</summary>
    public static Transform? FindRecursive(this Transform transform, string name) =>
        transform.Find(name)
        ?? transform.Children.Select(child => child.FindRecursive(name)).FirstOrDefault(found => found is not null);

    public static void SiblingsSetAcitve(this Transform transform, bool isActive)
    {
        foreach (var sibling in transform.Parent!.Children.Where(child => child != transform))
        {
            sibling.Entity.SetActive(isActive);
        }
    }
}
