namespace Korvane.Common;

/// <summary>A widget that an <see cref="Initializer"/> above it sets up, even while it is inactive.</summary>
public abstract class BaseInitializable : Base
{
    public abstract void Init();
}
