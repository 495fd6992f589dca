/*
 * Runs fc-match as a child process and takes its trimmed standard output as the path, accepting it
 * only if the process ended with exit code 0 and printed something.
 */
using System.Diagnostics;

namespace Homeday.Desktop.Text;

/// <summary>Asks fontconfig which file serves a family; null when fc-match is missing or fails.</summary>
public static class FontConfig
{
    public static string? Match(string family)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            // fc-match answers with its closest match when the family is not installed, so a
            // returned path does not prove that this family exists.
            start.ArgumentList.Add(family);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd().Trim();
            return process.WaitForExit(2000) && process.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
