/*
 * Builds both reminders and wires them to their components on the way: As hands each finished
 * widget to a field of the component, which therefore has to exist before its tree is built. Both
 * reminders start hidden, and GameplayShortTutorial holds them in its fields.
 */
using static Korvane.PelorinRush.Scenes.HintParts;
using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The two short animations with which every run begins, one on each half of the screen.</summary>
internal static class ControlReminders
{
    public static Entity Create()
    {
        var reminders = new GameplayShortTutorial();
        return Group("Reminders",
                Leap().At(-400, 70).Hidden().As(out reminders._jumpTutorial),
                Dash().At(400, 70).Hidden().As(out reminders._dashTutorial))
            .With(reminders);
    }

    private static Entity Leap()
    {
        var leap = new JumpMiniTutorial();
        // A function, because the three circle fields each need a ring of their own at the same
        // place.
        Image Ring() => Icon("kit/ripple", 170).At(-54, 20);
        return Box(0, 0,
                Legend(Hints.Leap, KeyCap("key_space", 150)).As(out leap._text),
                Ring().As(out leap._circle1),
                Ring().As(out leap._circle2),
                Ring().As(out leap._circle3),

                // It turns about the wrist.
                Box(0, 0, Icon("icons/hand", 110).At(12, 38).As(out leap._handImage))
                    .At(0, -48).As(out leap._handPosition))
            .With(leap);
    }

    private static Entity Dash()
    {
        var dash = new DashMiniTutorial();
        // The rays come before the hand so that the hand is drawn over them.
        return Box(0, 0,
                Legend(Hints.Dash, ArrowKey()).As(out dash._text),
                Icon("kit/burst", 130).At(0, 0).As(out dash._rays),
                Hand(110).At(0, 0).As(out dash._hand))
            .With(dash);
    }

    /// <summary>
    /// The width limit keeps a long translation from pushing the key far aside.
    /// </summary>
    private static StackLayout Legend(string code, Node key) =>
        Row(14, Caption(code, 40).NoWiderThan(520), key).At(0, 140);
}
