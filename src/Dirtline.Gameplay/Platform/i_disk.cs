namespace Dirtline.Gameplay.Platform;

/// <summary>How much room the drive under a path has.</summary>
public static class i_disk
{
    const long Mebibyte = 1 << 20;
    const int FirstVersionWithLongCounts = 18;

    // By mode: available to this program, free, and in all.
    static readonly (string JavaBlockCount, Func<DriveInfo, long> Bytes)[] Measures =
    [
        ("getAvailableBlocks", drive => drive.AvailableFreeSpace),
        ("getFreeBlocks", drive => drive.TotalFreeSpace),
        ("getBlockCount", drive => drive.TotalSize),
    ];

    /// <summary>The Android system version; 0 until the first query, and on the desktop.</summary>
    public static int API_VERSION => Runtime.Current.Shared<SystemVersion>()?.Number ?? 0;

    /// <param name="mode">0 for the available space, 1 for the free space, 2 for all of it. Any other gives 0.</param>
    /// <returns>Whole mebibytes.</returns>
    public static int info(string path, int mode)
    {
        var bytes = Runtime.Current.Shared<IJavaBridge>() is { } java
            ? BytesOnAndroid(java, path, mode)
            : BytesOnDesktop(path, mode);
        return int.CreateSaturating(bytes / Mebibyte);
    }

    static bool IsKnown(int mode) => mode >= 0 && mode < Measures.Length;

    static long BytesOnDesktop(string path, int mode) =>
        IsKnown(mode) ? Measures[mode].Bytes(new DriveInfo(Path.GetFullPath(path))) : 0;

    static long BytesOnAndroid(IJavaBridge java, string path, int mode)
    {
        if (API_VERSION == 0)
            Runtime.Current.Share(new SystemVersion(java.ReadStatic<int>("android/os/Build$VERSION", "SDK_INT")));

        using var stats = java.Create("android.os.StatFs", path);
        if (!IsKnown(mode)) return 0;

        long Ask(string method) =>
            API_VERSION >= FirstVersionWithLongCounts ? stats.Ask<long>(method + "Long") : stats.Ask<int>(method);
        return Ask(Measures[mode].JavaBlockCount) * Ask("getBlockSize");
    }

    sealed record SystemVersion(int Number);
}
