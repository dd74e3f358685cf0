/*
 * Keeps as many pooled heart icons in the row as there are lives. Setup rebuilds the row on
 * creation and at each game start, and each lost life takes one icon off. The stack holds the
 * icons now on show, so the last one added goes first.
 */
namespace Korvane.PelorinRush;

/// <summary>A row with a heart for each life that the dolphin has to spare.</summary>
public sealed class LifesPanel : Base
{
    public const int LifeIconsPrewarm = 3;

    [SceneField] internal Entity _lifeIconTemplate = null!;
    [SceneField] internal Transform _lifesPanel = null!;

    private readonly Stack<Entity> _spawnedIcons = new(LifeIconsPrewarm);

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerHealthComponent.LifeLost.Add(RemoveIcon);
        GameMaster.GameStarted.Add(Setup);
        ObjectPoolManager.Instance.PrewarmTemplate(_lifeIconTemplate, LifeIconsPrewarm);
        Setup();
    }

    private void Setup()
    {
        // Old icons go back to the pool first; otherwise the new ones would be added to those left
        // from the last run.
        while (_spawnedIcons.Count > 0)
        {
            RemoveIcon();
        }

        for (int i = 0; i < PlayerHealthComponent.Instance.LifesCount; i++)
        {
            var icon = ObjectPoolManager.CreatePooled(_lifeIconTemplate);
            icon.Transform.SetParent(_lifesPanel, keepWorld: false);
            _spawnedIcons.Push(icon);
        }
    }

    private void RemoveIcon()
    {
        // A life lost when the row is already empty changes nothing.
        if (_spawnedIcons.TryPop(out var icon))
        {
            ObjectPoolManager.DestroyPooled(icon);
        }
    }
}
