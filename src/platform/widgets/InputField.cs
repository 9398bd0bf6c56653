using System.Globalization;

namespace Craterfall.Platform;

/// <summary>One line that the player types, in any script. Its label and caret are among its children.</summary>
public sealed class InputField : Control
{
    const int BlinkFrames = 32;

    readonly Label label;
    readonly Node caret;

    public InputField(Label label, Node caret, string name = "") : base(name)
    {
        (this.label, this.caret) = (label, caret);
        caret.Active = false;
        Clicked += () => Scene?.Engine.Input.Focus = this;
        Add(new Ticker(ShowCaret, whilePaused: true));
    }

    /// <summary>The player has typed or erased something.</summary>
    public event Action? Changed;

    /// <summary>The player has pressed Enter or Esc, or touched something else.</summary>
    public event Action? EditEnded;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public int MaxLength { get; init; } = int.MaxValue;

    public bool IsEditing => Scene?.Engine.Input.Focus == this;

    /// <summary>As much of a text as the player could have typed into the field.</summary>
    public string Fit(string text) => Leading(string.Concat(text.Where(letter => !char.IsControl(letter))), MaxLength);

    internal void Insert(string typed) => Change(Fit(Text + typed));

    internal void Edit(Key key)
    {
        if (key == Key.Backspace && Text != "")
            Change(Leading(Text, new StringInfo(Text).LengthInTextElements - 1));
        else if (key is Key.Enter or Key.Escape)
            EndEditing();
    }

    internal void EndEditing()
    {
        Scene?.Engine.Input.Focus = null;
        EditEnded?.Invoke();
    }

    static string Leading(string text, int letters)
    {
        var info = new StringInfo(text);
        return letters >= info.LengthInTextElements ? text : info.SubstringByTextElements(0, letters);
    }

    void Change(string text)
    {
        Text = text;
        Changed?.Invoke();
    }

    void ShowCaret()
    {
        caret.Active = IsEditing && Scene?.Engine.Time.Frame / BlinkFrames % 2 == 0;
        if (!caret.Active)
            return;

        var end = label.Align == TextAlign.Left ? label.TextWidth - label.Size.X / 2 : label.TextWidth / 2;
        caret.LocalPosition = label.LocalPosition + new Vector2(end + caret.Size.X, 0);
    }
}
