/*
 * Walks the screens twice in one launch, first in Russian and then in the language set by one
 * click in the settings, to find a text that survived the change. VisitScreens does the walk and
 * calls the given check at each stop. The first walk demands Cyrillic at the same stops, which
 * shows that the second could have found it there.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Korvane.Common.LocalizationManager;

namespace Korvane.Tests.Journeys;

public class LanguageJourney
{
    [Fact]
    public void No_screen_keeps_a_word_of_the_language_before() => Isolated.Run(() =>
    {
        Application.SystemLanguage = new CultureInfo("ru-RU");
        using var game = GameDriver.Launch();
        Assert.True(Widgets.IsVisible("ИГРАТЬ"));
        VisitScreens(game, () => Assert.Contains(Widgets.VisibleTexts(), IsRussian));

        game.ClickWhenReady("MainMenuPanel/Back");
        game.WaitFor<IntroPanel>();
        game.ClickOn("Settings");
        game.ClickWhenReady("settings_language/right");
        Assert.Equal(Language.ZHS, CurrentLanguage);
        AssertNoRussian();

        game.ClickWhenReady("settings_done");
        game.WaitFor<IntroPanel>();
        VisitScreens(game, AssertNoRussian);
    });

    /// <summary>
    /// One Cyrillic letter is enough, so a text that mixes Russian with other words counts as
    /// Russian.
    /// </summary>
    private static bool IsRussian(string text) => Regex.IsMatch(text, @"\p{IsCyrillic}");

    private static void AssertNoRussian() => Assert.DoesNotContain(Widgets.VisibleTexts(), IsRussian);

    /// <summary>
    /// Ends in the main menu, from where the test goes back to the intro and its settings.
    /// </summary>
    private static void VisitScreens(GameDriver game, Action look)
    {
        game.OpenMenu();
        look();
        foreach (var open in (Action[])[game.OpenSkins, game.OpenWheel, game.OpenShop, game.OpenLeaderboard])
        {
            open();
            look();
            game.BackToMenu();
        }

        game.OpenShop();
        game.ClickOn("shop_boosters");
        game.Run(0.5f);
        look();
        game.BackToMenu();

        game.OpenBoosters();
        look();
        game.BeginRun();
        game.Run(3);
        look();
        game.GiveUp();
        game.WaitForScore();
        look();
        game.OpenMenu();
    }
}
