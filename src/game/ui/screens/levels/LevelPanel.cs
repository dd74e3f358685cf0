namespace Korvane.PelorinRush;

/// <summary>A level's number, and a star for each quest on the way to the next.</summary>
public sealed class LevelPanel : Component
{
    [SceneField] public Label LevelValue = null!;
    [SceneField] public Transform StarsContainer = null!;
    [SceneField] internal QuestStar _starTemplate = null!;

    // Only a panel that plays AddStarTween needs these.
    [SceneField] internal ParticleSystem? _levelUpParticle;
    [SceneField] internal AudioSource? _sound;
    [SceneField] internal AudioSource? _starSound;

    private readonly List<QuestStar> _stars = [];
    private int _shownLevel;

    // The summary builds all its steps before it plays any: this is what will show after those built so far.
    private LevelData _planned;

    public void SetLevel(LevelData data)
    {
        _shownLevel = data.Level;
        LevelValue.SetNumber(data.Level);
        SetSlider(data.QuestsDone, data.QuestsNeeded);
    }

    public void SetSlider(int currentQuests, int questsRequired)
    {
        ClearStars();
        for (int i = 0; i < questsRequired; i++)
        {
            var star = ObjectPoolManager.CreatePooled(_starTemplate.Entity).Require<QuestStar>();
            star.Transform.SetParent(StarsContainer, keepWorld: false);
            star.SetAsActive(i < currentQuests);
            _stars.Add(star);
        }

        _planned = new LevelData(_shownLevel, currentQuests, questsRequired);
    }

    public void ClearStars()
    {
        _stars.ForEach(star => ObjectPoolManager.DestroyPooled(star.Entity));
        _stars.Clear();
    }

    /// <summary>The animation of one more completed quest. It is empty at the highest level.</summary>
    public Sequence AddStarTween(out bool levelsUp)
    {
        var (level, star, needed) = _planned;
        levelsUp = star + 1 == needed;
        var step = new Sequence();
        if (needed <= 0)
        {
            return step;
        }

        // A level-up replaces the stars, so this one is looked up when its turn comes.
        step.InsertCallback(QuestStar.LightDelay, () => _stars.ElementAtOrDefault(star)?.Light(_starSound));
        _planned = levelsUp ? StartOf(level + 1) : _planned with { QuestsDone = star + 1 };
        return levelsUp ? AppendLevelUp(step, _planned) : step;
    }

    protected override void OnCreate()
    {
        var placeholders = StarsContainer.GetAllInChildren<QuestStar>().Except(_stars);
        placeholders.FirstOrDefault()?.Entity.Destroy();
    }

    private static LevelData StartOf(int level) => new(
        level,
        QuestsDone: 0,
        level < GameConfigManager.Instance.LevelConfig.MaxLevel ? QuestManager.GetQuestsNeddedForLevel(level) : 0);

    private Sequence AppendLevelUp(Sequence step, LevelData next)
    {
        var number = LevelValue.Transform;
        return step
            .Append(number.TweenScale(2.5f, 1.5f).WithEase(Ease.InExpo))
            .Insert(0.5f, number.TweenShakePosition(1, strength: 3, vibrato: 20).WithEase(Ease.OutBack))
            .AppendCallback(() =>
            {
                SetLevel(next);
                _levelUpParticle?.Play();
                _sound?.Play();
            })
            .Append(number.TweenScale(1, 0.5f).WithEase(Ease.OutExpo));
    }
}
