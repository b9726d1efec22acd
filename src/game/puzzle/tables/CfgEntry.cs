namespace Game.Cfg;

/// <summary>A row of any table.</summary>
public abstract class CfgEntry : EERowData
{
    /// <summary>Unique within its asset.</summary>
    [EEKeyProperty]
    public int Id { get; init; }

    /// <summary>Takes the columns that depend on the language, if it has any.</summary>
    public virtual void ChangeLocalProperties(EERowData localEntry) { }
}
