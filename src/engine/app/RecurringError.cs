namespace Grove.Engine;

/// <summary>
/// An error that every retry meets again, such as a file that the disk refuses: logged once, and again only when it
/// changes, so that a loss is said without filling the log.
/// </summary>
public sealed class RecurringError
{
    string? last;

    /// <param name="problem">What is lost now, or none once all is well again.</param>
    public void Report(string? problem)
    {
        if (problem == last)
            return;
        last = problem;
        if (problem is not null)
            Log.Error(problem);
    }
}
