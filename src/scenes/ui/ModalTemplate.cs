/*
 * Builds the modal's object tree and stores its widgets in one layout's fields as they are made,
 * so the window reaches them through its layout list.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The window for questions and notices.</summary>
public static class ModalTemplate
{
    public static Entity Create()
    {
        // Created before the widgets, because each As call on it below writes into its fields.
        var layout = new ModalLayout { _otherButtonsSprite = Sprite.Load("kit/button-blue") };
        var window = new ModalWindow { _layouts = [layout] };

        // The text starts at width 0 and takes what the row leaves: 840 - 150 - 28 = 662.
        var message = Row(28,
            IconSlot(150).With(Turning(seconds: 1)).With(new LoadingIndicator()).As(out layout._iconImage),
            Paragraph(0, 250, 36).Flexible().As(out layout._content));
        // This row is never given a size, so it grows with its buttons.
        var answers = Row(24,
            ToneButton(Tone.Green, 400, 108, Text(38).Stretched(new Insets(12, 2)).Wrapped())
                .As(out layout._buttonTemplate));

        return ScreenOf(new Panel(),
                Dimmer(),
                TitledCard(Text(44).As(out layout._header), 960, 500,
                        message.Sized(840, 250).At(0, 52).As(out layout._modalPanelObject),
                        answers.At(Alignment.Bottom, 0, 108).As(out layout._buttonsPanelTransform),
                        CloseButton().Does(window.ClosePanel).As(out layout._closeButton))
                    .With(new PanelTween()).With(layout))
            .Named("Modal").With(window).Entity;
    }
}
