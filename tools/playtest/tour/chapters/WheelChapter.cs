/*
 * Takes the wheel from having no spins to a doubled prize in a single session. A refused spin
 * comes first, then five minutes away bring the popup with new spins, and one of these is spun,
 * collected and doubled.
 */
namespace Korvane.PelorinRush.Playtest;

/// <summary>The wheel of fortune, from an empty one to a doubled prize.</summary>
internal sealed class WheelChapter : Chapter
{
    public override void Play(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.OpenMenu();
        game.OpenWheel();
        tour.Snap("no-spins");

        game.ClickOn("Spin");
        game.Run(0.5f);
        tour.Snap("refused");

        game.BackToMenu();
        game.StayAway(TimeSpan.FromMinutes(5));
        game.ClickOn("Back");
        game.WaitFor<IntroPanel>();
        game.ClickOn("IntroPanel/play");
        game.WaitFor<NewSpinPopup>();
        game.Run(0.4f);
        tour.Snap("free-spins");

        game.Press(Key.Enter);
        game.WaitFor<MainMenuPanel>();
        tour.Snap("menu-badge");

        game.OpenWheel();
        tour.Snap("ready");

        bool stopped = false;
        // Subscribed before the click, so that the reward cannot be missed; the flag then ends the
        // wait below.
        WheelOfFortune.RewardGained.Add(_ => stopped = true);
        game.ClickOn("Spin");
        game.RunUntil(() => stopped);
        game.Run(0.4f);
        tour.Snap("stopped");

        game.RunUntil(() => Widgets.IsReady("Collect"));
        tour.Snap("prize");

        game.ClickOn("Double");
        game.WatchVideo();
        game.Run(0.8f);
        tour.Snap("doubled");

        // The reward popup still on top is given a booster directly, so this picture does not
        // depend on where the wheel stopped.
        var popup = (WheelOfFortuneRewardPanel)Steps.Top!;
        popup.SetReward(new Reward(RewardType.Booster2, "1"), material: 1);
        game.Run(1);
        tour.Snap("booster-prize");
    }
}
