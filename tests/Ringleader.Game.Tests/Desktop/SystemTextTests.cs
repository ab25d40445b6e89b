/*
 * Checks how text from the system that may not be UTF-8 becomes strings without losing bytes:
 * single strings, the command line and the user's data folder. Stood turns the tables' marks into
 * the surrogates that the code under test should produce.
 */
using System.Text.RegularExpressions;
using Ringleader.Desktop;

namespace Ringleader.Tests;

/// <summary>In these tables each {xx} stands for a lone surrogate that keeps the byte xx, which no attribute can carry.</summary>
public sealed partial class SystemTextTests
{
    /// <summary>
    /// A sequence cut short, such as e282, gives one surrogate for each byte, while efbfbd is the
    /// proper UTF-8 of U+FFFD and stays that letter.
    /// </summary>
    [Theory]
    [InlineData("73617665ff", "save{ff}")]
    [InlineData("73617665efbfbd", "save\uFFFD")]
    [InlineData("c3a9f09f8e89", "\u00E9\U0001F389")]
    [InlineData("e282", "{e2}{82}")]
    [InlineData("eda080", "{ed}{a0}{80}")]
    [InlineData("c0af41", "{c0}{af}A")]
    [InlineData("", "")]
    public void Bytes_that_are_not_utf8_are_kept_each_as_a_lone_surrogate_and_the_rest_read_as_utf8(string hex, string decoded) =>
        Assert.Equal(Escaped(Stood(decoded)), Escaped(SystemText.Decoded(Convert.FromHexString(hex))));

    [Theory]
    [InlineData("dotnet|game.dll|--data-dir|s{ff}|", "--data-dir|s\uFFFD", "--data-dir|s{ff}")]
    [InlineData("game|--data-dir|s{ed}{a0}{80}{ff}||", "--data-dir|s\uFFFD\uFFFD|", "--data-dir|s{ed}{a0}{80}{ff}|")]
    [InlineData("game|--data-dir|s\uFFFD{ff}|", "--data-dir|s\uFFFD\uFFFD", "--data-dir|s\uFFFD{ff}")]
    [InlineData("game|--data-dir|s{ff}|", "--data-dir|t\uFFFD", "--data-dir|t\uFFFD")]
    [InlineData("game|--data-dir|s{ff}|", "--data-dir|s", "--data-dir|s")]
    [InlineData("game|s{ff}|", "--dev|s\uFFFD", "--dev|s\uFFFD")]
    [InlineData("game|--dev", "--dev", "--dev")]
    [InlineData("", "--data-dir|s\uFFFD", "--data-dir|s{ff}")]
    [InlineData("game|", "--data-dir|s\uFFFD\uFFFD", "--data-dir|s{ff}{ff}")]
    [InlineData("", "--dev", "--dev")]
    public void The_game_takes_the_last_arguments_of_the_command_line_from_its_bytes_only_where_they_are_its_own(
        string commandLine, string given, string taken)
    {
        // Rebuilds the raw command line: each bar becomes the zero byte that ends an argument, and
        // a surrogate becomes its one byte again.
        var bytes = Stood(commandLine).SelectMany(letter => letter switch
        {
            '|' => [0],
            >= '\uDC80' and <= '\uDCFF' => [(byte)(letter - 0xDC00)],
            _ => System.Text.Encoding.UTF8.GetBytes([letter]),
        }).ToArray();
        Assert.Equal(Stood(taken).Split('|'), SystemText.Matched(bytes, Stood(given).Split('|')));
    }

    /// <summary>
    /// A data folder that is relative, empty or unset gives way to .local/share under the home
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("/data{ff}", "/home", "/data{ff}")]
    [InlineData("data", "/home{ff}", "/home{ff}/.local/share")]
    [InlineData("", "/home", "/home/.local/share")]
    [InlineData(null, "/h\uFFFDme", "/h\uFFFDme/.local/share")]
    public void The_data_folder_is_the_users_own_by_the_environment_as_given(string? data, string home, string folder)
    {
        if (!OperatingSystem.IsLinux())
            Assert.Skip("The environment's own bytes are read on Linux alone.");

        var variables = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = data is null ? null : Stood(data), ["HOME"] = Stood(home) };
        Assert.Equal(Stood(folder), LaunchOptions.UserDataFolder(name => variables.GetValueOrDefault(name)));
    }

    /// <summary>
    /// The mark {ff} becomes U+DCFF, which is 0xDC00 plus 0xFF.
    /// </summary>
    private static string Stood(string text) => StrayByte().Replace(text, stray => $"{(char)(0xDC00 + Convert.ToByte(stray.Groups[1].Value, 16))}");

    /// <summary>So that a failure shows what differs, which a lone surrogate does not.</summary>
    private static string Escaped(string text) => string.Concat(text.Select(letter => letter < 0x80 ? $"{letter}" : $"\\u{(int)letter:X4}"));

    [GeneratedRegex("{([0-9a-f]{2})}")]
    private static partial Regex StrayByte();
}
