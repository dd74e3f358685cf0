namespace Korvane.Common.GUI;

/// <summary>Hides a part of the interface as soon as it is created.</summary>
public class TrashUI : Component
{
    protected override void OnCreate() => Entity.SetActive(false);
}
