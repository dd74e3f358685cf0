using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The window for questions and notices.</summary>
public static class ModalTemplate
{
    public static Entity Create()
    {
        var layout = new ModalLayout();
        var window = new ModalWindow { _layouts = [layout] };
        return ScreenOf(new Panel(),
                Dimmer(),
                TitledCard(Text(44).As(out layout._header), 960, 520,
                        Row(28,
                                IconSlot(150).With(Turning(seconds: 1)).With(new LoadingIndicator()).As(out layout._iconImage),
                                Paragraph(0, 270, 36).Flexible().As(out layout._content))
                            .Sized(840, 270).At(0, 52).As(out layout._modalPanelObject),
                        Row(24, ToneButton(Tone.Blue, 400, 108, Text(38).Stretched().Wrapped()).As(out layout._buttonTemplate))
                            .At(Alignment.Bottom, 0, 108).As(out layout._buttonsPanelTransform),
                        CloseButton().Does(window.ClosePanel).As(out layout._closeButton))
                    .With(new PanelTween()).With(layout))
            .Named("Modal").With(window).Entity;
    }
}
