/*
 * Refuses an empty table, a pack whose count or gem price is 0 or less, and a pack name that is
 * listed twice. The order of the rows is not checked.
 */
namespace Korvane.PelorinRush;

/// <summary>The coin packs, in the order of the shop.</summary>
public sealed class FishCoinsPacksConfig
{
    public required List<FishCoinsPackDef> PackDefinitions;

    internal void Validate(ContentCheck check)
    {
        check.Table(nameof(PackDefinitions), PackDefinitions, (pack, row) =>
        {
            row.Positive(nameof(pack.Count), pack.Count);
            row.Positive(nameof(pack.GemsPrice), pack.GemsPrice);
        });
        check.Unique(nameof(PackDefinitions), PackDefinitions, pack => pack.Name);
    }
}
