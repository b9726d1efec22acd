namespace Grove.Platform;

/// <summary>How a stand-in answers: on the next frame and in the order asked, never inside the call.</summary>
public static class Later
{
    public static void Do(Action answer) => Run(answer).Forget();

    public static async Task<T> Answer<T>(Func<T> answer)
    {
        await Wait.NextFrame();
        return answer();
    }

    static async Task Run(Action answer)
    {
        await Wait.NextFrame();
        answer();
    }
}
