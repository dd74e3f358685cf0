namespace Korvane.Engine;

/// <summary>A scene on its way in: built in one frame, woken in the next.</summary>
public sealed class SceneLoad(Func<Entity> build)
{
    private Entity? _root;

    public float Progress => IsDone ? 1 : _root is null ? 0 : 0.6f;

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (_root is null)
        {
            _root = build();
        }
        else
        {
            World.Add(_root);
            IsDone = true;
        }
    }
}
