namespace Brindlemoor.Game.Core;

/// <summary>A language by the number that the preferences hold. One without a text column reads English.</summary>
public enum SystemLanguage
{
    Arabic = 1,
    Dutch = 9,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Turkish = 37,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
