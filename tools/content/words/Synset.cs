using System.Text;

namespace Grove.Content.Words;

/// <summary>A WordNet meaning: the words that share it, its links to other meanings, and its gloss.</summary>
public sealed record Synset(string[] Words, string Links, string Gloss)
{
    const int HeaderFields = 4;

    // The usage notes "disparagement", "ethnic slur" and "obscenity".
    static readonly string[] offensiveUsages = [";u 06730109", ";u 06731706", ";u 07139048"];

    public bool IsMarkedOffensive => offensiveUsages.Any(Links.Contains);

    /// <summary>Reads the line "offset file type count (word id)... links | gloss" that the data starts with.</summary>
    public static Synset Parse(ReadOnlySpan<byte> data)
    {
        var halves = Encoding.ASCII.GetString(data[..data.IndexOf((byte)'\n')]).Split(" | ", 2);
        var header = halves[0].Split(' ', HeaderFields + 1);
        var count = Convert.ToInt32(header[HeaderFields - 1], 16);
        var fields = header[^1].Split(' ', 2 * count + 1);
        // An adjective may carry its position in brackets: "ablaze(p)".
        var words = Enumerable.Range(0, count).Select(at => fields[2 * at].Split('(')[0]);
        return new([.. words], fields[^1], halves[1].Trim());
    }
}
