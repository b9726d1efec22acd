namespace Ferngate.Puzzle;

/// <summary>A page of the dictionary: a word above its meanings.</summary>
public sealed class UIWordDetail : UIElementBase
{
    const string NoEntry = "The dictionary has no entry for this word.";

    public required Label text;

    string word = "";

    public static Node Build() =>
        new Node(
            "UIWordDetail",
            Kit.TextBox("", Text.Body with { LineHeight = 1.4f }, 0, 0)
                .Stretched(Insets.Symmetric(30, 20))
                .Aligned(Anchor.TopLeft)
                .Out(out Label body)
        ).With(new UIWordDetail { text = body });

    public async Task Init(string word)
    {
        (this.word, text.Text) = (word, "");
        var entry = (await PlayerSystem.Instance.GetWordInfos(word))?.Find(word);

        // The page may have been turned, and reused for another word, while this one loaded.
        if (word != this.word)
            return;
        var headword = $"<size=50><color=#000000ff>{entry?.word ?? word}</color></size>";
        text.Text = string.Concat([headword, .. (entry?.defines ?? [NoEntry]).Select(meaning => "\n" + meaning)]);
    }
}
