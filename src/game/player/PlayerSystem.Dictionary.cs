namespace Ferngate.Puzzle;

public sealed partial class PlayerSystem
{
    readonly Dictionary<string, WordInfos> _wordsDictionary = [];

    /// <summary>The dictionary's entries for a word's first two letters, or none if it has no such words.</summary>
    public async Task<WordInfos?> GetWordInfos(string word)
    {
        var path = $"Dictionary/{char.ToUpperInvariant(word[0])}/{char.ToUpperInvariant(word[1])}";
        if (_wordsDictionary.TryGetValue(path, out var known))
            return known;
        if (await Orvel.LoadAsync<TextAsset>(path) is not { Text: { Length: > 0 } json })
            return null;

        _wordsDictionary.TryAdd(path, await Worker.Run(() => FieldJson.Parse<WordInfos>(json)));
        return _wordsDictionary[path];
    }
}
