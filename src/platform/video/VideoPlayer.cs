namespace Grove.Platform;

/// <summary>Stands in for a video player. There is no decoder, so while it plays it shows a poster.</summary>
public sealed class VideoPlayer(Image screen) : Component
{
    /// <summary>The file is there and can be played.</summary>
    public event Action? Prepared;

    /// <summary>The path of the video's file.</summary>
    public string Url { get; set; } = "";
    public bool IsLooping { get; set; }
    public Sprite? Poster { get; set; }

    public void Prepare() =>
        Later.Do(() =>
        {
            if (!IsDestroyed && File.Exists(Url))
                Prepared?.Invoke();
        });

    public void Play() => screen.Sprite = Poster;

    public void Stop() => screen.Sprite = null;
}
