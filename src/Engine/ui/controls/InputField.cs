/*
 * Keeps one line of text and a caret, and shows them through a label. Each frame it takes or gives
 * up the keyboard, sets the caret's blink, inserts typed text and then reads the editing keys. All
 * changes end in Edit, which alone stores text and caret and refreshes the label.
 */
using System.Globalization;

namespace Thornwhirl.Engine;

/// <summary>One line of typed text. It takes the keyboard whenever it is usable, so a screen should have only one.</summary>
public sealed class InputField : Control
{
    private const float BLINK_SECONDS = 0.5f;

    public Text label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Text placeholder = null!;

    public int characterLimit = 32;

    /// <summary>The template's action for the Return key.</summary>
    [Templated]
    public Action? onEndEdit;

    private string _text = "";
    private string _composition = "";
    /// <summary>
    /// An index into _text in UTF-16 units, whereas the label's caret counts runes: after a single
    /// emoji stored as a surrogate pair, this is 2 and _lettersBeforeCaret is 1.
    /// </summary>
    private int _caret;
    private int _lettersBeforeCaret;
    private float _editedAt;
    private bool _hasKeyboard;

    public string text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    /// <summary>
    /// The start of the text element before the caret, so a letter goes together with its combining
    /// accent: from 2, after such a pair, this gives 0.
    /// </summary>
    private int previousGap => _caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(_text[.._caret])[^1];
    private int nextGap => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    internal override void Click() => Edit(_text, _text.Length);

    protected override void OnFrame()
    {
        HoldKeyboard(isUsable);
        bool isLit = (Time.time - _editedAt) % (2 * BLINK_SECONDS) < BLINK_SECONDS;
        label.caret = _hasKeyboard && isLit ? _lettersBeforeCaret : null;
        if (!_hasKeyboard)
            return;

        // While an input method is composing, the keys are its own.
        bool wasComposing = _composition.Length > 0;
        if (Input.typedText.Length > 0 || Input.composition != _composition)
        {
            _composition = Input.composition;
            Insert(Input.typedText);
        }
        // Judged by the state before this frame's input, so the key that ends a composition does
        // not also edit the text.
        if (!wasComposing)
            ReadKeys();
    }

    protected override void OnDisable() => HoldKeyboard(false);

    private void HoldKeyboard(bool holds)
    {
        // Only a field that held the keyboard clears the area, so an idle one leaves another's
        // alone.
        if (holds || _hasKeyboard)
            Input.typingArea = holds ? rect.screenBounds : null;
        _hasKeyboard = holds;
    }

    private void ReadKeys()
    {
        if (Input.GetKeyDown(Key.Backspace))
            Edit(_text[..previousGap] + _text[_caret..], previousGap);
        if (Input.GetKeyDown(Key.Delete))
            Edit(_text[.._caret] + _text[nextGap..], _caret);
        if (Input.GetKeyDown(Key.Left))
            Edit(_text, previousGap);
        if (Input.GetKeyDown(Key.Right))
            Edit(_text, nextGap);
        if (Input.GetKeyDown(Key.Home))
            Edit(_text, 0);
        if (Input.GetKeyDown(Key.End))
            Edit(_text, _text.Length);
        if (Input.GetKeyDown(Key.Return) || Input.GetKeyDown(Key.KeypadEnter))
            onEndEdit?.Invoke();
    }

    private void Insert(string typed)
    {
        // Counted in runes: with a limit of 32 and 30 present, only two more fit. The text setter
        // skips the limit, so room can be negative, and Take then yields nothing.
        int room = characterLimit - _text.EnumerateRunes().Count();
        string accepted = string.Concat(
            typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)).Take(room)
        );
        Edit(_text.Insert(_caret, accepted), _caret + accepted.Length);
    }

    private void Edit(string newText, int caret)
    {
        (_text, _caret, _editedAt) = (newText, caret, Time.time);
        string head = _text[.._caret] + _composition;
        _lettersBeforeCaret = head.EnumerateRunes().Count();
        label.richText = false;
        label.text = head + _text[_caret..];
        placeholder.enabled = label.text.Length == 0;
    }
}
