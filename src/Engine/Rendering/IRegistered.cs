namespace LaneShooter.Engine.Rendering;

/// <summary>A component that remembers its slot in a <see cref="ComponentRegistry{T}"/>, so leaving it costs nothing.</summary>
internal interface IRegistered
{
    int RegistryIndex { get; set; }
}
