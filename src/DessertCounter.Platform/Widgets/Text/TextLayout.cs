using System.Text;

namespace DessertCounter.Platform.Widgets;

/// <summary>All that decides where a label's letters go.</summary>
readonly record struct TextRequest(
    string Text, FontFamily Font, Vector2 Room, float MinSize, float MaxSize, float LineSpacing, float Outline, bool Wraps);

/// <summary>A text broken into lines, at the largest size at which it fits its room.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.12f;

    const string NeverStartLine = "、。，．！？：；）」』】…ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)";
    const string NeverEndLine = "（「『【(";

    readonly Rune[] runes;
    bool splitsWord;

    public TextLayout(TextRequest request)
    {
        Request = request;
        runes = [.. request.Text.EnumerateRunes()];
        float smallest = MathF.Min(request.MinSize, request.MaxSize);
        for (FontSize = request.MaxSize; ; FontSize = MathF.Max(smallest, MathF.Floor(FontSize * 0.97f)))
        {
            BreakLines(request.Wraps ? request.Room.X / FontSize : float.PositiveInfinity);
            if (Fits || FontSize <= smallest)
                break;
        }
        if (request.Wraps && Fits && Lines.Count > 1)
            Balance(request.Room.X / FontSize);
    }

    public TextRequest Request { get; }
    public float FontSize { get; }

    /// <summary>Widths are at font size 1.</summary>
    public List<(ArraySegment<Rune> Runes, float Width)> Lines { get; } = [];

    public Vector2 Size =>
        FontSize * new Vector2(Lines.Max(line => line.Width), LineHeight * (1 + (Lines.Count - 1) * Request.LineSpacing));

    public bool Fits => !splitsWord && Vector2.LessThanOrEqualAll(Size, Request.Room + new Vector2(0.5f));

    /// <summary>Outlined letters stand a little apart, so that they do not run together.</summary>
    public float Advance(Rune rune) => Request.Font.GlyphOf(rune).Advance + 0.01f + Request.Outline / 4;

    /// <summary>What to add to the advance of the first of two neighbours on a line.</summary>
    public float Kern(Rune left, Rune right) => Request.Font.KerningOf(left, right);

    // Chinese and Japanese break between any two characters; Korean, like the rest, at spaces.
    static bool IsIdeographic(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    void BreakLines(float room)
    {
        Lines.Clear();
        splitsWord = false;
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < runes.Length; i++)
        {
            if (runes[i].Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += Advance(runes[i]) + (i > start ? Kern(runes[i - 1], runes[i]) : 0);
            if (width <= room || i == start || runes[i].Value == ' ')
                continue;

            splitsWord |= lastBreak <= start;
            int end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, i, width) = (end, end - 1, 0);
        }
        AddLine(start, runes.Length);
    }

    /// <summary>
    /// Narrows the room for as long as the text keeps its number of lines, so that the lines come out even and no last word
    /// stands alone.
    /// </summary>
    void Balance(float room)
    {
        int count = Lines.Count;
        float narrowest = 0, widest = room;
        for (int step = 0; step < 10; step++)
        {
            float middle = (narrowest + widest) / 2;
            BreakLines(middle);
            if (Lines.Count == count && !splitsWord)
                widest = middle;
            else
                narrowest = middle;
        }
        BreakLines(widest);
    }

    bool MayBreakBefore(int index)
    {
        (Rune before, Rune after) = (runes[index - 1], runes[index]);
        if (after.Value == ' ' || NeverStartLine.Contains((char)after.Value) || NeverEndLine.Contains((char)before.Value))
            return false;
        return before.Value is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after);
    }

    void AddLine(int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(runes[end - 1]))
            end--;
        var line = new ArraySegment<Rune>(runes, start, end - start);
        float width = 0;
        for (int i = 0; i < line.Count; i++)
            width += Advance(line[i]) + (i > 0 ? Kern(line[i - 1], line[i]) : 0);
        Lines.Add((line, width));
    }
}
