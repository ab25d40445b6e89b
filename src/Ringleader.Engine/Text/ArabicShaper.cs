/*
 * Swaps Arabic letters for the Unicode presentation forms that fit their neighbours, then reverses
 * each line for drawing from left to right. Shape first drops diacritics and converts digits as
 * asked. Join then picks the forms while the text is still in reading order, because joining
 * depends on which letter comes before and after; only after that may ToDisplayOrder reverse the
 * line.
 */
using System.Text;

namespace Ringleader.Engine;

/// <summary>Turns Arabic text into joined letter forms in display order, which a label then draws from left to right.</summary>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char FirstForm = '\uFE80';
    private const char FirstLamAlefForm = '\uFEF5';
    private const char HinduZero = '\u0660';
    private const string Alefs = "آأإا";
    private const string Brackets = "()[]{}<>«»";

    // Unicode lists the forms letter by letter: isolated, final, and for letters that join onwards initial and medial.
    private const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    /// <summary>
    /// One digit for each character of Letters, in the same order. The digits before a letter add
    /// up to its offset from FirstForm: for beh, at index 7, 1+2+2+2+2+4+2 = 15 gives U+FE8F.
    /// </summary>
    private const string FormCounts = "122224242444442222444444444444444224";

    public static string Shape(string text, bool keepDiacritics = false, bool hinduDigits = false)
    {
        if (!keepDiacritics)
            text = string.Concat(text.Where(letter => !IsDiacritic(letter)));
        if (hinduDigits)
            text = string.Concat(text.Select(letter => char.IsAsciiDigit(letter) ? (char)(HinduZero + letter - '0') : letter));
        return string.Join('\n', text.Split('\n').Select(line => ToDisplayOrder(Join(line))));
    }

    private static string Join(string line)
    {
        var joined = new StringBuilder();
        for (var i = 0; i < line.Length; i++)
        {
            var letter = line[i];
            var forms = FormCount(letter);
            // Only a letter with four forms joins onwards, so the one before must have four. The
            // two flags add up to the form's offset: 0 isolated, 1 final, 2 initial, 3 medial.
            var joinsBack = forms > 1 && FormCount(Neighbour(line, i, -1)) == 4 ? 1 : 0;
            var joinsOn = forms == 4 && FormCount(Neighbour(line, i, 1)) > 1 ? 2 : 0;
            // Lam and alef become one character, and ++i skips the alef. Plain alef, at index 3,
            // after a joining letter gives U+FEF5 + 6 + 1 = U+FEFC.
            if (letter == Lam && i + 1 < line.Length && Alefs.Contains(line[i + 1]))
                joined.Append((char)(FirstLamAlefForm + 2 * Alefs.IndexOf(line[++i]) + joinsBack));
            else if (Letters.IndexOf(letter) is >= 0 and int index)
                joined.Append((char)(FirstForm + FormCounts[..index].Sum(count => count - '0') + joinsBack + joinsOn));
            else
                joined.Append(letter);
        }
        return joined.ToString();
    }

    /// <summary>Reverses a line, except for the runs of Latin words and numbers in it.</summary>
    private static string ToDisplayOrder(string line)
    {
        var shown = new StringBuilder();
        for (var end = line.Length - 1; end >= 0; end--)
        {
            if (!ReadsLeftToRight(line[end]))
            {
                var bracket = Brackets.IndexOf(line[end]);
                shown.Append(bracket < 0 ? line[end] : Brackets[bracket ^ 1]);
                continue;
            }
            var start = end;
            // The run grows across spaces and punctuation, but start moves only to a digit or
            // Latin letter, so marks before the run are left for the outer loop to reverse.
            for (var i = end - 1; i >= 0 && (ReadsLeftToRight(line[i]) || !char.IsLetter(line[i])); i--)
                start = ReadsLeftToRight(line[i]) ? i : start;
            shown.Append(line, start, end - start + 1);
            end = start;
        }
        return shown.ToString();
    }

    /// <summary>
    /// Diacritics do not break a join, so they are skipped. The space returned at a line's edge has
    /// no forms, so nothing joins there.
    /// </summary>
    private static char Neighbour(string line, int index, int step)
    {
        for (var i = index + step; i >= 0 && i < line.Length; i += step)
        {
            if (!IsDiacritic(line[i]))
                return line[i];
        }
        return ' ';
    }

    private static int FormCount(char letter) =>
        letter == Tatweel ? 4 : Letters.IndexOf(letter) is >= 0 and int index ? FormCounts[index] - '0' : 0;

    private static bool IsDiacritic(char letter) => letter is >= '\u064B' and <= '\u0652';

    private static bool ReadsLeftToRight(char letter) => char.IsDigit(letter) || (char.IsLetter(letter) && letter < '\u0590');
}
