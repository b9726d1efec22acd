namespace Ferngate.Look;

/// <summary>The picture and the text of a chip, counter, reward or entrance; take it with <c>Out</c>.</summary>
public sealed class IconLabel(Image icon, Label label) : Component
{
    public Image Icon => icon;
    public Label Label => label;
}

/// <summary>The two layers of a popup or overlay, which open and close differently.</summary>
public sealed class PopupFrame(FrostedGlass backdrop, Node body) : Component
{
    public FrostedGlass Backdrop => backdrop;
    public Node Body => body;
}

/// <summary>The title of a popup, window or ribbon, for a page that changes it; take it with <c>Out</c>.</summary>
public sealed class Heading(Label label) : Component
{
    public Label Label => label;
}
