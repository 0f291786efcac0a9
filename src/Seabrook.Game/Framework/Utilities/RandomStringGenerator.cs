using System.Security.Cryptography;

namespace Seabrook.Game.Framework;

/// <summary>Makes unguessable ids. It leaves the world's generator alone, so asking for an id never changes a seeded run.</summary>
public static class RandomStringGenerator
{
    public const string LettersAndDigits = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    private const int MostCharacters = 256;

    /// <summary>A text in which every distinct allowed character is equally likely at every place.</summary>
    public static string RandomString(int length, string? allowedChars = LettersAndDigits)
    {
        if (length < 0)
            throw new ArgumentOutOfRangeException(nameof(length), "length cannot be less than zero.");
        if (string.IsNullOrEmpty(allowedChars))
            throw new ArgumentException("allowedChars may not be empty.");

        var choices = allowedChars.Distinct().ToArray();
        if (choices.Length > MostCharacters)
            throw new ArgumentException($"allowedChars may contain no more than {MostCharacters} characters.");

        return RandomNumberGenerator.GetString(choices, length);
    }
}
