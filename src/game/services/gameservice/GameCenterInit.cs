namespace Korvane.Common;

/// <summary>Tries the sign-in once more shortly after start-up.</summary>
public sealed class GameCenterInit : Component
{
    protected override void OnCreate() => Invoke(() => GameCenterManager.Instance.Authenticate(), 0.1f);
}
