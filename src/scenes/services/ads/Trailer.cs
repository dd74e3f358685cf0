/*
 * Builds a single clip along with the pictures it drives: each helper adds its curves to the clip
 * under a name and returns the matching picture, so name and curve must change together. The
 * dolphin's path is the backbone, since the coins are placed on it and the crab is hit at one of
 * its keys. Create then plays the clip on the group that holds them all.
 */
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>
/// A short film of the game: the dolphin collects, leaps and dashes across the screen, and the logo follows. All
/// times are shares of the film's length.
/// </summary>
internal static class Trailer
{
    private const float SwimEnds = 0.64f;
    /// <summary>
    /// The dolphin is then at x 470 and is 340 wide, so its front edge reaches the crab's centre at
    /// 640.
    /// </summary>
    private const float CrabIsHit = 0.5f;
    private const int Coins = 11;

    // The dolphin's place at each moment: it cruises, leaps, and then crosses the rest of the screen in a dash.
    private static readonly Curve SwimX =
        new((0, -900), (0.2f, -380), (0.44f, 260), (CrabIsHit, 470), (SwimEnds, 1150));
    private static readonly Curve SwimY = new(
        (0, -110), (0.1f, -160), (0.17f, -120), (0.25f, 170), (0.31f, 300), (0.37f, 170), (0.46f, -130), (1, -150));

    public static Entity Create(float seconds)
    {
        var clip = new Clip("Trailer", seconds);
        var film = Group("Trailer",
        [
            .. Enumerable.Range(0, Coins).Select(number => Coin(clip, number)),
            Crab(clip),
            Burst(clip),
            Dolphin(clip),
            Word(clip, "house_ad_collect", new Vector2(-530, 130), 0.03f),
            Word(clip, "house_ad_leap", new Vector2(-70, -170), 0.24f),
            Word(clip, "house_ad_dash", new Vector2(500, 130), 0.44f),
            EndCard(clip),
        ]);
        var animator = Animator.Playing(clip);
        // VideoAd counts real time too, so film and countdown keep together even when game time is
        // slowed or stopped.
        animator.InRealTime = true;
        return film.With(animator);
    }

    private static Vector3 SwimAt(float t) => new(SwimX.Evaluate(t), SwimY.Evaluate(t), 0);

    /// <summary>
    /// Callers need 0 before the start and 1 after the end. For a start of 0.5 and a length of
    /// 0.12, t = 0.56 gives 0.5.
    /// </summary>
    private static float Share(float t, float start, float length) => Scalar.InverseLerp(start, start + length, t);

    private static float PopIn(float t, float start) => Ease.OutBack.Evaluate(Share(t, start, 0.06f));

    private static Image Dolphin(Clip clip)
    {
        const float DrawnPitch = 18;
        clip.Move("Dolphin", SwimAt).Turn("Dolphin", t =>
        {
            // The heading is the chord between two points of the path, 0.02 before and after t, so
            // the pitch follows the leap without a curve of its own.
            var heading = SwimAt(t + 0.02f) - SwimAt(t - 0.02f);
            var pitch = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
            return new Vector3(0, 0, pitch - DrawnPitch + 4 * MathF.Sin(t * 70));
        });
        return Icon("props/dolphin", 340).Named("Dolphin");
    }

    private static Image Coin(Clip clip, int number)
    {
        var name = $"Coin{number}";
        // Coin 0 is passed at 0.09 and coin 10 at 0.41, before the dash begins at 0.44.
        var passed = 0.09f + 0.032f * number;
        var place = SwimAt(passed);
        // The coin is gone 0.015 before the dolphin's centre arrives, because its nose gets there
        // first.
        clip.Scale(name, t => new Vector3(1 - Share(t, passed - 0.04f, 0.025f)));
        return Icon("icons/coin", 76).Named(name).At(place.X, place.Y);
    }

    private static Image Crab(Clip clip)
    {
        clip.Move("Crab", t => Share(t, CrabIsHit, 0.12f) * new Vector3(500, 700, 0))
            .Turn("Crab", t => new Vector3(0, 0, 6 * MathF.Sin(t * 45) - 540 * Share(t, CrabIsHit, 0.12f)));
        return Icon("props/crab", 210).Named("Crab").At(640, -150);
    }

    private static Image Burst(Clip clip)
    {
        clip.Scale("Burst", t => new Vector3(Share(t, CrabIsHit, 0.06f)))
            .Drive<Image>("Burst", (image, t) => image.Alpha = 1 - Share(t, CrabIsHit + 0.04f, 0.05f));
        return Icon("kit/burst", 440).Named("Burst").At(620, -150);
    }

    private static Label Word(Clip clip, string code, Vector2 place, float start)
    {
        // Whenever they began, the words shrink away together from 0.60 to 0.64, just as the end
        // card starts to pop in.
        clip.Scale(code, t => new Vector3(PopIn(t, start) * (1 - Share(t, SwimEnds - 0.04f, 0.04f))));
        return Caption(code, 88, Lettering.Gold).Sized(500, 130).At(place.X, place.Y).Turned(5);
    }

    private static Entity EndCard(Clip clip)
    {
        clip.Scale("EndCard", t => new Vector3(PopIn(t, SwimEnds)));
        return Group("EndCard",
            Rays(1100).At(0, 110),
            Icon("brand/logo", 760).At(0, 130),
            Caption("house_ad_slogan", 60).Sized(1400, 90).At(0, -220));
    }
}
