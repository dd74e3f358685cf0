/*
 * Shows or hides the spinner together with its animator, moving it last among its siblings when on
 * and first when off.
 */
namespace Korvane.Common.GUI;

/// <summary>The wait spinner, turned by the animator beside it.</summary>
public class LoadingIndicator : Component
{
    [SceneField] internal float _scale = 1;

    private Animator? _animator;
    private bool _initialized;

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        // Must precede Off, which calls Initialize again and would otherwise recurse without end.
        _initialized = true;
        _animator = Get<Animator>();
        Off();
    }

    public void On()
    {
        // Initializing first keeps a later OnCreate from switching the spinner off again.
        Initialize();
        Transform.SetAsLastSibling();
        Transform.LocalScale = new Vector3(_scale);
        Set(true);
    }

    public void Off()
    {
        Initialize();
        Transform.SetAsFirstSibling();
        Transform.LocalScale = Vector3.One;
        Set(false);
    }

    public void Set(bool shown)
    {
        Entity.SetActive(shown);
        _animator?.Enabled = shown;
    }

    protected override void OnCreate() => Initialize();
}
