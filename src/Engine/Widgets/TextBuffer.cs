using System.Globalization;

namespace Thousandfold.Engine;

/// <summary>One line of text with a caret and a selection.</summary>
sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selected => Text[Start..End];

    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(index => index < Caret);

    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, extend: false);
    }

    public void MoveTo(int index, bool extend)
    {
        Caret = index;
        Mark = extend ? Mark : index;
    }

    /// <summary>Puts in place of the selection as much of the text as fits, without line breaks or other control characters.</summary>
    public void Replace(string text, int maxLength)
    {
        var clean = string.Concat(text.Where(c => !char.IsControl(c)));
        var room = Math.Max(0, maxLength - (Text.Length - Selected.Length));
        if (clean.Length > room)
        {
            clean = clean[..StringInfo.ParseCombiningCharacters(clean).Last(index => index <= room)];
        }

        Text = Text[..Start] + clean + Text[End..];
        MoveTo(Start + clean.Length, extend: false);
    }

    /// <summary>Removes the selection or, without one, the text from the caret to the index.</summary>
    public void Erase(int towards)
    {
        if (Caret == Mark)
        {
            MoveTo(towards, extend: true);
        }

        Replace("", int.MaxValue);
    }
}
