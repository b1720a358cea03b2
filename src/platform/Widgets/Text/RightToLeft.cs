namespace Platform.Widgets;

/// <summary>
/// Arabic as it is drawn letter by letter: each letter in the form that joins it to its neighbours, and each run of
/// right-to-left letters in the order in which it is read. The text around such runs keeps its own order.
/// </summary>
internal static class RightToLeft
{
    private const char Lam = '\u0644';
    private const int FormsStart = 0xFE80;

    // How many joined forms each letter of 0621 to 064A has in the presentation forms from FE80 on: one does not join,
    // two join the letter before only, four join both sides. Zero marks the places that the forms leave out.
    private static readonly int[] FormCounts =
    [
        1, 2, 2, 2, 2, 4, 2, 4, 2, 4, 4, 4, 4, 4, 2, 2, 2, 2, 4, 4, 4, 4, 4, 4, 4, 4,
        0, 0, 0, 0, 0, 0,
        4, 4, 4, 4, 4, 4, 4, 2, 2, 4,
    ];

    private static readonly int[] FirstForms = FirstFormsOf(FormCounts);

    /// <summary>The text itself when it holds no right-to-left letter, which is nearly always.</summary>
    public static string ForDisplay(string text)
    {
        if (!text.Any(IsRightToLeft))
        {
            return text;
        }

        var letters = Join(text);
        for (var start = 0; start < letters.Count;)
        {
            if (!IsRightToLeft(letters[start]))
            {
                start++;
                continue;
            }

            // A run goes on over spaces and marks as long as another right-to-left letter follows.
            var end = start + 1;
            for (var next = end; next < letters.Count && (IsRightToLeft(letters[next]) || IsNeutral(letters[next])); next++)
            {
                end = IsRightToLeft(letters[next]) ? next + 1 : end;
            }

            letters.Reverse(start, end - start);
            start = end;
        }

        return string.Concat(letters);
    }

    private static List<char> Join(string text)
    {
        var letters = new List<char>(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (Forms(letter) == 0)
            {
                letters.Add(letter);
                continue;
            }

            var joinsBefore = Neighbour(text, i, -1) is { } before && Forms(before) == 4;
            var after = Neighbour(text, i, +1);
            if (letter == Lam && after is { } alef && LamAlef(alef) is { } ligature)
            {
                letters.Add((char)(ligature + (joinsBefore ? 1 : 0)));
                i = text.IndexOf(alef, i + 1);
                continue;
            }

            var joinsAfter = Forms(letter) == 4 && after is { } next && Forms(next) >= 2;
            var form = (joinsBefore, joinsAfter) switch
            {
                (true, true) => 3,
                (false, true) => 2,
                (true, false) => 1,
                _ => 0,
            };
            letters.Add((char)(FirstForms[letter - 0x0621] + (Forms(letter) == 1 ? 0 : form)));
        }

        return letters;
    }

    /// <summary>The nearest letter on that side, passing over the vowel marks, which never break a join.</summary>
    private static char? Neighbour(string text, int index, int step)
    {
        for (var i = index + step; i >= 0 && i < text.Length; i += step)
        {
            if (!IsMark(text[i]))
            {
                return text[i];
            }
        }

        return null;
    }

    /// <summary>Lam followed by a form of alef is written as one sign.</summary>
    private static int? LamAlef(char alef) => alef switch
    {
        '\u0622' => 0xFEF5,
        '\u0623' => 0xFEF7,
        '\u0625' => 0xFEF9,
        '\u0627' => 0xFEFB,
        _ => null,
    };

    private static int Forms(char letter) => letter is >= '\u0621' and <= '\u064A' ? FormCounts[letter - 0x0621] : 0;

    private static int[] FirstFormsOf(int[] counts)
    {
        var firsts = new int[counts.Length];
        for (int i = 0, next = FormsStart; i < counts.Length; next += counts[i++])
        {
            firsts[i] = next;
        }

        return firsts;
    }

    private static bool IsMark(char letter) => letter is >= '\u064B' and <= '\u065F' or '\u0670';

    private static bool IsNeutral(char letter) => letter == ' ' || IsMark(letter);

    private static bool IsRightToLeft(char letter) =>
        letter is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';
}
