namespace Homeday.Engine.Platform;

/// <summary>Hands an already-checked web address to the system as one argument.</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Opens the address; <paramref name="couldNotOpen"/> is called with it, from any thread and
    /// perhaps a while later, when the system could not open it (no opener, no browser).
    /// </summary>
    void Open(string url, Action<string> couldNotOpen);
}
