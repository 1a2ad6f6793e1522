namespace Tarnvale.Client.Core.Startup;

/// <summary>What the game asks of Android about its expansion files.</summary>
public interface IAndroidStorage
{
    string ExternalStorageState { get; }
    string ExternalStorageDirectory { get; }
    (string PackageName, int VersionCode) ReadPackageInfo();
    void RequestPermission(string permission);
}

/// <summary>A desktop has no external storage to mount, and so no expansion file.</summary>
public sealed class NoAndroidStorage : IAndroidStorage
{
    public string ExternalStorageState => "removed";
    public string ExternalStorageDirectory => throw new PlatformNotSupportedException();

    public (string PackageName, int VersionCode) ReadPackageInfo() => ("", 0);

    public void RequestPermission(string permission) => throw new PlatformNotSupportedException();
}

/// <summary>Finds the expansion files that hold the bulk of the assets on a phone. Each path is null when there is none.</summary>
public sealed class AndroidObbHelper(IAndroidStorage environment)
{
    private const string ENVIRONMENT_MEDIA_MOUNTED = "mounted";
    private const string OBB_PATH = "Android/obb";

    private int obbVersion;
    private string? obbPackage;

    public string? GetMainOBBPath() => Find("main");

    public string? GetPatchOBBPath() => Find("patch");

    public string? GetExpansionFilePath()
    {
        if (obbVersion == 0)
            (obbPackage, obbVersion) = environment.ReadPackageInfo();
        return environment.ExternalStorageState == ENVIRONMENT_MEDIA_MOUNTED
            ? $"{environment.ExternalStorageDirectory}/{OBB_PATH}/{obbPackage}"
            : null;
    }

    private string? Find(string kind) =>
        GetExpansionFilePath() is { } folder
        && $"{folder}/{kind}.{obbVersion}.{obbPackage}.obb" is var path
        && File.Exists(path)
            ? path
            : null;
}
