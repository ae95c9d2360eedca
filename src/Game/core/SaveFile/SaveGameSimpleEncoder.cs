namespace LaneShooter.Game.Core.SaveFile;

/// <summary>The save file's scramble: each 16-bit unit XORed with the password unit at (index mod length); applying it twice restores the text.</summary>
public static class SaveGameSimpleEncoder
{
    public static string EncryptDecrypt(string value, string key)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (string.IsNullOrEmpty(key)) throw new ArgumentException("The scramble password is empty.", nameof(key));
        return string.Create(value.Length, (value, key), static (span, state) =>
        {
            var (text, password) = state;
            for (int i = 0; i < span.Length; i++)
                span[i] = (char)(text[i] ^ password[i % password.Length]);
        });
    }
}
