namespace Korvane.Common;

/// <summary>Switches its inactive object on when the <see cref="Initializer"/> above it wakes.</summary>
public sealed class SetActiveOnStart : BaseInitializable
{
    public override void Init() => Entity.SetActive(true);
}
