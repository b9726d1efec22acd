/*
 * Turns rich text into lines of positioned, shaped runs. The constructor splits each styled span
 * into words, shaping their letters once; Lines then only adds up widths, so it can be called
 * again for another width without shaping anew.
 */
using System.Text;

namespace Grove.Engine;

/// <summary>Shaped letters of one font and style.</summary>
readonly record struct TextRun(Font Font, Glyphs Glyphs, TextStyle Style)
{
    /// <summary>
    /// Tracking follows each glyph, the last included: 4 glyphs of width 2 in all, tracking 0.1 and
    /// size 20 give (2 + 0.4) * 20 = 48.
    /// </summary>
    public float Width => (Glyphs.Width + Style.Tracking * Glyphs.Ids.Length) * Style.Size;
}

/// <summary>Runs on one baseline, each with its distance from the line's start.</summary>
sealed record TextLine(List<(float X, TextRun Run)> Runs, float Width, float Size);

/// <summary>Rich text as shaped words, ready to be broken into lines of any width.</summary>
sealed class Paragraph
{
    readonly List<Word> words = [];
    readonly TextStyle style;

    public Paragraph(string text, TextStyle style)
    {
        this.style = style;
        words.Add(new());
        foreach (var span in RichText.Spans(text, style))
            Read(span.Text, span.Style);
    }

    /// <summary>Breaks at new-line characters, and between words wherever a line would grow wider than this.</summary>
    public List<TextLine> Lines(float maxWidth)
    {
        List<TextLine> lines = [];
        List<(float X, TextRun Run)> runs = [];
        var x = 0f;
        foreach (var word in words)
        {
            // A word wider than the limit still goes on an empty line, and overflows it.
            if (word.StartsLine || runs.Count > 0 && x + word.Gap + word.Runs.Sum(run => run.Width) > maxWidth)
                EndLine();
            // A wrapped word loses its gap, while spaces after a new-line character stay as an
            // indent.
            x += runs.Count > 0 || word.StartsLine ? word.Gap : 0;
            foreach (var run in word.Runs)
            {
                runs.Add((x, run));
                x += run.Width;
            }
        }
        // Runs even with nothing gathered, so empty text still gives one line.
        EndLine();
        return lines;

        void EndLine()
        {
            var size = runs.Select(it => it.Run.Style.Size).DefaultIfEmpty(style.Size).Max();
            // Takes off the tracking after the last letter; an empty line would fall below zero
            // without the Max. The line keeps this list, so the next one needs a new list.
            lines.Add(new(runs, Math.Max(0, x - style.Tracking * size), size));
            (runs, x) = ([], 0);
        }
    }

    void Read(string text, TextStyle current)
    {
        var letters = new StringBuilder();
        var font = current.Font;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value is ' ' or '\n')
            {
                EndRun();
                // Further spaces widen the same gap, but each new-line character adds a word, so
                // two in a row leave a blank line.
                if (rune.Value == '\n' || words[^1].Runs.Count > 0)
                    words.Add(new() { StartsLine = rune.Value == '\n' });
                if (rune.Value == ' ')
                    words[^1].Gap += new TextRun(current.Font, current.Font.Shape(" "), current).Width;
            }
            else if (!Rune.IsControl(rune))
            {
                var needed = current.Font.For(rune.Value);
                // Glyph ids belong to one font, so the letters gathered so far are shaped before
                // the font changes.
                if (needed != font)
                    EndRun();
                font = needed;
                letters.Append(rune);
            }
        }
        // Ends the run but not the word, so a change of style inside a word allows no line break
        // there.
        EndRun();

        void EndRun()
        {
            if (letters.Length > 0)
                words[^1].Runs.Add(new(font, font.Shape(letters.ToString()), current));
            letters.Clear();
        }
    }

    sealed class Word
    {
        public List<TextRun> Runs { get; } = [];
        public bool StartsLine { get; init; }
        public float Gap { get; set; }
    }
}
