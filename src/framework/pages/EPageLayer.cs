namespace Corvane;

/// <summary>The canvases that pages live on, from the back to the front.</summary>
public enum EPageLayer
{
    Background,
    Default,
    Window,
    Popup,
    Top,

    /// <summary>Where closed, cached pages wait unseen.</summary>
    Hidden,
    Debug,
}
