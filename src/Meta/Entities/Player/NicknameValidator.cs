/*
 * Checks nicknames against a word list and a pattern; both must pass.
 */
using System.Text.RegularExpressions;

namespace Tarnvale.Common.Metagame.Entities;

public static class NicknameValidator
{
    private static readonly string[] CurseWords = ["fuck", "shit", "хуй", "пизд", "бляд", "ебан"];

    /// <summary>
    /// The lookahead refuses 13 or more characters on a line; the rest demands words of letters,
    /// digits and ._-[] parted by whitespace.
    /// </summary>
    private static readonly Regex NicknameValidationRegex = new(
        @"^(?!.{13,})[\p{L}\d\._\-\[\]]+(\s+[\p{L}\d\._\-\[\]]+)*$",
        RegexOptions.Compiled
    );

    public static bool IsValid(string nickname) =>
        !CurseWords.Any(word => nickname.Contains(word, StringComparison.OrdinalIgnoreCase))
        && NicknameValidationRegex.IsMatch(nickname);
}
