using System.Text.Json;

namespace Grove.Platform;

/// <summary>What a sample ad has to say, under the icon at the path <paramref name="Icon"/>.</summary>
sealed record PlayingTip(string Icon, string Title, string Text)
{
    public const string Marking = "Sample ad";

    static readonly WorldLocal<int> shown = new();

    static PlayingTip[] All =>
        field ??= JsonSerializer.Deserialize<PlayingTip[]>(AssetStore.Load<TextAsset>("Platform/PlayingTips")!.Text)!;

    public static PlayingTip Next() => All[shown.Value++ % All.Length];

    public Sprite? Picture => AssetStore.Load<Sprite>(Icon);
}
