using System.Globalization;
using System.Text;

namespace Korvane.Engine.UI;

/// <summary>One line of text that the player edits. Its label should shrink to fit, since it does not scroll.</summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1;

    private int _caret;
    private float _blinkTime;

    /// <summary>Raised when the text changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The field that takes the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    [SceneField]
    public Label Label { get; set; } = null!;

    /// <summary>A thin child of the label's object, which the field moves and blinks.</summary>
    [SceneField]
    public RectTransform Caret { get; set; } = null!;

    /// <summary>In characters as a reader counts them, so that a letter with its accents is one.</summary>
    [SceneField]
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Takes the keyboard as soon as it is shown, without a click.</summary>
    [SceneField]
    public bool FocusOnEnable { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Replace(0, Text.Length, value);
    }

    /// <summary>In UTF-16 units, which is how stores and servers bound a text.</summary>
    [SceneField]
    public int MaxUnits { get; set; } = int.MaxValue;

    /// <summary>
    /// False for controls, line breaks, invisible format marks and characters that no font has, which would be drawn
    /// as boxes. The joiners are kept: they change how the characters beside them are written.
    /// </summary>
    public static bool ShowsOnOneLine(Rune character) => Fonts.IsJoiner(character) || (Rune.GetUnicodeCategory(character)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
        && Fonts.CanDraw(character));

    public void Focus()
    {
        Focused = this;
        MoveCaret(Text.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
        {
            Focus();
            float x = Label.RectTransform.ScreenToLocal(pointer.Position).X;
            while (_caret > 0 && x < (Label.XOf(Previous()) + Label.XOf(_caret)) / 2)
            {
                _caret = Previous();
            }
        }
    }

    protected override void OnEnable()
    {
        if (FocusOnEnable)
        {
            Focus();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Focused == this)
        {
            Focused = null;
            Input.IsTyping = false;
        }
    }

    protected override void OnUpdate()
    {
        bool isEditing = Focused == this && IsUsable;
        _caret = Math.Min(_caret, Text.Length);
        if (isEditing)
        {
            ReadKeyboard();
            Caret.LocalPosition = Caret.LocalPosition with { X = Label.XOf(_caret) };
        }

        _blinkTime += Time.RealDelta;
        Caret.Entity.SetActive(isEditing && _blinkTime % BlinkPeriod < BlinkPeriod / 2);
    }

    private void ReadKeyboard()
    {
        // Asked for every frame, since an overlay that took text meanwhile has switched it off.
        Input.IsTyping = true;
        foreach (InputEvent input in Input.Events)
        {
            if (input.Kind == InputKind.Text)
            {
                Replace(_caret, _caret, input.Text);
            }
            else if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
            {
                Edit(input.Key);
            }
        }
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(Previous(), _caret, ""); break;
            case Key.Delete: Replace(_caret, Next(), ""); break;
            case Key.Left: MoveCaret(Previous()); break;
            case Key.Right: MoveCaret(Next()); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
        }
    }

    private int Previous() => Math.Max(_caret - (_caret > 1 && char.IsSurrogatePair(Text, _caret - 2) ? 2 : 1), 0);

    private int Next() => _caret == Text.Length ? _caret : _caret + (char.IsSurrogatePair(Text, _caret) ? 2 : 1);

    private void MoveCaret(int index) => (_caret, _blinkTime) = (index, 0);

    /// <summary>
    /// Puts as many whole characters of the new text as there is room for in place of a range, without those that show
    /// nothing on one line.
    /// </summary>
    private void Replace(int start, int end, string inserted)
    {
        string before = Text;
        var text = new StringBuilder().Append(before, 0, start);
        ReadOnlySpan<char> rest = string.Concat(inserted.EnumerateRunes().Where(ShowsOnOneLine));
        while (!rest.IsEmpty)
        {
            int length = StringInfo.GetNextTextElementLength(rest);
            text.Append(rest[..length]);
            rest = rest[length..];
            if (text.Length + before.Length - end > MaxUnits
                || (MaxLength < int.MaxValue && Length(text, before.AsSpan(end)) > MaxLength))
            {
                text.Length -= length;
                break;
            }
        }

        MoveCaret(text.Length);
        Label.Text = text.Append(before.AsSpan(end)).ToString();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private static int Length(StringBuilder start, ReadOnlySpan<char> rest) =>
        new StringInfo(string.Concat(start.ToString(), rest)).LengthInTextElements;
}
