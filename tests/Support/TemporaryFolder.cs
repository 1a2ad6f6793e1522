/*
 * Creates a uniquely named folder under the system's temporary directory and deletes it with its
 * contents on disposal.
 */
namespace Tarnvale.TestSupport;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skarnfield-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        // Delete would throw if the folder were already gone.
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
