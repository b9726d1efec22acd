namespace Grove.Engine;

/// <summary>Ways to start and await a flow.</summary>
public static class Flows
{
    /// <summary>Lets a flow run on by itself. Its error is logged; being cancelled is no error.</summary>
    public static async void Forget(this Task flow)
    {
        try
        {
            await flow.Finishes();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Awaits a flow and tells whether it ran to its end instead of being cancelled.</summary>
    public static async Task<bool> Finishes(this Task flow)
    {
        try
        {
            await flow;
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
