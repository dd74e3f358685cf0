/*
 * Lays out the credits as a dialog with two columns, the team and thanks on the left and three
 * panels of names on the right. The screen has no state beyond its CreditsPanel, and both of its
 * buttons lead back to the settings. Headings are looked up by code through Caption, while the
 * names are passed as plain text.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>Who made the game, and whose work it stands on. Names are the same in every language.</summary>
public static class CreditsScreen
{
    private const float SectionWidth = 800;

    public static Panel Create() => ScreenOf(new CreditsPanel(),
        HazySea(),
        Dialog("credits_header", 1344, 630,
            Column(16,
                Box(440, 280, Icon("brand/logo", 440).With(Bobbing(reach: 5, seconds: 3.2f))),
                Paragraph(420, 76, 26, Lettering.Muted).Localized("credits_team"),
                Text(52, Lettering.Gold, "Korvane"),
                Paragraph(420, 76, 28).Localized("credits_thanks"))
                .At(-420, -16),
            Column(12,
                Section("icons/pencil", "credits_fonts", lines: 2,
                    "Nunito · M PLUS Rounded 1c · Jua · Noto Sans SC, TC\nSIL Open Font License 1.1"),
                Section("icons/music", "credits_samples", lines: 2,
                    "Fluid (R3) General MIDI sound font\nFrank Wen, Toby Smithe · MIT License"),
                Section("icons/bolt", "credits_libraries", lines: 4,
                    ".NET · ASP.NET Core · SQLite\nSDL · SDL3-CS · Silk.NET\nSkiaSharp · HarfBuzz · Svg.Skia\n"
                    + "NAudio · NVorbis · Jitter2 · LiteNetLib"))
                .At(240, -16))
            .At(0, 45),
        MainButton("settings_done").At(0, -356).Opens<SettingsPanel>(),
        BackButton().Opens<SettingsPanel>());

    private static Image Section(string art, string code, int lines, string names)
    {
        // The text is 670 wide and ends 20 from the right edge, so it starts at 110. The icon
        // covers 22 to 90, which leaves a gap of 20.
        const float TextWidth = SectionWidth - 130;
        // The height comes from the caller's line count and isn't measured: 2 lines give 144 and 4
        // give 208. The count therefore has to equal the line breaks in names plus one. The three
        // sections and their two gaps of 12 add up to 520, inside a dialog of 630.
        return Inset(SectionWidth, 80 + 32 * lines,
            Icon(art, 68).At(Alignment.Left, 56, 0),
            Column(4,
                Caption(code, 32, Lettering.Ink).Sized(TextWidth, 44).Aligned(Alignment.Left),
                Text(25, Lettering.Muted, names).Sized(TextWidth, 32 * lines).Aligned(Alignment.Left))
                .Pinned(Alignment.Right, 20, 0));
    }
}
