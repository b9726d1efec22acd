using Ferngate.Shell;

namespace Ferngate.Events;

/// <summary>Opens the events' whole-page windows, which have no room for the banner.</summary>
public static class EventWindows
{
    /// <summary>Opens a window and ends when it has closed.</summary>
    public static Task Visit(string path, params object?[] arguments) =>
        Visit(() => Orvel.OpenPageAsync<PageBase>(path, arguments), _ => { });

    /// <summary>The same for a window that is handed something once it is open.</summary>
    public static Task Visit<T>(Action<T> setUp, params object?[] arguments)
        where T : PageBase => Visit(() => Orvel.OpenPageAsync<T>(arguments), setUp);

    static async Task Visit<T>(Func<Task<T>> open, Action<T> setUp)
        where T : PageBase?
    {
        LetterGrove.GamePage().ShouldCloseBanner();
        if (await open() is { } window)
        {
            setUp(window);
            await window.WaitForClose();
        }
        LetterGrove.GamePage().ShouldShowBanner();
    }
}
