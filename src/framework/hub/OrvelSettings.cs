namespace Corvane;

/// <summary>The managers that the hub starts, by their full type names.</summary>
public sealed class OrvelSettings : SettingsBase
{
    /// <summary>Created and initialised after all the others.</summary>
    public string resManager = "Orvel.Res.ResManager";

    /// <summary>In the order in which they are created and initialised.</summary>
    public List<string> otherManagers = [];

    /// <summary>Kept with the settings for the build; the game never reads it.</summary>
    public bool hotFix;

    /// <summary>The build's own compilation symbols; the game never reads them.</summary>
    public List<string> customerDefineSymbols = [];

    public override string SettingsName => "主要设置";
    public override int PriotyInWindow => -1;
    public override bool IsFade => false;
}
