using System.Reflection;
using Corvane;
using SkiaSharp;

namespace Grove.Playtest;

/// <summary>A visible text and its centre, in canvas units from the top left.</summary>
public readonly record struct ShownText(string Text, int X, int Y);

public sealed partial class Driver
{
    const float FaintestVisible = 0.02f;

    /// <summary>The paths of the open pages, paused ones included, from the back to the front.</summary>
    public IReadOnlyList<string> Pages =>
        [.. Stage.Find<PageManager>()?.OpenPages.OrderBy(page => page.UILayer).Select(page => page.Node.Name) ?? []];

    /// <summary>The visible texts without their tags, from the back to the front.</summary>
    public IReadOnlyList<ShownText> Texts =>
        [
            .. from placed in Visible()
            let text = TextOf(placed.Node)
            where text.Length > 0
            let centre = placed.ShownBox.Center
            select new ShownText(
                text,
                (int)MathF.Round(Screen.Width / 2 + centre.X),
                (int)MathF.Round(Screen.Height / 2 - centre.Y)
            ),
        ];

    /// <summary>The canvas point that lies this far from the top left.</summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x - Screen.Width / 2, Screen.Height / 2 - y);

    public bool Shows(string text) => Texts.Any(shown => shown.Text == text);

    /// <summary>The topmost visible widget held in a component field of this name, or else showing this text.</summary>
    public Node? Find(string name)
    {
        var held = Placed
            .All()
            .SelectMany(placed => placed.Node.Components)
            .Where(component => FieldsOf(component.GetType()).Contains(name))
            .SelectMany(component => HeldIn(component, name))
            .ToHashSet();
        var visible = Visible().Select(placed => placed.Node).ToList();
        return visible.FindLast(held.Contains) ?? visible.FindLast(node => TextOf(node) == name);
    }

    /// <summary>Writes a PNG of the screen, in a window of the canvas's shape.</summary>
    public void Shot(string file, int width = 540) =>
        Shot(file, new SKSizeI(width, (int)(width * Screen.Height / Screen.Width)));

    /// <summary>Writes a PNG of the window, with whatever lies beside the canvas.</summary>
    public void Shot(string file, SKSizeI window)
    {
        using var image = Renderer.Snapshot(window.Width, window.Height);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.Span);
    }

    static IEnumerable<Placed> Visible() =>
        Placed.Uncovered().Where(placed => placed.Alpha >= FaintestVisible && !placed.ShownBox.IsEmpty);

    static string TextOf(Node node) => node.Get<Label>() is { IsRunning: true } label ? RichText.Plain(label.Text) : "";

    static IEnumerable<Node> HeldIn(Component component, string name) =>
        FieldsOf(component.GetType())[name]
            .Select(field => field.GetValue(component))
            .Select(value => value as Node ?? (value as Component)?.Node)
            .OfType<Node>();

    // An auto-property's field goes by the property's name.
    static ILookup<string, FieldInfo> FieldsOf(Type type) =>
        fieldsByType.GetOrAdd(type, type => AllFields(type).ToLookup(field => field.Name.TrimStart('<').Split('>')[0]));

    static IEnumerable<FieldInfo> AllFields(Type type) =>
        type == typeof(Component)
            ? []
            : type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
                .Concat(AllFields(type.BaseType!));
}
