namespace Corvane;

/// <summary>The languages that texts, fonts and tables can come in; their names are parts of asset paths.</summary>
public enum SystemLanguage
{
    English,
    Arabic,
    Catalan,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Dutch,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
    Unknown,
    Hindi = 99,
}
