using Skycoil.Engine.Controls;

namespace Skycoil.Engine.UI.Inputs;

/// <summary>One line of text that the player types. Setting it from code raises <see cref="Changed"/> too.</summary>
public sealed class TextField : Control
{
    private const char MaskCharacter = '•';
    private const double BlinkSeconds = 0.5;

    /// <summary>
    /// Pinned to the left of a clipping parent, as wide as its text. It slides to keep the caret in view.
    /// </summary>
    public required Label Label;

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder;

    /// <summary>A child of the label, pinned to its left.</summary>
    public Graphic? Caret;

    /// <summary>Shown while all the text is selected.</summary>
    public Graphic? Selection;

    /// <summary>Shows dots, and lets nothing be copied.</summary>
    public bool Masked;

    /// <summary>The text can be copied, but not changed.</summary>
    public bool ReadOnly;

    public int MaxLength = int.MaxValue;

    /// <summary>
    /// Takes the place of putting the clipboard in at the caret when the paste key is struck, for a field whose own
    /// paste button does more, so that the key and the button do the same.
    /// </summary>
    public Action? Paste;

    public readonly Signal<string> Changed = new();

    /// <summary>Enter was struck.</summary>
    public readonly Signal<string> Submitted = new();

    private string _text = "";
    private int _caret;
    private bool _allSelected;
    private double _editedAt;

    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetSilently(value);
            if (_text != before)
                Changed.Raise(_text);
        }
    }

    public bool HasFocus => Pointer.Focused == this && IsUsable;

    public void SetSilently(string text)
    {
        _text = text.Length > MaxLength ? text[..MaxLength] : text;
        MoveCaret(_text.Length);
        ShowText();
    }

    public void Focus() => Pointer.Focused = this;

    internal override void Arrange()
    {
        var blinkOn = (Time.UnscaledNow - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        Placeholder?.Enabled = _text.Length == 0;
        Selection?.Enabled = HasFocus && _allSelected;
        Caret?.Enabled = HasFocus && blinkOn && !ReadOnly;

        var caretX = HasFocus ? Label.WidthOfFirst(_caret) : 0f;
        var room = Label.Transform.Parent!.SceneObject.Require<Box>().Size.X - (Caret?.Box.Size.X ?? 0f);
        Caret?.Box.AnchoredPosition = new(caretX, 0f);
        Label.Box.AnchoredPosition = new(MathF.Min(room - caretX, 0f), 0f);
    }

    protected override void OnAuthored()
    {
        (Label.Rich, Label.Wraps) = (false, false);
        ShowText();
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        var x = Label.Box.ToLocal(pointer.Position).X - Label.Box.Bounds.Left;
        var (low, high) = (0, _text.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var liesAfter = x > (Label.WidthOfFirst(middle) + Label.WidthOfFirst(middle + 1)) / 2;
            (low, high) = liesAfter ? (middle + 1, high) : (low, middle);
        }

        MoveCaret(low);
        _allSelected = ReadOnly;
    }

    protected override void OnFrame()
    {
        if (!HasFocus)
            return;

        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        HandleClipboard();
        HandleCaretKeys();
        if (Input.WasStruck(Key.Enter))
            Submitted.Raise(_text);
    }

    // Late, so that the next field cannot take the same Tab.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!HasFocus || !Input.WasStruck(Key.Tab) || _editedAt == Time.UnscaledNow)
            return;

        var around = SceneObject.GetInParents<CanvasGroup>()?.SceneObject
            ?? SceneObject.GetInParents<Canvas>()!.SceneObject;
        var fields = around.GetAllInChildren<TextField>().FindAll(other => other.IsUsable);
        var next = fields[(fields.IndexOf(this) + 1) % fields.Count];
        next.Focus();
        next.MoveCaret(next._text.Length);
    }

    private void HandleClipboard()
    {
        if (Input.WasStruck(Key.SelectAll))
            _allSelected = true;
        if (Input.WasStruck(Key.Copy | Key.Cut) && !Masked)
            App.Desktop.Clipboard = _text;
        if (Input.WasStruck(Key.Cut) && !Masked)
            Replace(0, _text.Length, "");
        if (Input.WasStruck(Key.Paste) && !ReadOnly)
        {
            if (Paste is { } paste)
                paste();
            else
                Insert(App.Desktop.Clipboard);
        }
    }

    private void HandleCaretKeys()
    {
        if (Input.WasStruck(Key.Backspace))
            Replace(Math.Max(_caret - 1, 0), _caret, "");
        if (Input.WasStruck(Key.Delete))
            Replace(_caret, Math.Min(_caret + 1, _text.Length), "");
        if (Input.WasStruck(Key.Left))
            MoveCaret(_caret - 1);
        if (Input.WasStruck(Key.Right))
            MoveCaret(_caret + 1);
        if (Input.WasStruck(Key.Home))
            MoveCaret(0);
        if (Input.WasStruck(Key.End))
            MoveCaret(_text.Length);
    }

    private void Insert(string text) =>
        Replace(_caret, _caret, string.Concat(text.Where(character => !char.IsControl(character))));

    private void Replace(int start, int end, string text)
    {
        if (ReadOnly)
            return;
        if (_allSelected)
            (start, end) = (0, _text.Length);

        var before = _text;
        var added = text[..Math.Min(text.Length, MaxLength - (before.Length - (end - start)))];
        SetSilently(before[..start] + added + before[end..]);
        MoveCaret(start + added.Length);
        if (_text != before)
            Changed.Raise(_text);
    }

    private void MoveCaret(int index)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        _allSelected = false;
        _editedAt = Time.UnscaledNow;
    }

    // An object initialiser may set the text before the label.
    private void ShowText() => Label?.Text = Masked ? new string(MaskCharacter, _text.Length) : _text;
}
