namespace Ringleader;

public static class TextRtlConverter
{
    /// <summary>Puts a right-to-left text in the order in which a left-to-right label must draw it.</summary>
    public static string SwitchRTL(string i_Text) => Reversed(i_Text);

    public static string Reversed(string i_Text) => string.Concat(i_Text.Reverse());

    /// <summary>Reverses each word where it stands.</summary>
    public static string Reversed2(string i_Text) => string.Join(' ', BreakToEachWord(i_Text).Select(Reversed));

    public static string CapitalizedTheFirstLetter(string i_Text) => i_Text.Length == 0 ? "" : char.ToUpper(i_Text[0]) + i_Text[1..];

    public static string[] BreakToEachWord(string i_Text) => i_Text.Split(' ');

    /// <summary>Splits at any white space, and leaves out empty words.</summary>
    public static string[] BreakToEachWord2(string i_Text) => i_Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static string RemoveCharacters(string i_Text, string i_Characters) => string.Concat(i_Text.Split(i_Characters.ToCharArray()));

    public static string ToCamelCase(string i_Text) =>
        string.Concat(BreakToEachWord2(i_Text.ToLower()).Select((word, index) => index == 0 ? word : CapitalizedTheFirstLetter(word)));
}
