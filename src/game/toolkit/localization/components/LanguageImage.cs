namespace Ferngate.Toolkit;

/// <summary>Gives the image on its node the sprite of the framework's language, at its natural size.</summary>
public sealed class LanguageImage : LanguageObserver
{
    public List<SystemLanguage> languages = [];

    /// <summary>One for each of <see cref="languages"/>.</summary>
    public List<Sprite> sprites = [];

    Image? _img;

    protected override void OnObserverAwake() => _img = Node.Require<Image>();

    protected override void OnLanguageChanged(SystemLanguage language)
    {
        _img!.Sprite = sprites.ElementAtOrDefault(languages.IndexOf(language)) ?? _img.Sprite;
        Node.Size = _img.Sprite?.NaturalSize ?? Node.Size;
    }
}
