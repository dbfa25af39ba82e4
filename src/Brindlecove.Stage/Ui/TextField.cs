using System.Globalization;

namespace Brindlecove.Stage.Ui;

/// <summary>One line of typed text, shown literally by a left-aligned label with a blinking caret.</summary>
/// <param name="caret">A child of the label's node.</param>
public sealed class TextField(Label label, Graphic caret) : Component, IClickHandler
{
    private string text = "";
    private int caretIndex;

    /// <summary>Raised with the text after every edit.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised with the text when editing ends, by Enter or by a press elsewhere.</summary>
    public Signal<string> EndEdit { get; } = new();

    /// <summary>Raised with the text after Enter has ended the editing.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set => Show(value, value.Length);
    }

    public void Activate()
    {
        Engine.Pointers.Selected = Node;
        SetFocus(true);
    }

    public void Deactivate()
    {
        if (IsFocused)
        {
            SetFocus(false);
            EndEdit.Invoke(text);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanvasGroup.AllowInteraction(Node))
        {
            Activate();
        }
    }

    protected internal override void OnCreated()
    {
        (label.IsLiteral, label.Wraps, caret.Enabled) = (true, false, false);
        Show(text, caretIndex);
    }

    protected internal override void OnDisabled() => SetFocus(false);

    protected internal override void OnFrame()
    {
        if (Engine.Pointers.Selected != Node)
        {
            Deactivate();
        }

        caret.Enabled = IsFocused && Engine.Clock.Now % 1 < 0.6;
        var keystrokes = Engine.Input.Keystrokes;
        for (var i = 0; i < keystrokes.Count && IsFocused && CanvasGroup.AllowInteraction(Node); i++)
        {
            Take(keystrokes[i]);
        }
    }

    private void SetFocus(bool isOn)
    {
        if (IsFocused != isOn)
        {
            IsFocused = isOn;
            Engine.Host.SetTextEntry(isOn);
        }
    }

    private void Take(Keystroke stroke)
    {
        // Steps go by whole characters, so that an accent or half of a surrogate pair is never left behind.
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        var next = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        var before = text;
        switch (stroke.Key)
        {
            case Key.None when stroke.Text is not null:
                Insert(stroke.Text);
                break;
            case Key.Backspace:
                Show(text[..previous] + text[caretIndex..], previous);
                break;
            case Key.Delete:
                Show(text[..caretIndex] + text[next..], caretIndex);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                Show(text, stroke.Key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => text.Length });
                break;
            case Key.Enter:
                Deactivate();
                Submitted.Invoke(text);
                return;
        }

        if (text != before)
        {
            Changed.Invoke(text);
        }
    }

    private void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            var longer = text.Insert(caretIndex, rune.ToString());
            if (CharacterLimit <= 0 || new StringInfo(longer).LengthInTextElements <= CharacterLimit)
            {
                Show(longer, caretIndex + rune.Utf16SequenceLength);
            }
        }
    }

    private void Show(string value, int index)
    {
        (text, caretIndex) = (value, index);
        label.Text = text[..index];
        var lead = label.PreferredSize.X;
        label.Text = text;
        var whole = label.PreferredSize.X;
        caret.Node.At(whole > 0 ? lead / whole * label.TextBounds.Width + 2 : 0, 0, Anchor.Left);
    }
}
