namespace VelmoraSDKSlim.Ads;

/// <summary>What an ad network reported when an ad failed. A plain record, despite its name.</summary>
public sealed class IAdNetworkError(int code, string? description)
{
    public IAdNetworkError(string? i_Code, string? i_Description)
        : this(int.TryParse(i_Code, out var parsed) ? parsed : 0, i_Description)
    {
    }

    public int getErrorCode() => code;

    public int getCode() => code;

    public string getDescription() => description ?? "";

    public override string ToString() => $"{code} : {description}";
}
