namespace Grove.Content.Words;

/// <summary>The four word classes that WordNet covers.</summary>
public enum PartOfSpeech
{
    Noun,
    Verb,
    Adjective,
    Adverb,
}
