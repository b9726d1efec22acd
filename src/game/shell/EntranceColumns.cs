namespace Ferngate.Shell;

/// <summary>Lays the events' entrances out down the sides of a page. One that is hidden leaves no gap.</summary>
static class EntranceColumns
{
    const float Inset = 79;

    /// <param name="top">How far below the top of the screen the columns begin.</param>
    public static Node Build(float top, float gap, IEnumerable<Node> left, IEnumerable<Node> right) =>
        Kit.Layer(
            Kit.Column(left).Gap(gap).FromTop(top, Inset - Screen.Width / 2),
            Kit.Column(right).Gap(gap).FromTop(top, Screen.Width / 2 - Inset)
        );
}
