using System.Text.Json;

namespace Grove.Platform;

/// <summary>What a sample ad has to say.</summary>
sealed record PlayingTip(string Icon, string Title, string Text)
{
    public const string Marking = "Sample ad";

    static int shown;

    static PlayingTip[] All =>
        field ??= JsonSerializer.Deserialize<PlayingTip[]>(AssetStore.Load<TextAsset>("Platform/PlayingTips")!.Text)!;

    public static PlayingTip Next() => All[shown++ % All.Length];

    /// <summary>The icon on a pale disc of this diameter.</summary>
    public Node Emblem(float diameter) =>
        Image
            .Of(
                new SolidSprite(Overlay.Well, diameter / 2),
                Image.Of(AssetStore.Load<Sprite>(Icon)).Sized(diameter * 0.7f)
            )
            .Sized(diameter);
}
