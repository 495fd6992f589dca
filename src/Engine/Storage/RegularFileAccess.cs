namespace Homeday.Engine.Storage;

/// <summary>What a game file is opened for.</summary>
public enum RegularFileAccess
{
    /// <summary>Reading an existing file.</summary>
    Read,

    /// <summary>Writing at the end, created when missing.</summary>
    Append,

    /// <summary>Holding as a lock: read access, created when missing (a read-only disk that has it still works).</summary>
    Lock,
}
