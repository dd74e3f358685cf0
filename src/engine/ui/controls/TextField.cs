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

    /// <summary>Raised when the text changes, by typing or by code.</summary>
    public event Action<string>? Changed;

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

    public string Text
    {
        get => Label.Text;
        set => Replace(0, Text.Length, value);
    }

    /// <summary>In UTF-16 units, which is how stores and servers bound a text.</summary>
    [SceneField]
    public int MaxUnits { get; set; } = int.MaxValue;

    /// <summary>What is selected, from its start to its end.</summary>
    public Range Selected => new(Math.Min(_anchor, _caret), Math.Max(_anchor, _caret));

    private bool HasSelection => _anchor != _caret;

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

    /// <summary>Selects the whole text, so that what is typed next replaces it.</summary>
    public void SelectAll() => (_anchor, _caret, _blinkTime) = (0, Text.Length, 0);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
        {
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
            // Text that the field would not take leaves a selection standing.
            if (input.Kind == InputKind.Text && input.Text.EnumerateRunes().Any(ShowsOnOneLine))
            {
                Replace(Selected.Start.Value, Selected.End.Value, input.Text);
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
            case Key.Backspace when HasSelection: DeleteSelection(); break;
            case Key.Backspace: Replace(Before(_caret), _caret, ""); break;
            case Key.Delete when HasSelection: DeleteSelection(); break;
            case Key.Delete: Replace(_caret, After(_caret), ""); break;
            case Key.Left: Go(HasSelection && !Input.IsHeld(Key.Shift) ? Selected.Start.Value : Before(_caret)); break;
            case Key.Right: Go(HasSelection && !Input.IsHeld(Key.Shift) ? Selected.End.Value : After(_caret)); break;
            case Key.Home: Go(0); break;
            case Key.End: Go(Text.Length); break;
            case Key.A when Input.IsHeld(Key.Control): SelectAll(); break;
        }
    }

    private void DeleteSelection() => Replace(Selected.Start.Value, Selected.End.Value, "");

    // Shift stretches the selection to the new place, as in any desktop field.
    private void Go(int index)
    {
        int anchor = Input.IsHeld(Key.Shift) ? _anchor : index;
        MoveCaret(index);
        _anchor = anchor;
    }

    private int Before(int index) => Math.Max(index - (index > 1 && char.IsSurrogatePair(Text, index - 2) ? 2 : 1), 0);

    private int After(int index) => index == Text.Length ? index : index + (char.IsSurrogatePair(Text, index) ? 2 : 1);

    private void MoveCaret(int index) => (_anchor, _caret, _blinkTime) = (index, index, 0);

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
