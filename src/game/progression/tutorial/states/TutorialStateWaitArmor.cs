namespace Korvane;

/// <summary>
/// Waits until an obstacle that a plain dash can't break has come into view. The one that was spawned may never do so:
/// a gold rush or a shark attack can sweep it away.
/// </summary>
public sealed class TutorialStateWaitArmor : TutorialState
{
    /// <summary>The part of the view in which it shows whole, and clear of the warning's card.</summary>
    private static readonly Rect Stage = Rect.FromCorners(new Vector2(0.84f, 0.05f), new Vector2(0.9f, 0.95f));

    public override void Init() => Type = TutorialStateType.EVENT_AWAIT;

    public override void Check() => StartRoutine(Watch());

    public override void StopWaiting() => StopAllRoutines();

    private static bool IsArmorInView() =>
        GameMaster.IsPlaying && Time.Scale > 0 && ObjectManager.Instance.obstacleList.Exists(static obstacle =>
            obstacle.isDashable != Dashable.Always
            && Stage.Contains(Camera.Main.WorldToViewportPoint(obstacle.Transform.Position).AsVector2()));

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Until(IsArmorInView);
        Finish();
    }
}
