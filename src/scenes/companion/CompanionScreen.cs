/*
 * Builds the companion panel as one canvas and wires it up while the tree grows: each As call
 * stores a finished node or component in a field of the object that will use it. Create makes the
 * input manager, then the start, run and result views over a shared backdrop and tap area. It
 * hides the last two, so the panel opens on the start view. CompanionBoot puts the text service in
 * place before it calls Create.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The companion panel's three views over the painted sea. A press anywhere steers the dolphin.</summary>
internal static class CompanionScreen
{
    public static Entity Create()
    {
        // Made before the canvas, because the As calls below need its fields to write to.
        var panel = new PanelInputManager { _sonarKey = Key.Space, _cancelKey = Key.Escape };
        return Canvas.Create("Panel").With(panel).Holding(
            SeaBackdrop(),
            TapArea().As(out panel._inputArea),
            StartView().As(out panel._panelStartGame),
            RunView().Hidden().As(out panel._panelIngame),
            CompanionTopLists.Create().Hidden().As(out panel._panelHighscores));
    }

    /// <summary>
    /// The language grid follows ShippedLanguages, so a language added there gets its button
    /// without a change here.
    /// </summary>
    private static Entity StartView() => Group("StartView",
        Glow(900, Color.White.WithAlpha(0.4f)).At(-400, 110),
        Dolphin(620).At(-400, 110),
        Icon("brand/logo", 660).At(360, 220).With(Bobbing(reach: 8, seconds: 3.2f)),
        TextButton("play", Tone.Green, 468, 148).At(360, -90).With(new InputButton()),
        Grid(6, new Vector2(236, 80), 12, [.. LocalizationStorage.ShippedLanguages().Select(LanguageChoice)])
            .Named("Languages").Pinned(Alignment.Bottom, 0, Margin));

    private static Button LanguageChoice(LocalizationManager.Language language)
    {
        // Made first so that the gold picture can go into its _hover field. The object is named by
        // language.ToString(), while the label shows what GetLanguageText returns.
        var choice = new LanguageButton { _language = language };
        var name = Text(30, text: LocalizationManager.GetLanguageText(language)).Stretched(new Insets(18, 5, 18, 12));
        var chosen = new Image { Sprite = Sprite.Load("kit/button-gold"), SpriteScale = 0.75f };
        return ToneButton(Tone.Blue, 236, 80).Named(language.ToString()).With(choice)
            .Holding(Part(chosen).Named("Chosen").Stretched().As(out choice._hover), name);
    }

    private static PanelIngame RunView()
    {
        // The gauges fill the fields of this component through As. The component is returned, not
        // its object, because Create keeps it in _panelIngame.
        var view = new PanelIngame();
        Part(view).Named("RunView").Stretched().Holding(
            Dolphin(420).At(-470, 200),
            Gauge("gameover_distance", 900, 300,
                Row(28, Icon("icons/flag", 140), Text(150, Lettering.White, "0M").NoWiderThan(640).As(out view._score))
                    .At(0, -12))
                .At(236, 220),
            Gauge("companion_jump", 660, 250,
                Icon("icons/dolphin", 130).At(-210, -14),
                Text(104, Lettering.Gold, "0.0M").Sized(340, 130).At(70, -14).As(out view._highJump))
                .At(-356, -120),
            Gauge("companion_energy", 660, 250,
                Bar(480, 84, BarFill(Tone.Green).As(out view._energyBar), Text(60).As(out view._energy))
                    .At(40, -14),
                Icon("icons/bolt", 130).At(-236, -14))
                .At(356, -120),
            Glass(1100, 96,
                Row(18,
                    Icon("icons/hand", 68),
                    Caption("companion_hint", 36).NoWiderThan(800),
                    KeyCap("key_space", 150)))
                .At(Alignment.Bottom, 0, 96));
        // Has to come after the tree: until then _energyBar and _energy are unassigned.
        view.SetEnergy(1);
        return view;
    }

    private static Image Gauge(string code, float width, float height, params Node[] children) =>
        TitledCard(Caption(code, 40), width, height, children);

    private static Image Dolphin(float size) => Icon("props/dolphin", size).With(Bobbing(reach: 14, seconds: 2.4f));
}
