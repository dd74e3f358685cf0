namespace Korvane.PelorinRush.Scenes;

public static partial class Kit
{
    /// <summary>A window on content that hangs from its top, scrolled by drag and wheel.</summary>
    public static ScrollView Scrolling(float width, float height, Node content) =>
        Box(width, height, content.Pinned(Alignment.Top, 0, 0)).Named("Scrolling").With(new RectMask())
            .Add(new ScrollView { Content = content.Require<RectTransform>() });

    /// <summary>Makes a row, column or grid the container of a list. Its only child is the row template.</summary>
    public static TLayout ListOf<TLayout, T>(ScrolledList<T> list, TLayout container)
        where TLayout : GroupLayout => container.With(new ScrolledPanel()).With(list);

    /// <summary>A long scrolling list. The rows touch, so the template's height includes their gap.</summary>
    public static ScrollView LongList<T>(ScrollListPooled<T> list, float width, float height, Node rowTemplate)
    {
        var rows = Box(width, 0, rowTemplate.Pinned(Alignment.Top, 0, 0)).Named("Rows").With(new ScrolledPanel());
        return Scrolling(width, height, rows).With(list);
    }
}
