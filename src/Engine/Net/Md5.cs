using System.Security.Cryptography;
using System.Text;

namespace LaneShooter.Engine.Net;

/// <summary>MD5 digests as lower-case hexadecimal text, for request checksums.</summary>
public static class Md5
{
    /// <summary>The digest of the UTF-8 bytes of the text: 32 lower-case hexadecimal digits.</summary>
    public static string Hex(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }
}
