/*
 * Defines the --size option, whose parser leaves the text to WindowSize.Parse and reports null as
 * an error: 100x960 is refused because 100 is below the smallest side.
 */
using System.CommandLine;

namespace Ringleader.Desktop;

public sealed class SizeOption : Option<WindowSize?>
{
    public SizeOption() : base("--size")
    {
        Description = "The size of the window, such as 540x960.";
        HelpName = "WxH";
        CustomParser = result =>
        {
            var parsed = WindowSize.Parse(result.Tokens[0].Value);
            if (parsed is null)
                result.AddError($"The size must look like 540x960, with each side from {WindowSize.Smallest} to {WindowSize.Largest}");

            return parsed;
        };
    }
}
