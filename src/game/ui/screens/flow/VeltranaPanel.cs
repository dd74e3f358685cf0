namespace Korvane.PelorinRush;

/// <summary>The reef club's welcome. The tutorial waits for it to close.</summary>
public sealed class VeltranaPanel : Panel
{
    public static event Action? VeltranaClosed;

    public override void OnClose()
    {
        base.OnClose();
        VeltranaClosed?.Invoke();
    }
}
