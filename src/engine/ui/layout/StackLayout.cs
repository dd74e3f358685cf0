/*
 * Adds up the fixed lengths and gaps, shares what is left of the room among the flexible children,
 * then walks the children once, placing each where the last one ended. The axis serves as a vector
 * index, so rows and columns run through the same arithmetic.
 */
namespace Korvane.Engine.UI;

/// <summary>Lines its children up from left to right or from top to bottom, each at its own size.</summary>
public sealed class StackLayout : GroupLayout
{
    [SceneField]
    public Axis Axis { get; set; }

    [SceneField]
    public float Spacing { get; set; }

    /// <summary>Makes the children as high as a row, or as wide as a column.</summary>
    [SceneField]
    public bool StretchAcross { get; set; }

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<RectTransform> items)
    {
        Vector2 total = Vector2.Zero;
        total[Along] = Math.Max(items.Count - 1, 0) * Spacing;
        foreach (RectTransform item in items)
        {
            // A flexible child counts as zero, or the length given to it in one pass would shrink
            // its share in the next.
            total[Along] += FlexOf(item) > 0 ? 0 : item.Size[Along];
            total[Across] = MathF.Max(total[Across], item.Size[Across]);
        }

        return total;
    }

    private protected override bool Apply()
    {
        List<RectTransform> items = Items();
        Vector2 room = Room;
        Vector2 rigid = Measure(items);
        float totalFlex = 0;
        foreach (RectTransform item in items)
        {
            totalFlex += FlexOf(item);
        }

        float spare = MathF.Max(room[Along] - rigid[Along], 0);
        // Flexible children use up the spare room, so there is nothing to align.
        float next = totalFlex > 0 ? 0 : Indent(rigid, room)[Along];
        bool changed = false;
        foreach (RectTransform item in items)
        {
            Vector2 size = item.Size;
            // In a room of 300 with one gap of 20 and flexes 1 and 3, spare is 280 and the lengths
            // are 70 and 210.
            size[Along] = FlexOf(item) > 0 ? spare * FlexOf(item) / totalFlex : size[Along];
            size[Across] = StretchAcross ? room[Across] : size[Across];
            Vector2 corner = Indent(size, room);
            corner[Along] = next;
            changed |= Place(item, corner, size);
            next += size[Along] + Spacing;
        }

        return changed;
    }

    private static float FlexOf(RectTransform item) => item.Entity.Get<LayoutItem>()?.Flex ?? 0;
}
