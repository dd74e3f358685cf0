using System.Globalization;
using System.Text;

namespace Korvane.Common.GUI;

/// <summary>A label that counts down to a moment of the trusted clock, in its largest units: "2h 15m".</summary>
public class Counter : BaseInitializable
{
    [SceneField] internal string _daysFormat = "{0}d ";
    [SceneField] internal string _hoursFormat = "{0}h ";
    [SceneField] internal string _minutesFormat = "{0}m ";
    [SceneField] internal string _secondsFormat = "{0:00}s ";
    [SceneField] internal string _millisecondsFormat = "";
    [SceneField] internal float _updateRate = 1;

    /// <summary>The most units that are written.</summary>
    [SceneField] internal int _significantDigits = 2;

    [SceneField] internal string _prefix = "";
    [SceneField] internal string _suffix = "";

    /// <summary>Whether the prefix and suffix are text codes.</summary>
    [SceneField] internal bool _useLocalization = true;

    /// <summary>Whether the units' formats are text codes.</summary>
    [SceneField] internal bool _localizeUnits;

    [SceneField] internal Label? _counterLabel;

    private Action? _finished;

    public DateTime TimePoint { get; set; }

    public bool IsRunning { get; set; }

    public override void Init() => _counterLabel ??= Require<Label>();

    public void Set(DateTime point, bool turnOn)
    {
        Init();
        TimePoint = point;
        UpdateField();
        if (turnOn)
        {
            On();
        }
    }

    public void On(Action? finished = null)
    {
        Off();
        IsRunning = true;
        _finished = finished;
        InvokeRepeating(UpdateField, _updateRate, _updateRate);
    }

    public void Off()
    {
        IsRunning = false;
        CancelInvoke(UpdateField);
    }

    /// <summary>Null keeps what is there.</summary>
    public void OverrideAffixes(string? prefix, string? suffix)
    {
        _prefix = prefix ?? _prefix;
        _suffix = suffix ?? _suffix;
    }

    public void UpdateField()
    {
        var remaining = UpdateCouter();
        if (Entity.ActiveInHierarchy)
        {
            _counterLabel?.Text = $"{Affix(_prefix)} {BuildString(remaining)} {Affix(_suffix)}";
        }
    }

    /// <summary>The time left. With none left it stops the counter and calls back.</summary>
    public virtual TimeSpan UpdateCouter()
    {
        var remaining = TimePoint - PlatformServices.TrustedClock.UtcNow;
        if (remaining > TimeSpan.Zero)
        {
            return remaining;
        }

        Off();
        _finished?.Invoke();
        return TimeSpan.Zero;
    }

    public string BuildString(TimeSpan span)
    {
        (string Format, int Count)[] units =
        [
            (_daysFormat, span.Days),
            (_hoursFormat, span.Hours),
            (_minutesFormat, span.Minutes),
            (_secondsFormat, span.Seconds),
            (_millisecondsFormat, span.Milliseconds),
        ];

        // Empty units above the seconds are left out.
        int skipped = units.Take(3).TakeWhile(unit => unit.Count <= 0).Count();
        var text = new StringBuilder();
        foreach (var (format, count) in units.Skip(skipped).Take(_significantDigits))
        {
            var shown = _localizeUnits ? LocalizationManager.GetLocalizedText(format) : format;
            text.AppendFormat(CultureInfo.InvariantCulture, shown, count);
        }

        return text.ToString();
    }

    private string Affix(string affix) => _useLocalization ? LocalizationManager.GetLocalizedText(affix) : affix;
}
