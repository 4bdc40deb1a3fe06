/*
 * Edits one line of text held in a buffer, with the text still being composed kept apart and shown
 * at the caret until Insert commits it. Keys, drags and insertions change the buffer first and
 * then reach Refresh, which rewrites the label, toggles the hint, restarts the blinking and
 * scrolls the caret into view. Focus lives in the stage's input, not here, so one field at most
 * has it. Draw adds selection, underline and caret only while focused.
 */
namespace Thousandfold.Engine;

/// <summary>A one-line input. It shows its text through a label that fills a clipped box.</summary>
public sealed class TextField : Visual, IDragHandler
{
    const float CaretWidth = 4;

    static readonly Color SelectionColor = Color.Hex(0x6f8cff, 0.5f);

    readonly TextBuffer buffer = new();
    readonly Label label;
    readonly SceneObject? hint;
    string composing = "";
    float scroll;
    double touchedAt;

    /// <param name="label">Shows the text; its parent is the box in which it scrolls.</param>
    /// <param name="hint">Shown while the field is empty.</param>
    public TextField(Label label, SceneObject? hint = null)
    {
        (this.label, this.hint) = (label, hint);
        (label.Wraps, label.ReadsTags, label.Align) = (false, false, Align.Start);

        // Wider than any text, so that it scrolls and never shrinks.
        label.Owner.Left(0, 100_000).FillY();
        Box.Clips = true;
    }

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => buffer.Text;
        set
        {
            buffer.Reset(value);
            Compose("");
        }
    }

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>Shows dots, and never lets the text be copied.</summary>
    public bool IsPassword { get; init; }

    public bool HasFocus => Stage.Current.Input.Focus == this;

    SceneObject Box => label.Owner.Parent!;

    public void Focus()
    {
        Stage.Current.Input.Focus = this;
        Refresh();
    }

    void IDragHandler.OnDrag(Vector2 local, bool isFirst)
    {
        var x = local.X - Box.LocalPosition.X - Box.LocalRect.Left + scroll;
        // The caret may stop only where a text element starts or at the very end, so a drag cannot
        // split a surrogate pair or a letter from its combining marks.
        var stops = System.Globalization.StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);
        buffer.MoveTo(stops.MinBy(index => MathF.Abs(XOf(index) - x)), extend: !isFirst);
        Refresh();
    }

    internal void Insert(string text)
    {
        buffer.Replace(text, MaxLength);
        Compose("");
    }

    internal void Compose(string text)
    {
        if (text.Length > 0)
        {
            // Composing over a selection deletes it first. An empty composition leaves the
            // selection alone, so Insert and the Text setter can use one just to clear and
            // refresh.
            buffer.Replace("", MaxLength);
        }

        composing = text;
        Refresh();
    }

    // The last syllable of a Korean name is still being composed when the player clicks the confirm button.
    internal void Blur()
    {
        if (composing.Length > 0)
        {
            Insert(composing);
        }
    }

    internal void Edit(EditKey key, bool extend)
    {
        if (composing.Length > 0)
        {
            return;
        }

        // An arrow without extending goes to the edge of the selection, not one further: with 1 to
        // 3 selected, Left gives 1 and Right gives 3.
        var collapses = !extend && buffer.Start != buffer.End;
        var clipboard = Stage.Current.Platform.Clipboard;
        switch (key)
        {
            case EditKey.Left or EditKey.Home:
                buffer.MoveTo(key == EditKey.Home ? 0 : collapses ? buffer.Start : buffer.Previous, extend);
                break;
            case EditKey.Right or EditKey.End:
                buffer.MoveTo(key == EditKey.End ? Text.Length : collapses ? buffer.End : buffer.Next, extend);
                break;
            case EditKey.Backspace or EditKey.Delete:
                buffer.Erase(key == EditKey.Delete ? buffer.Next : buffer.Previous);
                break;
            case EditKey.SelectAll:
                buffer.MoveTo(0, extend: false);
                buffer.MoveTo(Text.Length, extend: true);
                break;
            case EditKey.Copy or EditKey.Cut when !IsPassword && buffer.Selected.Length > 0:
                clipboard.Text = buffer.Selected;
                if (key == EditKey.Cut)
                {
                    buffer.Replace("", MaxLength);
                }

                break;
            case EditKey.Paste:
                buffer.Replace(clipboard.Text, MaxLength);
                break;
            case EditKey.Submit:
                Submitted?.Invoke();
                break;
            case EditKey.NextField:
                var fields = Owner.Parent!.All<TextField>().ToList();
                // Extending steps backwards by adding Count - 1, which keeps the remainder from
                // going negative: of 3 fields, the first goes to (0 + 2) % 3, the last.
                fields[(fields.IndexOf(this) + (extend ? fields.Count - 1 : 1)) % fields.Count].Focus();
                break;
        }

        Refresh();
    }

    // A field whose window has slid away must not go on swallowing the number keys.
    protected internal override void Update()
    {
        if (HasFocus && !Owner.ScreenRect.IntersectsWith(Stage.Current.Root.ScreenRect))
        {
            OnDisable();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (!HasFocus)
        {
            return;
        }

        var left = Box.LocalPosition.X + Box.LocalRect.Left - Owner.LocalRect.Left;
        var height = label.FontSize * 1.2f;
        var top = (Owner.Height - height) / 2;
        var caret = Visible(buffer.Caret + composing.Length);
        painter.FillRect(new SKRect(Visible(buffer.Start), top, Visible(buffer.End), top + height), SelectionColor);
        // Underlines the composed text; without any, both ends coincide and the width is 0.
        painter.FillRect(new SKRect(Visible(buffer.Caret), top + height, caret, top + height + CaretWidth), label.Color);
        if ((Time.RealElapsed - touchedAt) % 1 < 0.55)
        {
            painter.FillRect(SKRect.Create(caret, top, CaretWidth, height), label.Color);
        }

        float Visible(int index) => left + Math.Clamp(XOf(index) - scroll, 0, Box.Width);
    }

    protected override void OnAttach() => Owner.TakesClicks = true;

    protected override void OnDisable()
    {
        if (HasFocus)
        {
            Stage.Current.Input.Focus = null;
        }
    }

    void Refresh()
    {
        var shown = Text.Insert(buffer.Caret, composing);
        // One dot per UTF-16 unit, not per letter, so that an index into the text is also valid in
        // the dots that XOf measures.
        label.Text = IsPassword ? new string('•', shown.Length) : shown;
        hint?.SetActive(shown.Length == 0);
        touchedAt = Time.RealElapsed;

        var caret = XOf(buffer.Caret + composing.Length);
        var room = MathF.Max(0, Box.Width - CaretWidth);
        // The clamp brings the caret into view, then the minimum closes any gap after the text.
        // With a room of 200 and the caret at the end of 500, scroll becomes 300; once the text
        // shrinks to 350, it falls to 150. Text shorter than the room gives 0. The label must
        // already hold the new text, since XOf measures it.
        scroll = MathF.Max(0, MathF.Min(Math.Clamp(scroll, caret - room, caret), XOf(shown.Length) - room));
        label.Owner.Left(-scroll, label.Owner.Width);
    }

    /// <summary>
    /// Indexes count UTF-16 units but the layout's letters are taken per rune, so a surrogate pair
    /// before the index counts as one letter.
    /// </summary>
    float XOf(int index) => label.Layout.Letters.Take(label.Text[..index].EnumerateRunes().Count()).Sum(letter => letter.Advance);
}
