using System.Text.Json;

namespace Ferngate.Toolkit;

/// <summary>A text and the key it is asked for by.</summary>
public sealed class StringPair
{
    public string key = "",
        word = "";
}

/// <summary>The texts of one language, and the way translations get in and out of it.</summary>
public sealed class StringDic
{
    static readonly JsonSerializerOptions readable = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>See <see cref="I18n.LocalToName"/>.</summary>
    public string name = "";

    /// <summary>The asset path of the language's font.</summary>
    public string font = "";
    public StringPair[] words = [];

    /// <summary>Every pair is there, with its key and its word: a table read from a file may lack any of them.</summary>
    public bool IsWhole =>
        words is not null && Array.TrueForAll(words, pair => pair is { key: not null, word: not null });

    /// <summary>The first word with this key, or an empty text.</summary>
    public string Get(string key) => Find(key)?.word ?? "";

    /// <summary>Imports the machine translation, and then the reviewed one over it.</summary>
    public void LoadFromPersistentJson(string folderPath)
    {
        Import($"{folderPath}AI/{name}.json", LoadFromAIJSON, "can't find AI ");
        Import($"{folderPath}NoAI/{name}.json", LoadFromNoAIJSON, "can't find NoAI");
    }

    /// <summary>A machine translation replaces the table.</summary>
    public void LoadFromAIJSON(string path) => words = ReadPairs(path);

    /// <summary>A reviewed translation corrects the words it knows, and puts its new ones first.</summary>
    public void LoadFromNoAIJSON(string path)
    {
        List<StringPair> added = [];
        foreach (var pair in ReadPairs(path))
            if (Find(pair.key) is { } known)
                known.word = pair.word;
            else
                added.Add(pair);
        words = [.. added, .. words];
    }

    /// <summary>Writes the table to a file of its own name.</summary>
    public void SaveToJSON(string folderPath)
    {
        var path = Path.Combine(folderPath, name + ".json");
        Log.Info($"Saving config to {path}");
        AtomicFile.WriteAllText(path, JsonSerializer.Serialize(new { font, words }, readable));
    }

    StringPair? Find(string key) => Array.Find(words, pair => pair.key == key);

    static StringPair[] ReadPairs(string path) => FieldJson.Parse<StringPair[]>(File.ReadAllText(path));

    static void Import(string path, Action<string> load, string complaint)
    {
        if (File.Exists(path))
            load(path);
        else
            Log.Info(complaint + path);
    }
}
