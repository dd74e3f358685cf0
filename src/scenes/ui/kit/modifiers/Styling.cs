namespace Korvane.PelorinRush.Scenes;

/// <summary>How a widget looks.</summary>
public static class Styling
{
    public static T Hidden<T>(this T widget)
        where T : Node
    {
        widget.Require<Transform>().Entity.SetActive(false);
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes it a clock face that fills clockwise from the top.</summary>
    public static Image Radial(this Image image)
    {
        image.FillKind = ImageFill.Clockwise;
        return image;
    }

    /// <summary>Greys the button's body while it is switched off.</summary>
    public static Button GreyWhenOff(this Button button)
    {
        button.DisabledSprite = Sprite.Load("kit/button-grey");
        return button;
    }

    /// <summary>Shows the switch as on while the toggle is off, for toggles that mean "muted".</summary>
    public static Toggle Inverted(this Toggle toggle)
    {
        (toggle.OnMark, toggle.OffMark) = (toggle.OffMark, toggle.OnMark);
        return toggle;
    }

    extension(Label label)
    {
        /// <summary>Shows the text of a code in the current language; in capitals if it is one outlined line.</summary>
        public Label Localized(string code) => label.Named(code).With(new LocalizeLabel
        {
            _localizeCode = code,
            uppercaseMode = label is { Style.OutlineWidth: > 0, Wrap: false },
        });

        public Label Aligned(Alignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        /// <summary>Lets a label that is as wide as its text shrink, or wrap, from this width on.</summary>
        public Label NoWiderThan(float width)
        {
            label.Require<FitToContent>().MaxSize = new Vector2(width, float.PositiveInfinity);
            return label;
        }
    }
}
