namespace Korvane.PelorinRush;

/// <summary>One line of the score box: a caption, and a number that counts up beside it.</summary>
public sealed class ScoreLine : Component
{
    [SceneField] internal Transform _caption = null!;
    [SceneField] internal Label _value = null!;
    [SceneField] internal string _prefix = "";

    /// <summary>The text after the number, the same in every language.</summary>
    [SceneField] internal string _unit = "";

    [SceneField] internal AudioSource? _countSound;

    public void Show()
    {
        SetShown(true);
        Write(0);
    }

    public void Hide() => SetShown(false);

    public Tween Count(int from, int to, float seconds) =>
        Tween.To(() => from, Write, to, seconds).OnStart(() => _countSound?.Play());

    private void SetShown(bool shown)
    {
        _caption.Entity.SetActive(shown);
        _value.Entity.SetActive(shown);
    }

    private void Write(int number) =>
        _value.SetNumber(number, _unit, _prefix);
}
