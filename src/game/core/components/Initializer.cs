namespace Korvane.Common;

/// <summary>Sets up every <see cref="BaseInitializable"/> at or below its object, inactive ones included.</summary>
public sealed class Initializer : Component
{
    protected override void OnCreate()
    {
        foreach (var widget in GetAllInChildren<BaseInitializable>(includeInactive: true))
        {
            widget.Init();
        }
    }
}
