namespace Thousandfold.Engine;

/// <summary>Where a line may wrap: between words, and between the characters of Japanese and Chinese.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー～…‥）］｝」』】〉》”’％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)]}%";
    const string NeverLast = "（［｛「『【〈《“‘([{¿¡+";

    public static bool Allowed(int before, int after)
    {
        if (after == ' ' || In(NeverFirst, after) || In(NeverLast, before))
        {
            return false;
        }

        return before == ' ' || IsIdeographic(before) || IsIdeographic(after);
    }

    static bool In(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsIdeographic(int codePoint) => codePoint is >= 0x3000 and <= 0x30ff or >= 0x3400 and <= 0x9fff or >= 0xff00 and <= 0xffef;
}
