namespace Ringleader;

public static class ExtendedMethods
{
    /// <summary>Reduces a name to the lower-case letters, digits and underscores that every service accepts.</summary>
    public static string ToAllowedEventName(this string i_InputString)
    {
        var name = i_InputString.ToLower().Replace(' ', '_').Replace('-', '_');
        return name.All(isAllowed) ? name : string.Concat(name.Where(isAllowed));
    }

    private static bool isAllowed(char i_Character) => i_Character is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '_';
}
