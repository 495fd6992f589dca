namespace Homeday.Engine.Rendering;

/// <summary>A component that knows its slot in a <see cref="RenderRegistry{T}"/>, so leaving is constant time.</summary>
internal interface IRegistered
{
    int RegistryIndex { get; set; }
}
