namespace Ringleader;

/// <summary>Fetches texts over HTTP.</summary>
public interface IWebClient
{
    /// <summary>Yields null, and never fails, when the address is empty or the answer is an error, late, cut short or too long.</summary>
    Task<string?> GetText(string i_Address, TimeSpan i_Timeout, int i_MaxBytes);
}
