/*
 * Keeps Elements in step with the rows, for QuestsPanel to use.
 */
namespace Korvane.PelorinRush;

/// <summary>A row for each active quest.</summary>
public sealed class QuestList : ScrolledList<QuestImplementation>
{
    public List<QuestUIElement> Elements { get; set; } = [];

    public override void LoadView(IEnumerable<QuestImplementation>? items)
    {
        base.LoadView(items);
        // Must follow the base call, which loads the rows collected here.
        Elements = Children.ConvertAll(row => row.Require<QuestUIElement>());
    }
}
