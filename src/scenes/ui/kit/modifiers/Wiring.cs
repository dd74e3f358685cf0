using System.Diagnostics.CodeAnalysis;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Joins widgets to the game's components.</summary>
public static class Wiring
{
    /// <summary>
    /// Hands the widget to a scene field: <c>Text().As(out panel._score)</c>. The field's type picks what it gets: the
    /// object itself, or the first component of that type on it or below it.
    /// </summary>
    public static T As<T, TPart>(this T widget, [NotNull] out TPart part)
        where T : Node
        where TPart : Node?
    {
        var entity = widget.Require<Transform>().Entity;
        part = entity.GetAllInChildren<Node>(includeInactive: true).Prepend(entity).OfType<TPart>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{entity.Path} has no {typeof(TPart).Name}.");
        return widget;
    }

    /// <summary>Adds a component to the widget's object.</summary>
    public static T With<T>(this T widget, Component component)
        where T : Node
    {
        widget.Require<Transform>().Entity.Add(component);
        return widget;
    }

    /// <summary>Names the object, for code and tests that look for it.</summary>
    public static T Named<T>(this T widget, string name)
        where T : Node
    {
        widget.Require<Transform>().Entity.Name = name;
        return widget;
    }

    /// <summary>Readies a widget with a label to be shown as the reason for a refusal.</summary>
    public static T Refusing<T>(this T widget)
        where T : Node => widget.With(new Refusal());

    /// <summary>Lets presses through to what lies behind the screen, wherever it has no control.</summary>
    public static T PassingPointer<T>(this T screen)
        where T : Panel
    {
        screen.Require<BlankControl>().Enabled = false;
        return screen;
    }

    extension(Button button)
    {
        public Button Does(Action action)
        {
            button.OnClick += action;
            return button;
        }

        /// <summary>Lets a key press the button while its screen is on top.</summary>
        public Button OnKey(Key key) => button.With(new HardwareButton { _buttonKeycode = key });

        /// <summary>Replaces the open screens with another.</summary>
        public Button Opens<TPanel>(string? name = null)
            where TPanel : Panel
        {
            var opener = button.Entity.Add<OpenPanelButton>();
            Links.To<TPanel>(panel => opener.ToOpen = panel, name);
            return button;
        }

        /// <summary>Lays another screen over the open ones.</summary>
        public Button Pushes<TPanel>(string? name = null)
            where TPanel : Panel
        {
            var pusher = button.Entity.Add<PushPanelButton>();
            Links.To<TPanel>(panel => pusher.ToOpen = panel, name);
            return button;
        }

        /// <summary>Closes the top screen.</summary>
        public Button Pops() => button.With(new PopPanelButton());
    }
}
