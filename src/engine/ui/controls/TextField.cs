using System.Globalization;
using System.Text;

namespace Korvane.Engine.UI;

/// <summary>
/// One line of text that the player edits, with the keys and the selection of a desktop field. Its label should shrink
/// to fit, since it does not scroll.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1;

    private int _caret;

    // The other end of the selection; the caret's own place when nothing is selected.
    private int _anchor;
    private float _blinkTime;
    private bool _isDragging;

    // What was last typed and where it ended, refused or not, so that a joiner typed next knows what it would join.
    private (int Index, Rune Character)? _lastTyped;

    /// <summary>Raised when the text changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised, after any change, when typed text held characters that the field left out.</summary>
    public event Action? Refused;

    /// <summary>The field that takes the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    [SceneField]
    public Label Label { get; set; } = null!;

    /// <summary>A thin child of the label's object, which the field moves and blinks.</summary>
    [SceneField]
    public RectTransform Caret { get; set; } = null!;

    /// <summary>The highlight of the selected text: a child of an object that lies behind the label and matches it.</summary>
    [SceneField]
    public RectTransform? Selection { get; set; }

    /// <summary>In characters as a reader counts them, so that a letter with its accents is one.</summary>
    [SceneField]
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Takes the keyboard as soon as it is shown, without a click.</summary>
    [SceneField]
    public bool FocusOnEnable { get; set; }

    /// <summary>Composed as Unicode's form C, so that a letter typed with its accents apart is drawn as one.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            _lastTyped = null;
            Replace(0, Text.Length, Kept(value, null, null, joinsWhatFollows: false));
        }
    }

    /// <summary>In UTF-16 units, which is how stores and servers bound a text.</summary>
    [SceneField]
    public int MaxUnits { get; set; } = int.MaxValue;

    /// <summary>What is selected, from its start to its end.</summary>
    public Range Selected => new(Math.Min(_anchor, _caret), Math.Max(_anchor, _caret));

    private bool HasSelection => _anchor != _caret;

    /// <summary>
    /// False for controls, line breaks, invisible format marks and characters that no font has, which would be drawn
    /// as boxes. The joiners pass, since they change how the characters beside them are written, but the field keeps
    /// one only between two characters that it keeps.
    /// </summary>
    public static bool ShowsOnOneLine(Rune character) => Fonts.IsJoiner(character) || (Rune.GetUnicodeCategory(character)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
        && Fonts.CanDraw(character));

    /// <summary>The text without the joiners that do not stand between two characters that show.</summary>
    public static string Joined(string text) => Kept(text, null, null, joinsWhatFollows: false);

    public void Focus()
    {
        Focused = this;
        MoveCaret(Text.Length);
    }

    /// <summary>Selects the whole text, so that what is typed next replaces it.</summary>
    public void SelectAll() => (_anchor, _caret, _blinkTime) = (0, Text.Length, 0);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
        {
            _lastTyped = null;
            Focus();
            MoveCaret(CaretAt(pointer.Position));
            _isDragging = true;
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
        (_anchor, _caret) = (Math.Min(_anchor, Text.Length), Math.Min(_caret, Text.Length));
        _isDragging &= isEditing && Input.IsPointerHeld;
        if (_isDragging)
        {
            _caret = CaretAt(Input.PointerPosition);
        }

        if (isEditing)
        {
            ReadKeyboard();
            Caret.LocalPosition = Caret.LocalPosition with { X = Label.XOf(_caret) };
        }

        _blinkTime += Time.RealDelta;
        Caret.Entity.SetActive(isEditing && !HasSelection && _blinkTime % BlinkPeriod < BlinkPeriod / 2);
        ShowSelection(isEditing && HasSelection);
    }

    private void ShowSelection(bool isShown)
    {
        if (Selection is null)
        {
            return;
        }

        Selection.Entity.SetActive(isShown);
        if (isShown)
        {
            (float start, float end) = (Label.XOf(Selected.Start.Value), Label.XOf(Selected.End.Value));
            Selection.LocalPosition = Selection.LocalPosition with { X = (start + end) / 2 };
            Selection.Width = end - start;
        }
    }

    // The place between two characters nearest to a point of the screen.
    private int CaretAt(Vector2 point)
    {
        float x = Label.RectTransform.ScreenToLocal(point).X;
        int index = Text.Length;
        while (index > 0 && x < (Label.XOf(Before(index)) + Label.XOf(index)) / 2)
        {
            index = Before(index);
        }

        return index;
    }

    private void ReadKeyboard()
    {
        // Asked for every frame, since an overlay that took text meanwhile has switched it off.
        Input.IsTyping = true;
        foreach (InputEvent input in Input.Events)
        {
            if (input.Kind == InputKind.Text && input.Text.Length > 0)
            {
                Type(input.Text);
            }
            else if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
            {
                _lastTyped = null;
                Edit(input.Key, input.Modifiers);
            }
        }
    }

    // Text that the field would not take at all leaves a selection standing.
    private void Type(string typed)
    {
        (int start, int end) = (Selected.Start.Value, Selected.End.Value);
        Rune? before = _lastTyped is (int index, Rune character) && index == start ? character
            : start > 0 ? Rune.GetRuneAt(Text, Before(start)) : null;
        Rune? after = end < Text.Length ? Rune.GetRuneAt(Text, end) : null;
        string kept = Kept(typed, before, after, joinsWhatFollows: true);
        if (kept.Length > 0)
        {
            Replace(start, end, kept);
        }

        _lastTyped = (_caret, typed.EnumerateRunes().Last());
        if (kept != typed)
        {
            Refused?.Invoke();
        }
    }

    // The modifiers are those held as the key went down, which may be let go by the time the frame reads it.
    private void Edit(Key key, KeyModifiers held)
    {
        bool isStretching = held.HasFlag(KeyModifiers.Shift);
        switch (key)
        {
            case Key.Backspace when HasSelection: DeleteSelection(); break;
            case Key.Backspace: Replace(Before(_caret), _caret, ""); break;
            case Key.Delete when HasSelection: DeleteSelection(); break;
            case Key.Delete: Replace(_caret, After(_caret), ""); break;
            case Key.Left: Go(HasSelection && !isStretching ? Selected.Start.Value : Before(_caret), isStretching); break;
            case Key.Right: Go(HasSelection && !isStretching ? Selected.End.Value : After(_caret), isStretching); break;
            case Key.Home: Go(0, isStretching); break;
            case Key.End: Go(Text.Length, isStretching); break;
            case Key.A when held.HasFlag(KeyModifiers.Control): SelectAll(); break;
        }
    }

    private void DeleteSelection() => Replace(Selected.Start.Value, Selected.End.Value, "");

    // Shift stretches the selection to the new place, as in any desktop field.
    private void Go(int index, bool isStretching)
    {
        int anchor = isStretching ? _anchor : index;
        MoveCaret(index);
        _anchor = anchor;
    }

    /// <summary>
    /// The characters of a text that show on one line, and each joiner among them that stands between two of them, as
    /// typed: one next to a character left out joins nothing. One typed last may join what the player types next.
    /// </summary>
    private static string Kept(string text, Rune? before, Rune? after, bool joinsWhatFollows)
    {
        Rune[] characters = [.. text.EnumerateRunes()];
        var kept = new StringBuilder(text.Length);
        for (int i = 0; i < characters.Length; i++)
        {
            Rune? next = i < characters.Length - 1 ? characters[i + 1] : after;
            if (ShowsOnOneLine(characters[i]) && (!Fonts.IsJoiner(characters[i])
                || (IsJoinable(i > 0 ? characters[i - 1] : before) && (IsJoinable(next) || (next is null && joinsWhatFollows)))))
            {
                kept.Append(characters[i].ToString());
            }
        }

        return kept.ToString();
    }

    private static bool IsJoinable(Rune? character) =>
        character is Rune shown && ShowsOnOneLine(shown) && !Fonts.IsJoiner(shown) && !Rune.IsWhiteSpace(shown);

    private int Before(int index) => Math.Max(index - (index > 1 && char.IsSurrogatePair(Text, index - 2) ? 2 : 1), 0);

    private int After(int index) => index == Text.Length ? index : index + (char.IsSurrogatePair(Text, index) ? 2 : 1);

    private void MoveCaret(int index) => (_anchor, _caret, _blinkTime) = (index, index, 0);

    /// <summary>
    /// Puts as many whole characters of the new text as there is room for in place of a range, composed with what
    /// stands around them, since the limits count the text as it is drawn.
    /// </summary>
    private void Replace(int start, int end, string inserted)
    {
        string before = Text;
        var head = new StringBuilder().Append(before, 0, start);
        ReadOnlySpan<char> rest = inserted;
        while (!rest.IsEmpty)
        {
            int length = StringInfo.GetNextTextElementLength(rest);
            head.Append(rest[..length]);
            rest = rest[length..];
            if (!Fits(Compose(string.Concat(head.ToString(), before.AsSpan(end)))))
            {
                head.Length -= length;
                break;
            }
        }

        string text = Compose(string.Concat(head.ToString(), before.AsSpan(end)));
        MoveCaret(Math.Min(Compose(head.ToString()).Length, text.Length));
        Label.Text = text;
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private bool Fits(string text) => text.Length <= MaxUnits
        && (MaxLength == int.MaxValue || new StringInfo(text).LengthInTextElements <= MaxLength);

    // Well formed, since every character came through the check of what shows.
    private static string Compose(string text) => text.Normalize(NormalizationForm.FormC);
}
