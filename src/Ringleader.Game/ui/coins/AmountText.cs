namespace VelmoraSDKSlim.Collectable;

/// <summary>How counters, senders and earn messages write an amount.</summary>
public static class AmountText
{
    public static string hideBigNumber(int i_Num) => i_Num switch
    {
        >= 100_000_000 => (i_Num / 1e6).ToString("0.#M"),
        >= 1_000_000 => (i_Num / 1e6).ToString("0.##M"),
        >= 100_000 => (i_Num / 1e3).ToString("0.#k"),
        >= 10_000 => (i_Num / 1e3).ToString("0.##k"),
        _ => i_Num.ToString(),
    };

    /// <summary>With a format in use but none given, the label's authored text becomes the format.</summary>
    public static void ShowAmount(this Label i_Label, int i_Amount, bool i_IsUseFormat, bool i_IsHideBigNumbers, ref string? io_Format)
    {
        if (!i_IsUseFormat)
        {
            i_Label.SetNumber(i_Amount);
            return;
        }
        if (string.IsNullOrEmpty(io_Format))
            io_Format = i_Label.Text;
        i_Label.Text = string.Format(io_Format, i_IsHideBigNumbers ? hideBigNumber(i_Amount) : i_Amount);
    }
}
