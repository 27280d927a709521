/*
 * Edits one string from the runes that arrive each frame. Starting keeps a copy of the text;
 * Enter, a press outside or switching off ends in Finish, which raises the event, while Escape
 * restores the copy and raises nothing.
 */
using System.Text;

namespace Kestrova.Platform.Ui;

/// <summary>One line of typed text. A tap starts editing; Enter or a press elsewhere ends it, and Escape takes it back.</summary>
public sealed class TextField : Control
{
    string beforeEditing = "";

    /// <summary>Raised with the text when editing ends, unless it was taken back.</summary>
    public event Action<string>? Edited;

    public string Text { get; set; } = "";

    public int MaxLength { get; init; } = 24;

    public bool IsEditing
    {
        get;
        // One chained assignment keeps this property and the input's typing flag in step.
        private set => Stage.Current.Input.IsTyping = field = value;
    }

    public void BeginEditing()
    {
        // A tap during editing must not renew the copy, or Escape would restore half-typed text.
        if (!IsEditing)
        {
            (beforeEditing, IsEditing) = (Text, true);
        }
    }

    protected internal override void Tapped() => BeginEditing();

    protected internal override void EveryFrame()
    {
        foreach (Rune typed in Stage.Current.Input.Typed.EnumerateRunes())
        {
            // Tested for each rune, since Enter may end editing midway: of "ab", Enter, "c", the
            // "c" is dropped.
            if (IsEditing)
            {
                Take(typed);
            }
        }

        if (IsEditing && Pointer.WentDown && !IsHovered)
        {
            Finish();
        }
    }

    protected override void SwitchedOff()
    {
        base.SwitchedOff();
        if (IsEditing)
        {
            Finish();
        }
    }

    void Take(Rune typed)
    {
        switch (typed.Value)
        {
            case InputFeed.Enter:
                Finish();
                break;
            case InputFeed.Escape:
                (Text, IsEditing) = (beforeEditing, false);
                break;
            case InputFeed.Backspace:
                // Drops a whole rune, so a surrogate pair is never split.
                Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
                break;
            case var _ when !Rune.IsControl(typed) && Text.Length < MaxLength:
                Text += typed;
                break;
        }
    }

    void Finish()
    {
        IsEditing = false;
        Edited?.Invoke(Text);
    }
}
