using System.Text;

namespace Homeday.Engine.Storage;

/// <summary>
/// A file that only grows at its end (the log, the analytics events), kept to a size: when the next
/// text would take it past the limit it becomes the previous file ("&lt;name&gt;.1", replacing the one
/// before) and a new file starts. It is opened as a regular file only: a symlink or anything else
/// at its name is moved aside and a new file made, so nothing outside the data directory grows.
/// Not thread-safe; callers serialise.
/// </summary>
public sealed class AppendFile(string path, long rotateAt = AppendFile.DefaultRotateAt) : IDisposable
{
    /// <summary>1 MB: hours of play in the log, many days of events.</summary>
    public const long DefaultRotateAt = 1024 * 1024;

    private FileStream? stream;
    private long length;
    private byte[] encoded = [];
    private string? note;

    public string FilePath => path;

    /// <summary>Where the file goes when it is full.</summary>
    public string PreviousPath => path + ".1";

    /// <summary>Writes the text at the end, opening (and, when full, rotating) the file first. Throws what the file system throws; the next call tries afresh.</summary>
    public void Append(string text) => Append(text.AsSpan());

    /// <summary>As <see cref="Append(string)"/>; encoded into a buffer the file keeps, so a steady stream of lines costs no new memory.</summary>
    public void Append(ReadOnlySpan<char> text)
    {
        var count = Encoding.UTF8.GetByteCount(text);
        if (encoded.Length < count)
        {
            encoded = new byte[Math.Max(count, encoded.Length * 2)];
        }

        var bytes = encoded.AsSpan(0, Encoding.UTF8.GetBytes(text, encoded));
        try
        {
            var file = stream ??= Open();
            if (length > 0 && length + bytes.Length > rotateAt)
            {
                file = Rotate();
            }

            file.Write(bytes);
            length += bytes.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Close();
            throw;
        }
    }

    /// <summary>The line to log once about something moved out of the file's way, if anything was.</summary>
    public string? TakeNote()
    {
        var taken = note;
        note = null;
        return taken;
    }

    public void Dispose() => Close();

    private FileStream Open()
    {
        var opened = RegularFile.Open(path, RegularFileAccess.Append);
        if (opened is null)
        {
            var moved = RegularFile.TryMoveAside(path, "moved", out var movedTo);
            note = $"'{path}' is not a regular file; {movedTo}.";
            opened = moved ? RegularFile.Open(path, RegularFileAccess.Append) : null;
            if (opened is null)
            {
                throw new IOException($"'{path}' is not a regular file and could not be moved aside.");
            }
        }

        length = opened.Seek(0, SeekOrigin.End);
        return opened;
    }

    private FileStream Rotate()
    {
        Close();
        try
        {
            File.Move(path, PreviousPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The previous file's place is taken (a directory there): start the file over rather than let it grow.
            var truncated = Open();
            truncated.SetLength(0);
            length = 0;
            return stream = truncated;
        }

        return stream = Open();
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
