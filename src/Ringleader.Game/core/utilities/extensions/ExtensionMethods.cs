/*
 * Helpers that let callers skip null checks on callbacks and buttons, plus range tests, alpha
 * setters, small conversions, error logging and random text. Listener methods change the button's
 * Clicked event, so an added listener stays until it is removed with an equal delegate.
 * GetUniqueHash draws from the static generator, which is shared by all threads and so is used
 * under a lock.
 */
using System.Globalization;

namespace VelmoraSDKSlim;

/// <summary>The studio's shared helpers. This file has those for callbacks and plain values.</summary>
public static partial class ExtensionMethods
{
    private static readonly Random random = new();
    /// <summary>
    /// Random instances are not thread-safe, so hold this lock while drawing from the shared one.
    /// </summary>
    private static readonly Lock syncLock = new();

    public static void InvokeSafe(this Action? i_Action) => i_Action?.Invoke();

    public static void InvokeSafe<T>(this Action<T>? i_Action, T i_Value) => i_Action?.Invoke(i_Value);

    public static void InvokeSafe<T1, T2>(this Action<T1, T2>? i_Action, T1 i_Value1, T2 i_Value2) => i_Action?.Invoke(i_Value1, i_Value2);

    public static void AddListener(this Button? i_Button, Action? i_Action)
    {
        if (i_Button.IsAlive())
            i_Button.Clicked += i_Action;
    }

    /// <summary>
    /// Removal needs an equal delegate: a lambda written again at the call is a different one and
    /// removes nothing.
    /// </summary>
    public static void RemoveListener(this Button? i_Button, Action? i_Action)
    {
        if (i_Button.IsAlive())
            i_Button.Clicked -= i_Action;
    }

    /// <summary>Calls back on the next click only.</summary>
    public static void RegisterOnce(this Button i_Button, Action? i_Callback)
    {
        i_Button.Clicked += once;

        // A named local function, because the handler has to refer to itself to unsubscribe.
        void once()
        {
            i_Callback?.Invoke();
            i_Button.Clicked -= once;
        }
    }

    public static bool IsBetween(this float i_Value, float i_Low, float i_High) => i_Low <= i_Value && i_Value <= i_High;

    public static bool IsBetween(this int i_Value, int i_Low, int i_High) => i_Low <= i_Value && i_Value <= i_High;

    /// <summary>
    /// The int is compared as a float, so 3 lies between 2.5 and 3.5. Both bounds count as inside.
    /// </summary>
    public static bool IsBetween(this int i_Value, float i_Low, float i_High) => i_Low <= i_Value && i_Value <= i_High;

    /// <summary>
    /// Returns the changed colour, so the result must be used; the Material and Label overloads
    /// change their object in place.
    /// </summary>
    public static Color SetAlpha(this Color i_Color, float i_Alpha) => i_Color.WithAlpha(i_Alpha);

    public static void SetAlpha(this Material i_Material, float i_Alpha) => i_Material.Color = i_Material.Color.WithAlpha(i_Alpha);

    public static void SetAlpha(this Label? i_Text, float i_Alpha) => i_Text?.Alpha = i_Alpha;

    /// <summary>Wraps a text in colour markup.</summary>
    public static string SetColor(this string i_String, Color i_Color) =>
        $"<color=#{Convert.ToHexString(BitConverter.GetBytes(i_Color.ToRgba32()), 0, 3)}>{i_String}</color>";

    /// <summary>
    /// Only 1 is true; 2 and -1 give false.
    /// </summary>
    public static bool ToBoolean(this int i_Value) => i_Value == 1;

    public static int ToInt(this bool i_Value) => i_Value ? 1 : 0;

    public static Quaternion ToQuaternion(this Vector3 i_Euler) => Quaternion.Euler(i_Euler);

    /// <summary>
    /// Components left out keep their value: Change(y: 0) turns (1, 2, 3) into (1, 0, 3).
    /// </summary>
    public static Vector3 Change(this Vector3 org, float? x = null, float? y = null, float? z = null) =>
        new(x ?? org.X, y ?? org.Y, z ?? org.Z);

    public static Vector3 Clone(this Vector3 i_Vector) => i_Vector;

    /// <summary>To two decimals.</summary>
    public static Vector3 Round(this Vector3 i_Vector) => Vector3.Round(i_Vector * 100) / 100;

    public static Sprite ConvertToSprite(this Texture i_Texture) => new(i_Texture);

    public static void Process(this Exception i_Exception, string i_Class, string i_FunctionName) =>
        Debug.LogError($"{i_Class}-{i_FunctionName} - Error: {i_Exception.Message}  Stack: {i_Exception.StackTrace}");

    public static string GetUniqueHash()
    {
        // The product wraps around within 32 bits, so the text can begin with a minus sign.
        lock (syncLock)
            return unchecked(random.Next(int.MinValue, int.MaxValue) * DateTime.Now.GetHashCode()).ToString(CultureInfo.InvariantCulture);
    }
}
