namespace Homeday.Desktop.Folders;

/// <summary>The systems whose folder conventions the game follows.</summary>
public enum HostPlatform
{
    Linux,
    Windows,
    MacOS,
}
