/*
 * Keeps last step's contacts and this step's in two sets and reports the difference, exits before
 * enters. Step swaps the sets, measures the live colliders into lists by layer, then tests the
 * layer pairs that LayerMatrix names. Add and Remove touch only Live, so a change made while
 * contacts are being reported counts from the next step.
 */
namespace Korvane.Engine.Physics;

/// <summary>Finds, at each physics step, which colliders have begun and ceased to touch.</summary>
internal static class Triggers
{
    private static readonly List<Collider> Live = [];
    private static readonly List<Collider>[] ByLayer =
        [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<Collider>())];

    // Only ever filled and cleared, so they are walked in the order of adding.
    private static HashSet<Contact> _before = [];
    private static HashSet<Contact> _now = [];

    public static void Add(Collider collider) => Live.Add(collider);

    /// <summary>
    /// Contacts of the removed collider drop out of the next step's set, so that step reports their
    /// exit.
    /// </summary>
    public static void Remove(Collider collider) => Live.Remove(collider);

    public static void Step()
    {
        (_before, _now) = (_now, _before);
        // After the swap this set still holds the contacts from two steps ago.
        _now.Clear();
        SortIntoLayers();
        for (int i = 0; i < LayerMatrix.Pairs.Count; i++)
        {
            FindContacts(ByLayer[LayerMatrix.Pairs[i].A], ByLayer[LayerMatrix.Pairs[i].B]);
        }

        ReportThoseOnlyIn(_before, _now, Hook.TriggerExit);
        ReportThoseOnlyIn(_now, _before, Hook.TriggerEnter);
    }

    private static void SortIntoLayers()
    {
        foreach (List<Collider> layer in ByLayer)
        {
            layer.Clear();
        }

        foreach (Collider collider in Live)
        {
            collider.Measure();
            ByLayer[collider.Entity.Layer].Add(collider);
        }
    }

    private static void FindContacts(List<Collider> these, List<Collider> those)
    {
        for (int i = 0; i < these.Count; i++)
        {
            Sweep sweep = these[i].Sweep;
            // Within one layer, starting at i + 1 tests each pair once and no collider against
            // itself.
            for (int j = these == those ? i + 1 : 0; j < those.Count; j++)
            {
                if (sweep.IsNear(those[j].Sweep))
                {
                    Test(new Contact(these[i], those[j]));
                }
            }
        }
    }

    // A pair that passed through each other between two steps touches for this one.
    private static void Test(Contact contact)
    {
        (Sweep a, Sweep b) = (contact.A.Sweep, contact.B.Sweep);
        // Contacts from last step must still overlap to stay, so a pair that only passed through
        // enters now and exits next step unless it overlaps by then.
        if (a.Overlaps(b) || (!_before.Contains(contact) && a.MetOnTheWay(b)))
        {
            _now.Add(contact);
        }
    }

    private static void ReportThoseOnlyIn(HashSet<Contact> these, HashSet<Contact> others, Hook hook)
    {
        foreach (Contact contact in these)
        {
            if (!others.Contains(contact))
            {
                contact.Report(hook);
            }
        }
    }
}
