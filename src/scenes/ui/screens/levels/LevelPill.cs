using static Korvane.PelorinRush.Scenes.Kit;

namespace Korvane.PelorinRush.Scenes;

/// <summary>The level's seal on a capsule of stars, which is as long as the level needs.</summary>
internal static class LevelPill
{
    /// <summary>For the menu: it leads to the rewards of the coming levels.</summary>
    public static Button Leading() =>
        Pressable(Create(Icon("icons/gift", 60).With(Bobbing(reach: 2, seconds: 1.6f)))).Opens<LevelRewardsPanel>();

    /// <summary>For the quest summary: it lights its stars, and levels up, with sparks and sound.</summary>
    public static LevelPanel Celebrating()
    {
        var panel = Create(Icon("icons/gift", 60));
        return panel.With(panel._sound = Sounds.Source(Sfx.LevelUp)).With(panel._starSound = Sounds.Source(Sfx.Star));
    }

    private static LevelPanel Create(Image prize)
    {
        var panel = new LevelPanel { _starTemplate = Star() };
        return Picture("kit/pill", 0, 64,
                Row(4).As(out panel.StarsContainer),
                Box(60, 60, prize),
                LevelBadge(Text(46).As(out panel.LevelValue)).At(Alignment.Left, 12, 0).OutOfLayout(),
                Sparks.Burst(36, 260).At(Alignment.Left, 12, 0).OutOfLayout().As(out panel._levelUpParticle))
            .With(new StackLayout { Spacing = 12, Padding = new Insets(72, 0, 14, 0) })
            .With(new FitToContent { Width = true })
            .Named("Level").Entity.Add(panel);
    }

    private static QuestStar Star()
    {
        var star = new QuestStar();
        return Icon("icons/star-empty", 50).Named("Star").Holding(
                Icon("icons/star", 50).Named("Lit").As(out star._starActive),
                Sparks.Burst(12, 190).Scaled(0.5f).As(out star._particle))
            .Entity.Add(star);
    }
}
