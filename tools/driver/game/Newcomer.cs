/*
 * Plays the tutorial as a script on a GameDriver. Moments chains three iterators, which wait for a
 * hint or screen to come on top, yield its name, and give the player's answer only when the next
 * moment is asked for. A caller that stops enumerating therefore leaves the game at that moment,
 * still unanswered. Each enumeration starts again from the first hint, so it needs a fresh game
 * launched with the tutorial on. usesKeys decides whether Press and Choose send keys or clicks;
 * some buttons are clicked either way.
 */
using Korvane.PelorinRush.Scenes;

namespace Korvane.PelorinRush.Driver;

/// <summary>A new player who does as the tutorial says, one moment after another.</summary>
public sealed class Newcomer(GameDriver game, bool usesKeys = false)
{
    public const string ReefClub = nameof(VeltranaPanel);
    public const string Nickname = nameof(SetUsernamePanel);
    public const string SkinShop = nameof(DolphinShopPanel);

    private static readonly Vector2 LeftSide = new(500, 300);
    private static readonly Vector2 RightSide = new(1200, 300);

    /// <summary>Plays through the tutorial, stopping at each hint or screen of it, whose name it gives.</summary>
    public IEnumerable<string> Moments() => FirstRun().Concat(SecondRun()).Concat(FirstSkin());

    /// <summary>Plays up to a moment and stops there.</summary>
    public void PlayTo(string moment) => _ = Moments().First(reached => reached == moment);

    public void PressLeft(float seconds = HeadlessHost.FrameTime) => Press(LeftSide, Key.Space, seconds);

    public void PressRight(float seconds = HeadlessHost.FrameTime) => Press(RightSide, Key.Right, seconds);

    /// <summary>Whether that hint or screen is on top.</summary>
    public static bool IsAt(string moment) => Steps.Top is { } top && (top.HasTag(moment) || top.Entity.Name == moment);

    private IEnumerable<string> FirstRun()
    {
        yield return Reach(Hints.Welcome);
        yield return Reach(Hints.Danger);
        yield return Reach(Hints.Leap);
        // Held for 27 frames (0.45 s at 60 a second), where the default press lasts one.
        PressLeft(seconds: 0.45f);
        yield return Reach(Hints.Practice);
        yield return Reach(Hints.SecondWall);
        yield return Reach(Hints.Dash);
        PressRight();
        yield return Reach(Hints.Recharge);

        // Nothing is pressed while this is awaited, so the limit is 300 seconds instead of the
        // usual 15.
        yield return Reach(Hints.FreeContinue, seconds: 300);
        Choose("continue_gems", Key.Enter);
        game.RunUntil(() => GameMaster.IsPlaying);
        LeaveRun();
    }

    private IEnumerable<string> SecondRun()
    {
        yield return Reach(Hints.Wheel);
        Choose("menu_wheel", Key.Enter);
        game.WaitFor<WheelOfFortunePanel>();
        Choose("WheelOfFortunePanel/Back", Key.Escape);
        game.WaitFor<MainMenuPanel>();

        Choose("MainMenuPanel/play", Key.Enter);
        yield return Reach(Hints.Boosters);
        Choose(nameof(BoosterType.BoosterFishMagnet), Key.One);
        game.RunUntil(() => GameMaster.IsPlaying);
        // Adds this skin's coin price to the balance, ahead of the purchase in FirstSkin.
        CurrencyManager.AddFishCoin(SkinManager.Instance.GetSkinConfig(Skin.ElDiablo).PriceSoft);
        LeaveRun();
    }

    private IEnumerable<string> FirstSkin()
    {
        yield return Reach(ReefClub);
        Choose("reef_club_thanks", Key.Enter);
        // Without a server this moment is left out, so PlayTo(Nickname) would play on to the end
        // and then throw.
        if (NetworkManager.CanReachServer)
        {
            yield return Reach(Nickname);
            game.ChooseName("Finn");
        }

        // The shop's turn comes with the first screen that opens after the welcome.
        game.Run(0.5f);
        Choose("MainMenuPanel/Back", Key.Escape);
        game.WaitFor<IntroPanel>();
        Choose("IntroPanel/play", Key.Enter);
        yield return Reach(Hints.Shop);
        Choose("menu_skins", Key.Enter);
        yield return Reach(SkinShop, settleSeconds: 0.15f);
        game.Run(1.5f);
        game.ClickWhenReady("BuyWithCoins");
        game.ClickWhenReady("DolphinShopPanel/Play");

        game.RunUntil(() => GameMaster.IsPlaying);
        // Play also returns if the run ends first; Reach then throws after 15 seconds unless the
        // hint still comes.
        game.Play(new Bot(), until: () => IsAt(Hints.Armor));
        yield return Reach(Hints.Armor);
        game.Run(0.5f);
        PressLeft();
    }

    /// <summary>
    /// Throws TimeoutException, naming the moment, if it is not on top in time. Otherwise the game
    /// runs on for the settle time, 30 frames by default, before the name is yielded.
    /// </summary>
    private string Reach(string moment, float seconds = 15, float settleSeconds = 0.5f)
    {
        game.RunUntil(() => IsAt(moment), seconds, $"{moment} on top");
        game.Run(settleSeconds);
        return moment;
    }

    private void Press(Vector2 side, Key key, float seconds)
    {
        if (usesKeys)
        {
            game.Press(key, seconds);
        }
        else
        {
            game.Click(side, seconds);
        }
    }

    /// <summary>Presses a widget, or the key that stands for it.</summary>
    public void Choose(string widget, Key key)
    {
        if (usesKeys)
        {
            game.Press(key);
        }
        else
        {
            game.ClickWhenReady(widget);
        }
    }

    private void LeaveRun()
    {
        game.GiveUp();
        game.WaitForScore();
        game.ClickWhenReady("GameOverPanel/Back");
    }
}
