namespace Corvane;

/// <summary>The languages that texts, fonts and tables can come in; their names are parts of asset paths.</summary>
public enum SystemLanguage
{
    English,
    Arabic,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Dutch,
    French,
    German,
    Hindi,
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
}
