namespace Homeday.Engine.Platform;

/// <summary>Hands an already-checked web address to the system as one argument.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
