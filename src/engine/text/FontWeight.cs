namespace Grove.Engine;

/// <summary>How heavy letters are drawn, on the usual scale of a hundred to nine hundred.</summary>
public enum FontWeight
{
    Thin = 100,
    ExtraLight = 200,
    Light = 300,
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
    Black = 900,
}
