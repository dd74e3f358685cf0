namespace Korvane.PelorinRush.Playtest;

/// <summary>Random input that favours real widgets, and of those the ones it has tried least.</summary>
internal sealed class Monkey(Hands hands, Random random)
{
    private static readonly Key[] Shortcuts = [Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.V, Key.Q, Key.One];
    private static readonly Key[] Keys = [.. Shortcuts, .. Enum.GetValues<Key>()];

    private static readonly string[] Texts =
    [
        "Finn", "Marina", "x", " ", "42", "Ünï", "いるか", "🐬", "\"{0}\\", "' OR 1=1 --", new string('W', 40),
    ];

    private readonly Dictionary<string, int> _tries = [];

    /// <summary>Makes it slow to leave the screen that it is on.</summary>
    public bool Lingers { get; set; }

    public void Act()
    {
        switch (random.Next(Lingers && random.Next(4) > 0 ? 15 : 22))
        {
            case < 3 when Input.IsTyping:
                hands.Type(Any(Texts));
                break;
            case < 11 when hands.IsMouseFree:
                Click(preferring: []);
                break;
            case 11 when hands.IsMouseFree:
                hands.Click(AnyPoint(), AnyHold(), "anywhere");
                break;
            case 12 or 13 when hands.IsMouseFree:
                var (from, dragged) = AimAt(Widgets.Reachable<IDragListener>());
                hands.Drag(from, AnyPoint() - Screen.Size / 2, random.Next(1, 30), dragged);
                break;
            case 14 when hands.IsMouseFree:
                var (point, scrolled) = AimAt(Widgets.Reachable<IWheelListener>());
                hands.Scroll(point, random.Next(-8, 9), scrolled);
                break;
            case 15 or 16:
                Clash();
                break;
            case > 16:
                hands.Press(Any(Keys), AnyHold());
                break;
        }
    }

    /// <summary>Mostly clicks a widget whose path ends in the earliest of those endings; otherwise any.</summary>
    public void Click(string[] preferring)
    {
        var widgets = Widgets.Reachable<IPointerListener>();
        var preferred = preferring
            .Select(ending => widgets.Find(widget => widget.Path.EndsWith(ending, StringComparison.Ordinal)))
            .FirstOrDefault(widget => widget is not null);
        var (point, what) = AimAt(preferred is not null && random.Next(10) > 0 ? [preferred] : widgets);
        hands.Click(point, AnyHold(), what);
    }

    // Two orders in one frame: a click ends, or a key goes down, just as another key does.
    private void Clash()
    {
        int delay = 0;
        if (hands.IsMouseFree && random.Next(3) > 0)
        {
            var (point, what) = AimAt(Widgets.Reachable<IClickListener>());
            hands.Click(point, delay = 1 + AnyHold(), what);
        }
        else
        {
            hands.Press(Any(Shortcuts), AnyHold());
        }

        hands.Press(Any(Shortcuts), AnyHold(), delay);
    }

    private float Appeal(Entity widget) => Lingers && Roads.Leaves(widget)
        ? random.NextSingle() / 50
        : random.NextSingle() / (1 + _tries.GetValueOrDefault(widget.Path) % 8);

    private (Vector2 Point, string What) AimAt(List<Entity> widgets)
    {
        var choice = widgets.MaxBy(Appeal);
        if (choice is null)
        {
            return (AnyPoint(), "anywhere");
        }

        _tries[choice.Path] = _tries.GetValueOrDefault(choice.Path) + 1;

        // Off its centre where it reaches that far: a wheel is not spun by its hub.
        var (centre, anywhere) = (Widgets.PointOn(choice), AnyPoint());
        var aside = Vector2.Lerp(centre, anywhere, 0.3f);
        bool isOnIt = HitTest.ListenerAt<IPointerListener>(aside) == choice;
        return (isOnIt ? aside : centre, string.Join('/', choice.Path.Split('/').TakeLast(3)));
    }

    private T Any<T>(T[] items) => items[random.Next(items.Length)];

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private int AnyHold() => random.Next(random.Next(6) == 0 ? 40 : 5);
}
