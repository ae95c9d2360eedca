using System.Buffers;
using System.Text.Json;
using LaneShooter.LeaderboardServer.Store;

namespace LaneShooter.LeaderboardServer.Api;

/// <summary>
/// Each league's top as written JSON entries, kept for as long as the top is the same rows at the same address:
/// reads far outnumber the changes to a top, and an answer is a hundred entries. Only the asker's own line is
/// written per read.
/// </summary>
public sealed class EncodedBoards
{
    private sealed record Encoded(IReadOnlyList<BoardRow> Rows, JsonEncodedText Origin, byte[][] Entries);

    private readonly Encoded?[] _leagues = new Encoded?[RequestFields.Leagues];

    /// <summary>The JSON array of a board answer: the rows ranked from 1, the asker's marked, then its own line when given.</summary>
    public byte[] Array(int league, IReadOnlyList<BoardRow> rows, string player, (int Rank, BoardRow Row)? ownBelow, JsonEncodedText origin)
    {
        var encoded = Volatile.Read(ref _leagues[league]);
        if (encoded is null || !encoded.Origin.Equals(origin) || !SameRows(encoded.Rows, rows))
        {
            // Two reads may both write it; either result is the same.
            encoded = new Encoded(rows, origin, WriteAll(rows, origin));
            Volatile.Write(ref _leagues[league], encoded);
        }
        var entries = (byte[][])encoded.Entries.Clone();
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Player == player) entries[i] = Write(i + 1, rows[i], true, origin);
        if (ownBelow is { } own) entries = [.. entries, Write(own.Rank, own.Row, true, origin)];
        return Joined(entries);
    }

    private static bool SameRows(IReadOnlyList<BoardRow> a, IReadOnlyList<BoardRow> b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
            if (!ReferenceEquals(a[i], b[i])) return false;
        return true;
    }

    private static byte[][] WriteAll(IReadOnlyList<BoardRow> rows, JsonEncodedText origin)
    {
        var entries = new byte[rows.Count][];
        for (int i = 0; i < entries.Length; i++) entries[i] = Write(i + 1, rows[i], false, origin);
        return entries;
    }

    private static byte[] Write(int rank, BoardRow row, bool me, JsonEncodedText origin)
    {
        var buffer = new ArrayBufferWriter<byte>(512);
        using (var w = new Utf8JsonWriter(buffer)) EntryWriter.Write(w, rank, row, me, origin);
        return buffer.WrittenSpan.ToArray();
    }

    private static byte[] Joined(byte[][] entries)
    {
        int length = 2 + Math.Max(0, entries.Length - 1);
        foreach (var e in entries) length += e.Length;
        var joined = new byte[length];
        int at = 0;
        joined[at++] = (byte)'[';
        for (int i = 0; i < entries.Length; i++)
        {
            if (i > 0) joined[at++] = (byte)',';
            entries[i].CopyTo(joined, at);
            at += entries[i].Length;
        }
        joined[at] = (byte)']';
        return joined;
    }
}
