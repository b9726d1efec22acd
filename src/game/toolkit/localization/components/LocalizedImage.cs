namespace Assets.TextLocalization;

/// <summary>Shows the picture for a key on the image of its node.</summary>
public sealed class LocalizedImage : Localized
{
    public required string localizationKey;
    public bool isSetNativeSize = true;

    protected override void Localize()
    {
        var sprite = Node.Require<Image>().Sprite = LocalizationManager.LocalizeSprite(localizationKey);
        if (isSetNativeSize && sprite?.NaturalSize is { } size)
            Node.Size = size;
    }
}
