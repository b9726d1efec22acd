namespace Grove.Tests;

/// <summary>A returning player on the home page, too early in the game for anything to open by itself.</summary>
static class AtHome
{
    public static Session NewSession() => new Session().AtLevel(2);

    public static void Play(Action<Driver> body)
    {
        using var session = NewSession();
        session.Launch(game =>
        {
            game.WaitForLaunch();
            body(game);
        });
    }
}
