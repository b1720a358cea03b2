using System.Text;

namespace Core.Service;

/// <summary>The settings of the player's profile.</summary>
public sealed class SharedSettings
{
    public const int LongestName = 20;

    public Field<string> UserName { get; } = new();

    /// <summary>The text as a name: one line that is not too long, without blanks around it, and no half of a pair.</summary>
    public static string ToName(string? text)
    {
        var line = new StringBuilder();
        foreach (var letter in (text ?? "").EnumerateRunes())
        {
            // Half of a pair reads as the replacement character, which is no letter of a name either.
            if (letter == Rune.ReplacementChar)
            {
                continue;
            }

            var kept = Rune.IsControl(letter) || Rune.IsWhiteSpace(letter) ? new Rune(' ') : letter;
            if (line.Length + kept.Utf16SequenceLength > LongestName)
            {
                break;
            }

            if (line.Length > 0 || kept.Value != ' ')
            {
                line.Append(kept.ToString());
            }
        }

        return line.ToString().TrimEnd();
    }
}
