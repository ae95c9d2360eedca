using LaneShooter.Game.Core.PlayerData;
using LaneShooter.Game.Core.SaveFile;

namespace LaneShooter.Game.Online.WebService;

/// <summary>The envelope of one answer: "s" 200 read as status 1, the "code" error, and the "data" JSON text to map.</summary>
public sealed class WSRootResponse : WSBaseDataResponse
{
    public int status;
    public WSError? error;
    /// <summary>The JSON text under "data"; null when the answer had none.</summary>
    public string? data;

    public bool IsSuccess => status == 1;

    /// <summary>Maps <see cref="data"/> (an empty object when absent) by field name; throws when it does not fit <typeparamref name="T"/>.</summary>
    public T Parse<T>() where T : WSBaseDataResponse, new() =>
        JsonFieldOnlyMapper.ToObject<T>(data ?? "{}") ?? new T();
}
