namespace Korvane;

/// <summary>Locks one half of the play surface and frees the other; with both or none named, locks both.</summary>
public sealed class TutorialStateInputDisable : TutorialState
{
    [SceneField] public bool left;
    [SceneField] public bool right;

    public override void Init() => Type = TutorialStateType.INPUT_DISABLE;

    public override void Check()
    {
        var input = GameplayInput.Instance;
        input.InputEnabled = left != right;
        if (input.InputEnabled)
        {
            (input.InputLeftEnabled, input.InputRightEnabled) = (!left, !right);
        }

        // A finger that is still down would go on leaping through the lock.
        if (!input.InputEnabled || left)
        {
            input.LetGoOfLeft();
        }

        Finish();
    }

    public override void Undo() => GameplayInput.Instance.InputEnabled = GameMaster.IsPlaying;
}
