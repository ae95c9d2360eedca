using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// A row's team as a JSON string value, escaped once for as long as the row is held rather than on every read: a
/// board answer is a hundred of them. It is kept in pieces around the server's own avatar paths, where each answer
/// puts the address the asker reached the server at.
/// </summary>
public sealed class EncodedTeam
{
    // Made-up players keep their avatars as server paths, so a board names whatever address the server is reached at.
    private const string AvatarField = "\"avatarUrl\":\"";
    private const string LocalAvatar = AvatarField + AvatarNames.Path;

    private static readonly JavaScriptEncoder Relaxed = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
    private static readonly ConditionalWeakTable<BoardRow, EncodedTeam> Made = new();
    private static readonly byte[] Quote = "\""u8.ToArray();

    private readonly byte[][] _pieces;

    private EncodedTeam(byte[][] pieces) => _pieces = pieces;

    public static EncodedTeam Of(BoardRow row) => Made.GetValue(row, static r => Split(r.Team));

    /// <summary>Writes the value, the origin (already escaped) between the pieces.</summary>
    public void WriteTo(Utf8JsonWriter w, JsonEncodedText origin)
    {
        if (_pieces.Length == 1)
        {
            w.WriteRawValue(_pieces[0], skipInputValidation: true);
            return;
        }
        var between = origin.EncodedUtf8Bytes;
        int length = between.Length * (_pieces.Length - 1);
        foreach (var piece in _pieces) length += piece.Length;
        var joined = new byte[length];
        int at = 0;
        for (int i = 0; i < _pieces.Length; i++)
        {
            if (i > 0)
            {
                between.CopyTo(joined.AsSpan(at));
                at += between.Length;
            }
            _pieces[i].CopyTo(joined, at);
            at += _pieces[i].Length;
        }
        w.WriteRawValue(joined, skipInputValidation: true);
    }

    private static EncodedTeam Split(string team)
    {
        var pieces = new List<byte[]>();
        int from = 0;
        for (int at = team.IndexOf(LocalAvatar, StringComparison.Ordinal); at >= 0;
             at = team.IndexOf(LocalAvatar, from, StringComparison.Ordinal))
        {
            int cut = at + AvatarField.Length;
            pieces.Add(Encode(team[from..cut]));
            from = cut;
        }
        pieces.Add(Encode(team[from..]));
        pieces[0] = [.. Quote, .. pieces[0]];
        pieces[^1] = [.. pieces[^1], .. Quote];
        return new EncodedTeam(pieces.ToArray());
    }

    private static byte[] Encode(string text) => JsonEncodedText.Encode(text, Relaxed).EncodedUtf8Bytes.ToArray();
}
