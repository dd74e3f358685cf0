namespace Korvane.Engine.UI;

/// <summary>A component that sizes or places rectangles, after the late hooks of every frame.</summary>
public abstract class LayoutRule : Component
{
    // A rule's result can be another's input, so all are applied until none changes anything.
    private const int MaxPasses = 8;

    private static readonly List<LayoutRule> Active = [];

    /// <summary>Lays out a rectangle and everything below it now, for code that must measure it.</summary>
    public static void Rebuild(Transform root)
    {
        List<LayoutRule> rules = [.. root.Entity.GetAllInChildren<LayoutRule>().Where(rule => rule.Enabled)];
        Settle(rules);
    }

    internal static void ApplyAll() => Settle(Active);

    /// <summary>Returns whether anything changed.</summary>
    private protected abstract bool Apply();

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private static void Settle(List<LayoutRule> rules)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MaxPasses; pass++)
        {
            changed = false;
            foreach (LayoutRule rule in rules)
            {
                changed |= rule.Apply();
            }
        }
    }
}
