using System.Runtime.InteropServices;

namespace Tarnvale.Common.Utils;

/// <summary>
/// Whether the program may write a file or a folder, decided before anything is written: a database opens a file that
/// it may not write as one to read only, and then refuses every change.
/// </summary>
public static class WriteAccess
{
    /// <summary>The write bits of a mode, for whoever owns the entry, its group and everyone else.</summary>
    public const UnixFileMode AnyWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private const int WriteOk = 2;

    /// <summary>
    /// Throws unless the file or folder at <paramref name="path"/> can be written. The mode counts as well as the
    /// system's answer, since the system lets an administrator write where the mode lets no one; the system's answer
    /// covers an immutable entry and a file system mounted to read only. A folder must also take a new file.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The entry cannot be written; the message names it.</exception>
    /// <exception cref="IOException">The entry is missing, or a file cannot be made in the folder.</exception>
    public static void Demand(string path)
    {
        var kind = Directory.Exists(path) ? "folder" : "file";
        if (!OperatingSystem.IsWindows())
        {
            if ((File.GetUnixFileMode(path) & AnyWrite) == 0)
                throw Refused("its mode lets no one write it");
            if (access(path, WriteOk) != 0)
                throw Refused(Marshal.GetLastPInvokeErrorMessage());
        }
        if (kind == "folder")
        {
            try
            {
                File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            }
            catch (IOException exception)
            {
                throw new IOException($"the folder '{path}' cannot be written ({exception.Message})", exception);
            }
        }

        UnauthorizedAccessException Refused(string reason) => new($"the {kind} '{path}' cannot be written ({reason})");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
