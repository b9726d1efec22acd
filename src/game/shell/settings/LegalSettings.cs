namespace Ferngate.Shell;

/// <summary>Where the privacy policy and the terms can be read.</summary>
public sealed class LegalSettings : SettingsBase
{
    /// <summary>A web address, or the path of a page among the assets.</summary>
    public string privacyUrl = "Legal/privacy.html";

    /// <summary>The address in the form that a browser takes.</summary>
    public string PrivacyAddress() =>
        (
            Uri.TryCreate(privacyUrl, UriKind.Absolute, out var address)
                ? address
                : new(Path.Combine(AssetStore.Folder, privacyUrl))
        ).AbsoluteUri;
}
