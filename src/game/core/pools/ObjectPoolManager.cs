namespace Korvane.Common;

/// <summary>Hands out copies of templates and takes them back, so that a run creates no objects.</summary>
public sealed class ObjectPoolManager : Manager<ObjectPoolManager>
{
    [SceneField] internal PrewarmConfig? prewarmConfig;

    private readonly Dictionary<Entity, ObjectPool> _poolOfTemplate = [];
    private readonly Dictionary<Entity, Loan> _loans = [];
    private readonly List<DelayedReturn> _delayed = [];
    private long _loansMade;

    internal IEnumerable<ObjectPool> Pools => _poolOfTemplate.Values;

    public static Entity CreatePooled(Entity template) => CreatePooled(template, Vector3.Zero, Quaternion.Identity);

    public static Entity CreatePooled(Entity template, Vector3 position, Quaternion rotation)
    {
        var manager = Instance;
        var pool = manager.GetOrCreatePool(template);
        var instance = pool.Take(position, rotation, out var reused);

        // Recorded before the copy restarts, since its hooks may give it back at once.
        manager._loans[instance] = new Loan(pool, ++manager._loansMade);
        instance.SetActive(true);
        if (reused)
        {
            instance.RestartComponents();
        }

        return instance;
    }

    /// <summary>Gives a copy back; a second time does nothing. An object that no pool made is destroyed.</summary>
    public static void DestroyPooled(Entity instance)
    {
        var loans = Instance._loans;
        if (!loans.TryGetValue(instance, out var loan))
        {
            instance.Destroy();
        }
        else if (loan.IsOut)
        {
            loans[instance] = Loan.Returned(loan.Pool);
            loan.Pool.Recycle(instance);
        }
    }

    /// <summary>Gives a copy back after some game time, unless it has gone back by then.</summary>
    public static void DestroyPooled(Entity instance, float delay) =>
        Instance._delayed.Add(new DelayedReturn(instance, Instance.LoanNumberOf(instance), Time.Now + delay));

    public static void DoPrewarm()
    {
        foreach (var (template, count) in Instance.prewarmConfig?.list ?? [])
        {
            Instance.PrewarmTemplate(template, count);
        }
    }

    /// <summary>Adds that many new, waiting copies to the template's pool.</summary>
    public void PrewarmTemplate(Entity template, int count)
    {
        var pool = GetOrCreatePool(template);
        for (var i = 0; i < count; i++)
        {
            _loans[pool.Reserve()] = Loan.Returned(pool);
        }
    }

    public bool HasPool(Entity template) => _poolOfTemplate.ContainsKey(template);

    internal ObjectPool GetOrCreatePool(Entity template)
    {
        if (!_poolOfTemplate.TryGetValue(template, out var pool))
        {
            pool = _poolOfTemplate[template] = Entity.AddChild(template.Name + " Pool").Add(new ObjectPool(template));
        }

        return pool;
    }

    // A list rather than a routine each: splashes and sounds come back this way all through a run.
    protected override void OnUpdate()
    {
        for (var i = 0; i < _delayed.Count && Time.Delta > 0; i++)
        {
            var (instance, loanNumber, dueAt) = _delayed[i];
            if (Time.Now >= dueAt)
            {
                _delayed.RemoveAt(i--);
                if (LoanNumberOf(instance) == loanNumber)
                {
                    DestroyPooled(instance);
                }
            }
        }
    }

    private long LoanNumberOf(Entity instance) => _loans.GetValueOrDefault(instance).Number;

    /// <summary>How many copies of a template to make while the game loads.</summary>
    public readonly record struct Prewarm(Entity template, int count);

    /// <summary>A copy's pool, and the number of the hand-out it is on (0 while it waits).</summary>
    private readonly record struct Loan(ObjectPool Pool, long Number)
    {
        public bool IsOut => Number != 0;

        public static Loan Returned(ObjectPool pool) => new(pool, 0);
    }

    private readonly record struct DelayedReturn(Entity Instance, long LoanNumber, double DueAt);
}
