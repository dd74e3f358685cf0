/*
 * Makes one copy of the template for each place in the free spin stack at creation, after which
 * SetupIcons just switches copies on or off.
 */
namespace Korvane.PelorinRush;

/// <summary>A row with an icon for each free spin that was claimed.</summary>
public sealed class FreeSpinsCountPanel : Component
{
    [SceneField] internal Entity _spinIconTemplate = null!;

    private Entity[] _spinIcons = [];

    public void SetupIcons(int count)
    {
        for (int i = 0; i < _spinIcons.Length; i++)
        {
            // Lights the icons at the end of the row: of 5, a count of 2 shows indices 3 and 4.
            _spinIcons[i].SetActive(i >= _spinIcons.Length - count);
        }
    }

    protected override void OnCreate() => _spinIcons =
    [
        .. Enumerable.Range(0, WheelOfFortuneManager.Instance.freeSpinStackSize)
            .Select(_ => _spinIconTemplate.Copy(Transform)),
    ];
}
