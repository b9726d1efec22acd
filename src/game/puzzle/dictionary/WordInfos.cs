namespace Ferngate.Puzzle;

/// <summary>The dictionary's entries for the words that begin with the same two letters.</summary>
public sealed class WordInfos
{
    public List<WordInfo> defines = [];

    /// <summary>The entry of a word in any case, if there is one.</summary>
    public WordInfo? Find(string word) =>
        defines.Find(entry => entry.word.Equals(word, StringComparison.OrdinalIgnoreCase));
}

/// <summary>A headword and its meanings, in the order they are shown.</summary>
public sealed class WordInfo
{
    public string word = "";
    public List<string> defines = [];
}
