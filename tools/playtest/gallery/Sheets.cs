namespace Grove.Playtest;

/// <summary>Photographs samples of the look on the bare engine, with no game running.</summary>
static class Sheets
{
    public static void Shoot(Session session, Album album, string name, Func<Node> build, double seconds = 0.5)
    {
        session.Boot = Art.Provide;
        session.Launch(game =>
        {
            Stage.Root.Add(build());
            game.Wait(seconds);
            album.Add(game, name);
        });
    }

    /// <summary>Samples down a sheet of paper.</summary>
    public static Node Paper(params IEnumerable<Node> rows) =>
        Kit.Page(new SolidSprite(Palette.Paper), Kit.Column(rows));

    public static Node Captioned(Node sample, string caption, float width) =>
        Kit.Column(sample, Kit.TextBox(caption, Text.Caption.Sized(16), width, 18)).Gap(4);
}
