using System.Reflection;

namespace Grove.Playtest;

/// <summary>Something that answers a tap, with the name of the field that holds it and the text on it, where it has them.</summary>
public sealed record Control(Node Node, string Name, string Text);

public sealed partial class Driver
{
    /// <summary>All that a tap could reach and that would answer it, from the front to the back.</summary>
    public IReadOnlyList<Control> Controls =>
        [
            .. from placed in Visible().Reverse()
            let node = placed.Node
            where node.Get<IClickHandler>() is not null && CanTap(node)
            select new Control(node, NameOf(node), string.Join(' ', node.SelfAndDescendants().Select(TextOf)).Trim()),
        ];

    static string NameOf(Node widget)
    {
        for (var holder = widget; holder is not null; holder = holder.Parent)
            foreach (var component in holder.Components)
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                if (field.GetValue(component) is Button button && button.Node == widget)
                    return field.Name;
        return "";
    }
}
