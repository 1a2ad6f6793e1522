using System.Text;

namespace Tarnvale.Engine.Storage;

public static class AtomicFile
{
    /// <summary>
    /// Writes beside the file and renames, so that a kill at any moment leaves the old text or the new. The file is
    /// the user's alone: some of what the game stores are credentials.
    /// </summary>
    /// <param name="durable">Also waits for the disk, which is slow.</param>
    public static void WriteAllText(string path, string text, bool durable = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = path + ".tmp";
        var stream = new FileStream(temporary, options);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: durable);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // What was written beside the file is of no use to anyone; the failure itself goes on to the caller.
            File.Delete(temporary);
            throw;
        }
    }
}
